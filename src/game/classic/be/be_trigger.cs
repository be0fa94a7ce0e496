/*
 * Feeds the shared pistol trigger with the Beretta's clips and timings. Its shot count, pressed
 * state and fired state are static fields the base class changes by reference.
 */
namespace Brasslock.Game;

/// <summary>The Beretta's trigger.</summary>
public sealed class be_trigger() : ClassicPistolTrigger(Values, Cycling)
{
    private static readonly TriggerRow Values =
        new("be_004_trigger", "be_trigger_pull_off", "be_trigger_pull_up", new("be_recoil_back", 4, 0.055f) { ReturnSpeed = -2.5f });

    /// <summary>
    /// Just the backward clip is listed, with the closing set apart at 0.13.
    /// </summary>
    private static readonly CycleRow Cycling =
        new([new("be_004_reload_part", "be_reload_part_back")], CaseLeaves: 0.05f, CaseLands: 1.1f) { Closes = 0.13f };

    [PerWeapon] public static bool pressed, be_click;
    public static int P;

    public override ref int Shots => ref P;
    protected override ref bool Pressed => ref pressed;
    protected override ref bool HasFired => ref be_click;
}
