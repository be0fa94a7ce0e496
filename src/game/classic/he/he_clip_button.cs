/*
 * Gives the shared magazine logic the MP5's clips and timings, including a separate button with
 * its own two clips, and stores the seated state in he_clip.
 */
namespace Brasslock.Game;

/// <summary>The MP5's magazine.</summary>
public sealed class he_clip_button() : ClassicMagazine(Values)
{
    private static readonly MagazineRow Values = new("he_008_clip_full", "he_clip_down", "he_clip_up", new(0.12f, -0.5f), 0.09f, new(0.09f, 1.4f))
    {
        Button = "he_008_clip_button",
        ButtonClips = ("he_clip_button_pull_up", "he_clip_button_pull_off"),
        ButtonSoundsIn = true,
    };

    [PerWeapon] public static bool he_clip;

    public override ref bool Seated => ref he_clip;
}
