/*
 * Gives the shared magazine logic the sniper rifle's clips and timings, including a separate
 * button with its own two clips, and stores the seated state in awp_clip.
 */
namespace Brasslock.Game;

/// <summary>The sniper rifle's magazine.</summary>
public sealed class awp_clip_button() : ClassicMagazine(Values)
{
    private static readonly MagazineRow Values = new("awp_013_clip_full", "awp_clip_down", "awp_clip_up", new(0.12f, 0.5f), 0.09f, new(0.09f, -1.4f))
    {
        SoundsAt = MagazineRow.Moment.Settling,
        Button = "awp_013_clip_button",
        ButtonClips = ("awp_clip_button_pull_up", "awp_clip_button_pull_off"),
        ButtonSoundsIn = true,
    };

    [PerWeapon] public static bool awp_clip;

    public override ref bool Seated => ref awp_clip;
}
