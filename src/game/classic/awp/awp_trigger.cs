/*
 * Feeds the shared manual trigger with the sniper rifle's clips, and adds its own conditions for a
 * shot. Its shot count and flags are static fields changed by reference.
 */
namespace Brasslock.Game;

/// <summary>The sniper rifle's trigger.</summary>
public sealed class awp_trigger() : ManualTrigger(Values)
{
    private static readonly TriggerRow Values =
        new("awp_013_trigger", "awp_trigger_pull_up", "awp_trigger_pull_off", new("awp_recoil_back", 4, 0.09f) { ReturnSpeed = -1.2f });

    [PerWeapon] public static bool pressed, awp_clicked;
    public static int P;

    public override ref int Shots => ref P;
    public override ref bool Fired => ref awp_clicked;
    protected override ref bool Pressed => ref pressed;
    /// <summary>
    /// A missing magazine and an open bolt are added to the shared count separately.
    /// </summary>
    protected override int UnmetConditions => base.UnmetConditions + CountOf(!Magazine.Seated, Breech.IsBack);

    protected override void Discharge()
    {
        base.Discharge();
        // Leaves the chamber empty, so the next opening of the bolt takes no live round.
        Breech.Chambered = false;
    }
}
