/*
 * Feeds the shared rifle trigger with the assault rifle's clips and timings, and adapts its shots
 * to the silencer. The sound, muzzle effect and smoke follow as_silencer.silencer_on, which
 * changes at the start of a turn.
 */
namespace Brasslock.Game;

/// <summary>The assault rifle's trigger.</summary>
public sealed class as_trigger() : ClassicRifleTrigger(Values, Cycling)
{
    private static readonly TriggerRow Values =
        new("as_006_trigger", "as_trigger_pull_up", "as_trigger_pull_off", new("as_recoil_sil_on_back", 1.6f, 0.1f));

    private static readonly CycleRow Cycling = new(
        [
            new("as_006_panel", "as_panel_back"), new("as_006_panel", "as_panel_fwd"),
            new("as_006_reloading_button", "as_reload_part_back"), new("as_006_reloading_button", "as_reload_part_fwd"),
        ], CaseLeaves: 0.01f, CaseLands: 0.75f);

    [PerWeapon] public static bool pressed;
    public static int P;

    public Sound? Silenced_Shot;

    public override ref int Shots => ref P;
    protected override ref bool Pressed => ref pressed;
    /// <summary>
    /// Null stands in for the count of 22 while the silencer is on.
    /// </summary>
    protected override int? SmokesAfter => as_silencer.silencer_on ? null : 22;
    protected override string MuzzleEffect => as_silencer.silencer_on ? "eff_pucaj_2" : base.MuzzleEffect;
    /// <summary>
    /// No shot is allowed while the silencer turns, whatever the shared conditions say.
    /// </summary>
    protected override bool CanFire => !as_silencer.sil_anim_on && base.CanFire;

    /// <summary>
    /// The shared shot sound is replaced outright, so one sound plays for a shot.
    /// </summary>
    protected override void SoundShot() => Play(as_silencer.silencer_on ? Silenced_Shot : GunShot);
}
