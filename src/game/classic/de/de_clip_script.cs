/*
 * Gives the shared magazine logic the Desert Eagle's clip names and timings, with its sounds set
 * at the kick and de_click as the seated flag.
 */
namespace Brasslock.Game;

/// <summary>The Desert Eagle's magazine.</summary>
public sealed class de_clip_script() : ClassicMagazine(Values)
{
    private static readonly MagazineRow Values = new("de_017_clip_full", "de_clip_down", "de_clip_up", new(0.12f, 0.5f), 0.09f, new(0.09f, -1.6f))
    {
        OnLift = true,
        SoundsAt = MagazineRow.Moment.Kick,
    };

    [PerWeapon] public static bool de_click;

    public override ref bool Seated => ref de_click;
}
