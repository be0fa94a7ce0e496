/*
 * Drives the lever rifle's trigger and keeps the static state that the lever, wn_reload_part,
 * reads. A shot empties the chamber and drops the hammer.
 */
namespace Brasslock.Game;

/// <summary>The lever rifle's trigger.</summary>
public sealed class wn_trigger() : TubeTrigger(Values, new(Narrow: new(-0.94f, -0.6f), Wide: new(-1.68f, -1.07f), WideFrom: 1.5f, Patience: 1.4f))
{
    private static readonly TriggerRow Values =
        new("wn_015_trigger", "wn_trigger_pull_up", "wn_trigger_pull_off", new("wn_recoil_back", 5.9f, 0.08f) { ReturnSpeed = -2 });

    [PerWeapon] public static bool pressed, wn_clicked;

    /// <summary>The finger has left the trigger with a round chambered, since the lever last closed.</summary>
    [PerWeapon] public static bool shooted;

    public static int P;

    public Template wn_015_bullet = null!;

    public override ref int Shots => ref P;
    public override ref bool Fired => ref wn_clicked;
    public override ref bool HasShot => ref shooted;
    protected override ref bool Pressed => ref pressed;
    protected override Template Cartridge => wn_015_bullet;

    protected override void FingerUp()
    {
        base.FingerUp();
        // Tested after the base step, so if a shot has emptied the chamber by then, the flag is
        // left alone.
        if (Breech.Chambered) shooted = true;
    }

    protected override void Discharge()
    {
        base.Discharge();
        // Follows the base discharge, which therefore still finds the round chambered.
        Breech.Chambered = false;
        Hammer!.Fall();
    }
}
