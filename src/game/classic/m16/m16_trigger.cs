/*
 * Adapts ClassicRifleTrigger to the M-16, whose dust cover must be open for a shot. It reads the
 * finger flags of the cover, safety and magazine, so touching one of them counts as a hindrance.
 */
namespace Brasslock.Game;

/// <summary>The M-16's trigger.</summary>
public sealed class m16_trigger() : ClassicRifleTrigger(Values, Cycling)
{
    private static readonly TriggerRow Values =
        new("m16_016_trigger", "m16_trigger_pull_up", "m16_trigger_pull_off", new("m16_recoil_back", 1.8f, 0.09f) { Return = "m16_recoil_fwd" });

    private static readonly CycleRow Cycling =
        new([new("m16_016_reload_part", "m16_reload_panel_back"), new("m16_016_reload_part", "m16_reload_panel_fwd")], CaseLeaves: 0.01f, CaseLands: 0.8f) { Closes = 0.03f };

    [PerWeapon] public static bool pressed;
    public static int P;

    public override ref int Shots => ref P;
    protected override ref bool Pressed => ref pressed;
    protected override int? SmokesAfter => 24;
    protected override bool IsHindered => m16_panel_up_down_open_close.pDole || m16_lock.pDole || m16_clip_script.pDole;
    protected override bool CanFire => m16_panel_up_down_open_close.m16_panel_opened && base.CanFire;
    /// <summary>
    /// Mirrors the extra test in CanFire: a closed cover adds to the base's count of unmet
    /// conditions.
    /// </summary>
    protected override int UnmetConditions => base.UnmetConditions + CountOf(!m16_panel_up_down_open_close.m16_panel_opened);

    protected override void BeginShotStep() => Pull();
}
