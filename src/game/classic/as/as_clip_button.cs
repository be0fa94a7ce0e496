/*
 * Gives the shared magazine logic the assault rifle's clip names and timings, with as_clip as the
 * seated flag it changes.
 */
namespace Brasslock.Game;

/// <summary>The assault rifle's magazine.</summary>
public sealed class as_clip_button() : ClassicMagazine(Values)
{
    private static readonly MagazineRow Values = new("as_006_clip_full", "as_clip_down", "as_clip_up", new(0.12f, 0.5f), 0.09f, new(0.09f, -1.5f))
    {
        OnLift = true,
    };

    [PerWeapon] public static bool as_clip;

    public override ref bool Seated => ref as_clip;
}
