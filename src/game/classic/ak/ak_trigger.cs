/*
 * Feeds the shared rifle trigger with the AK-47's clips and timings, and blocks it while another
 * part is being handled. The shot count and the pressed state live in static fields that the base
 * class changes by reference.
 */
namespace Brasslock.Game;

/// <summary>The AK-47's trigger.</summary>
public sealed class ak_trigger() : ClassicRifleTrigger(Values, Cycling)
{
    private static readonly TriggerRow Values =
        new("AK_007_trigger", "ak_trigger_pull_off", "ak_trigger_pull_up", new("ak47_recoil_back", 2.4f, 0.1f) { Return = "ak47_recoil_fwd" });

    private static readonly CycleRow Cycling =
        new([new("AK_007_reload_part", "ak_reload_part_back"), new("AK_007_reload_part", "ak_reload_part_fwd")], CaseLeaves: 0.01f, CaseLands: 0.9f) { Closes = 0.115f };

    [PerWeapon] public static bool pressed, opalio_cekaj;
    public static int P;

    public override ref int Shots => ref P;
    protected override ref bool Pressed => ref pressed;
    protected override ref bool InShotStep => ref opalio_cekaj;
    protected override int? SmokesAfter => 22;
    /// <summary>
    /// A finger on the handle, the selector or the magazine is enough to hinder the trigger.
    /// </summary>
    protected override bool IsHindered => ak_reload_script.pDole || ak_lock.pDole || ak_clip_button.pDole;

    /// <summary>
    /// A missing sound passes on as null.
    /// </summary>
    protected override void SoundClosing() => Speaker.PlayOnce(rel_fwd?.At(volume: 0.6f));
}
