/*
 * Describes the TAR-21's magazine to the shared magazine class through one row of clips and
 * timings.
 */
namespace Brasslock.Game;

/// <summary>The TAR-21's magazine.</summary>
public sealed class t21_clip_button() : ClassicMagazine(Values)
{
    private static readonly MagazineRow Values = new("t21_009_clip_full", "t21_clip_down", "t21_clip_up", new(0.12f, 0.5f), 0.09f, new(0.09f, -1.2f))
    {
        SoundsAt = MagazineRow.Moment.Settling,
        Button = "t21_009_clip_button",
        ButtonClips = ("t21_clip_button_pull_up", "t21_clip_button_pull_off"),
    };

    [PerWeapon] public static bool t21_clip;

    /// <summary>
    /// Returned by reference, so the base class can write the static flag as well.
    /// </summary>
    public override ref bool Seated => ref t21_clip;
}
