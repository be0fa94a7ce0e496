/*
 * Gives the shared magazine logic the AK-47's clip names and timings, and lends it ak_clip as the
 * seated flag.
 */
namespace Brasslock.Game;

/// <summary>The AK-47's magazine.</summary>
public sealed class ak_clip_button() : ClassicMagazine(Values)
{
    private static readonly MagazineRow Values = new("AK_007_clip_full", "ak_clip_down", "ak_clip_up", new(0.12f, -0.5f), 0.25f, new(0.09f, 1.2f))
    {
        SoundsAt = MagazineRow.Moment.Kick,
        Button = "AK_007_clip_button",
        ButtonClips = ("ak_clip_button_pull_up", "ak_clip_button_pull_off"),
    };

    [PerWeapon] public static bool ak_clip, pDole;

    public override ref bool Seated => ref ak_clip;

    /// <summary>
    /// ak_trigger reads this flag and counts as hindered while a finger is on the magazine.
    /// </summary>
    protected override void SetFingerDown(bool down) => pDole = down;
}
