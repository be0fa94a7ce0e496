/*
 * Describes the Uzi's trigger to the shared rifle trigger, with a panel that cycles in place of
 * the charging handle and with its own pitch and volume.
 */
namespace Brasslock.Game;

/// <summary>The Uzi's trigger.</summary>
public sealed class uz_trigger() : ClassicRifleTrigger(Values, Cycling)
{
    private static readonly TriggerRow Values =
        new("uz_005_trigger", "uz_trigger_pull_up", "uz_trigger_pull_off", new("uzi_recoil_back", 1.5f, 0.1f) { Return = "uzi_recoil_fwd" });

    private static readonly CycleRow Cycling =
        new([new("uz_005_reloading_panel", "uz_reloading_panel_back"), new("uz_005_reloading_panel", "uz_reloading_panel_fwd")], CaseLeaves: 0.01f, CaseLands: 0.95f) { Closes = 0.01f, ShowsCase = false };

    [PerWeapon] public static bool pressed;
    public static int P;

    public override ref int Shots => ref P;
    protected override ref bool Pressed => ref pressed;
    public override string ShotSource => "Telo";
    /// <summary>
    /// The pull is made in BeginPress instead, once as the press begins.
    /// </summary>
    protected override bool PullsWithEachClick => false;

    protected override float ShotPitch => 1.15f;

    protected override (float Pitch, float Volume) Voice => (1, 0.6f);

    protected override void BeginPress()
    {
        // Comes before the base press, so the trigger has moved whatever the base class then does
        // with the press.
        Pull();
        base.BeginPress();
    }
}
