/*
 * Works the lever rifle's action through two hooks, Opened and Closed. Opening cocks the hammer
 * and, going by Fired and Chambered, throws out a spent case or a whole round; closing clears the
 * flag that wn_trigger raised. The lever, bolt and carrier move as one row of clips.
 */
namespace Brasslock.Game;

/// <summary>The rifle's lever, with the bolt and the carrier that are linked to it.</summary>
public sealed class wn_reload_part() : ManualAction(Values)
{
    private const string Main = "wn_015_reload_part_main", Bolt = "wn_015_reload_part_1", Carrier = "wn_015_reload_part_2";
    private const int TubesPerAdvert = 4;

    private static readonly ActionRow Values = new(
        [new(Main, "wn_reload_part_main_back"), new(Bolt, "wn_reload_part_1_back"), new(Carrier, "wn_reload_part_2_down")],
        [new(Main, "wn_reload_part_main_fwd"), new(Bolt, "wn_reload_part_1_fwd"), new(Carrier, "wn_reload_part_2_up")],
        new(0.2f, 2), new(0.14f, 0))
    { Round = (0.07f, 0.8f) };

    [PerWeapon] public static bool wn_OnceReloaded, reload_part_back;

    public ref Sound? Bullet_falls => ref Bull_Fall;
    public override ref bool IsBack => ref reload_part_back;
    public override ref bool Chambered => ref wn_OnceReloaded;

    protected override void Opened()
    {
        if (Rounds <= 1 && Chambered) BulletOff();
        if (wn_trigger.shooted && Rounds >= 1) BulletOn();
        Hammer!.Cock();
        // This test and the next need opposite values of Chambered, so one opening throws a case
        // or a round, not both.
        if (Fired && !Chambered) ThrowCase();
        if (Chambered && Rounds >= 1) ThrowRound();
        // With a five-round tube the limit is 4 * 5 = 20. The trigger's count goes by reference,
        // so the base method can change it.
        AskForAdvert(ref wn_trigger.P, TubesPerAdvert * Counter.Capacity);
    }

    protected override void Closed()
    {
        wn_trigger.shooted = false;
        base.Closed();
    }

    private void ThrowCase()
    {
        Run(WaitCaure(), nameof(WaitCaure));
        // The case gets 1.1 to land; the row's 0.8 is for a whole round.
        Run(Landing(1.1f, Shells_falls));
        ClassicCue.PlayAll(Row.Back);
    }

    private void ThrowRound()
    {
        // Only an opening without a shot takes a round off here: from 5 it leaves 4.
        if (!Fired) Counter.TakeOne();
        Run(WaitMeci(), nameof(WaitMeci));
        Run(Landing(Row.Round.Lands, Bullet_falls));
        Log.Info("Meci");
        ClassicCue.PlayAll(Row.Back);
    }

    private IEnumerable<Wait> WaitCaure() => OnceOpen(ShellsAnim);

    private IEnumerable<Wait> WaitMeci() => OnceOpen(MetakAnim);
}
