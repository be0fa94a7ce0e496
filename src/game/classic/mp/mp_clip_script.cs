/*
 * Feeds ClassicMagazine the MP7's clips and kicks, which tilt by -0.5 on removal and 1.25 on
 * seating.
 */
namespace Brasslock.Game;

/// <summary>The MP7's magazine.</summary>
public sealed class mp_clip_script() : ClassicMagazine(Values)
{
    private static readonly MagazineRow Values = new("mp_012_clip_full", "mp_clip_down", "mp_clip_up", new(0.12f, -0.5f), 0.144f, new(0.09f, 1.25f));

    [PerWeapon] public static bool mp_clip;

    public override ref bool Seated => ref mp_clip;
}
