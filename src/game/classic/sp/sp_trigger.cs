/*
 * Fires only when sp_clip is set on top of the manual trigger's conditions, and holds the shot
 * flags that the pump and the round counter read.
 */
namespace Brasslock.Game;

/// <summary>The pump shotgun's trigger.</summary>
public sealed class sp_trigger() : TubeTrigger(Values, new(Narrow: new(-2.96f, -1), Wide: new(-5.26f, -1.78f), WideFrom: 1.5f, Patience: 0.9f))
{
    private static readonly TriggerRow Values =
        new("sp_010_trigger", "sp_trigger_pull_up", "sp_trigger_pull_off", new("sp_recoil_back", 12, 0.04f) { ReturnSpeed = -2.9f });

    [PerWeapon] public static bool pressed, sp_clicked, sp_shooted;
    public static int P;

    public Template sp_010_bullet = null!;

    public override ref int Shots => ref P;
    public override ref bool Fired => ref sp_clicked;
    public override ref bool HasShot => ref sp_shooted;
    protected override ref bool Pressed => ref pressed;
    protected override Template Cartridge => sp_010_bullet;
    protected override bool CanFire => sp_clip_button.sp_clip && base.CanFire;
    /// <summary>
    /// A closed, loaded gun with an unfired round chambered and sp_clip set counts one unmet
    /// condition when on safe.
    /// </summary>
    protected override int UnmetConditions => base.UnmetConditions + CountOf(Breech.IsBack, IsSafe, !sp_clip_button.sp_clip);

    /// <summary>
    /// Dropping full_sp lets a cartridge in without waiting for the counter's next Tick; sp_shooted
    /// then holds the limit at Capacity, 8 by default instead of 9.
    /// </summary>
    protected override void Discharge()
    {
        base.Discharge();
        (spas_bullets.full_sp, sp_shooted) = (false, true);
    }
}
