/*
 * Gives the shared magazine logic the Beretta's clip names and timings, with be_click as the
 * seated flag it changes.
 */
namespace Brasslock.Game;

/// <summary>The Beretta's magazine.</summary>
public sealed class be_clip_script() : ClassicMagazine(Values)
{
    private static readonly MagazineRow Values = new("be_004_clip_full", "be_clip_down", "be_clip_up", new(0.14f, 0.5f), 0.09f, new(0.09f, -1.6f))
    {
        OnLift = true,
    };

    [PerWeapon] public static bool be_click;

    public override ref bool Seated => ref be_click;
}
