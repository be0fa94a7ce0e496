/*
 * Feeds the shared pistol trigger with the Desert Eagle's clips and timings, and overrides its
 * voice, pull and shot step. The interval of 0.25 is passed to the base class.
 */
namespace Brasslock.Game;

/// <summary>The Desert Eagle's trigger.</summary>
public sealed class de_trigger_script() : ClassicPistolTrigger(Values, Cycling, interval: 0.25f)
{
    private static readonly TriggerRow Values =
        new("de_017_trigger", "de_trigger_back", "de_trigger_fwd", new("desert_recoil_back", 6.5f, 0.06f) { ReturnSpeed = -2.2f });

    /// <summary>
    /// The slide's clip is the one de_reload_script uses, but with 4 in place of 1.
    /// </summary>
    private static readonly CycleRow Cycling =
        new([new("de_017_reload_part", "de_reload_part_back", 4, Fades: true)], CaseLeaves: 0.05f, CaseLands: 1.1f) { Closes = 0.095f };

    [PerWeapon] public static bool pressed, de_clicked;
    public static int P;

    public override ref int Shots => ref P;
    protected override ref bool Pressed => ref pressed;
    protected override ref bool HasFired => ref de_clicked;
    protected override bool PullsWithEachClick => true;

    protected override (float Pitch, float Volume) Voice => (0.95f, 1);

    /// <summary>
    /// Left empty so that the shared start of a shot step does not run for this pistol.
    /// </summary>
    protected override void BeginShotStep() { }
}
