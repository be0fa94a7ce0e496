/*
 * Works the bolt: opening it throws out either a live round or the spent case, and closing it
 * clears awp_reloaded before the shared step. The awp_trigger class clears Chambered on a shot,
 * which decides what the next opening throws out.
 */
namespace Brasslock.Game;

/// <summary>The sniper rifle's bolt.</summary>
public sealed class awp_reload() : ManualAction(Values)
{
    private const string Bolt = "awp_013_reload_part";

    private static readonly ActionRow Values =
        new([new(Bolt, "awp_reload_part_back")], [new(Bolt, "awp_reload_part_fwd")], new(0.2f, 1.1f), new(0.14f, 0)) { Round = (0.4f, 0.9f) };

    /// <summary>Both are set while the bolt is open.</summary>
    [PerWeapon] public static bool reload_part_back, awp_reloaded;

    /// <summary>A live round is chambered, or held ready by the open bolt.</summary>
    [PerWeapon] public static bool awp_Once_Reloaded;

    public ref Sound? Bullet => ref Bull_Fall;
    public ref Sound? Shell => ref Shells_falls;
    public override ref bool IsBack => ref reload_part_back;
    public override ref bool Chambered => ref awp_Once_Reloaded;

    protected override void Opened()
    {
        awp_reloaded = true;
        // With one round left both this and the next test hold; with none left only this one does,
        // and nothing is taken from the counter.
        if (Chambered && Rounds <= 1) BulletOff();
        // A round still chambered was not fired, so it costs one from the counter and falls as a
        // live bullet.
        if (Chambered && Rounds >= 1)
        {
            Counter.TakeOne();
            Run(Wait_Bullets(), nameof(Wait_Bullets));
            Run(Bullet_Falls());
        }
        if (!Fired) return;
        Run(Wait(), nameof(Wait));
        // The case has been dealt with, so Fired is cleared, and Chambered is set for the round
        // the open bolt holds ready.
        Run(Shell_Falls());
        (Fired, Chambered) = (false, true);
    }

    protected override void Closed()
    {
        awp_reloaded = false;
        base.Closed();
    }

    private IEnumerable<Wait> Wait_Bullets() => OnceOpen(MetakAnim);

    private IEnumerable<Wait> Bullet_Falls() => Landing(Row.Round.Lands, Bullet);

    private IEnumerable<Wait> Wait() => OnceOpen(ShellsAnim);

    private IEnumerable<Wait> Shell_Falls() => Landing(1.2f, Shell);
}
