/*
 * Feeds the shared pistol trigger with the Glock's clips and timings, and raises the pitch of its
 * shot to 1.2. The static fields hold its shot count and flags.
 */
namespace Brasslock.Game;

/// <summary>The Glock's trigger.</summary>
public sealed class gl_triggerscript() : ClassicPistolTrigger(Values, Cycling)
{
    private static readonly TriggerRow Values =
        new("gl_003_trigger", "gl_trigger_back", "gl_trigger_fwd", new("gl_recoil_back", 2.2f, 0.1f) { Return = "gl_recoil_fwd" });

    /// <summary>
    /// ShowsCase is off here, though the case timings are still given.
    /// </summary>
    private static readonly CycleRow Cycling =
        new([new("gl_003_reload_part", "gl_reload_back", 1, Fades: true)], CaseLeaves: 0.03f, CaseLands: 0.9f) { Closes = 0.1f, ShowsCase = false };

    [PerWeapon] public static bool pressed, gl_click;
    public static int P;

    public override ref int Shots => ref P;
    protected override ref bool Pressed => ref pressed;
    protected override ref bool HasFired => ref gl_click;

    protected override (float Pitch, float Volume) Voice => (1.2f, 1);
}
