/*
 * Supplies ClassicPistolTrigger with the plain pistol's recoil, slide cycle and state flags.
 */
namespace Brasslock.Game;

/// <summary>The plain pistol's trigger.</summary>
public sealed class hg_trigger() : ClassicPistolTrigger(Values, Cycling)
{
    private static readonly TriggerRow Values =
        new("hg_002_trigger", "hg_trigger_pull-up", "hg_trigger_pull-off", new("hg_recoil_back", 1.7f, 0.1f));

    /// <summary>
    /// The one cue only drives the slide back, on the clip that hg_reload_script uses, faded in
    /// from its start because the speed is positive.
    /// </summary>
    private static readonly CycleRow Cycling =
        new([new("hg_002_reload_part", "hg_reload_part_back", 1, Fades: true)], CaseLeaves: 0.05f, CaseLands: 1.1f) { Closes = 0.12f, ShowsCase = false };

    [PerWeapon] public static bool pressed, click;
    public static int P;

    public override ref int Shots => ref P;
    protected override ref bool Pressed => ref pressed;
    protected override ref bool HasFired => ref click;
}
