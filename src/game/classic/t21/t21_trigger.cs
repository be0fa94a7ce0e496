/*
 * Describes the TAR-21's trigger to the shared rifle trigger: the pull and recoil clips, the
 * cycling part, the sound and the state.
 */
namespace Brasslock.Game;

/// <summary>The TAR-21's trigger.</summary>
public sealed class t21_trigger() : ClassicRifleTrigger(Values, Cycling)
{
    private static readonly TriggerRow Values =
        new("t21_009_trigger", "t21_trigger_pull_up", "t21_trigger_pull_off", new("t21_recoil_back", 2.4f, 0.1f) { Return = "t21_recoil_fwd" });

    /// <summary>
    /// Names the same part and clips as the charging handle's row, so firing moves the handle too.
    /// </summary>
    private static readonly CycleRow Cycling =
        new([new("t21_009_reload_part", "t21_reload_part_back"), new("t21_009_reload_part", "t21_reload_part_fwd")], CaseLeaves: 0.01f, CaseLands: 0.75f) { Closes = 0.06f };

    [PerWeapon] public static bool pressed;
    public static int P;

    public override ref int Shots => ref P;
    protected override ref bool Pressed => ref pressed;
    public override string ShotSource => "t21_009_empty";
    protected override int? SmokesAfter => 24;

    protected override (float Pitch, float Volume) Voice => (1, 0.35f);
}
