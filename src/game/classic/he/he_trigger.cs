/*
 * Describes the MP5's trigger to ClassicRifleTrigger through two static rows of clips and timings,
 * and keeps the shot count and the pressed flag.
 */
namespace Brasslock.Game;

/// <summary>The MP5's trigger.</summary>
public sealed class he_trigger() : ClassicRifleTrigger(Values, Cycling)
{
    private static readonly TriggerRow Values =
        new("he_008_trigger", "he_trigger_pull_up", "he_trigger_pull_off", new("he_recoil_back", 2, 0.06f) { Return = "he_recoil_fwd" });

    private static readonly CycleRow Cycling =
        new([new("he_008_reload_panel", "he_reloading_panel_back"), new("he_008_reload_panel", "he_reloading_panel_fwd")], CaseLeaves: 0.01f, CaseLands: 0.7f);

    [PerWeapon] public static bool pressed;
    public static int P;

    /// <summary>
    /// The reference lets the magazine's advert request reset the count in place.
    /// </summary>
    public override ref int Shots => ref P;
    protected override ref bool Pressed => ref pressed;
    protected override int? SmokesAfter => 24;
}
