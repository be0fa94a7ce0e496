/*
 * Works the pump by toggling it between open and closed. A tap, ReloadBack or a detected shake
 * reaches RepetirFun, which runs the advert check and then Stroke. Stroke calls Opened, which
 * throws out a fired case or a live round, or Closed, which shows the next round. The throws are
 * timed routines, so the port changes shortly after the stroke begins.
 */
namespace Brasslock.Game;

/// <summary>The shotgun's pump: a tap, the tool button or a shake gives one stroke.</summary>
public sealed class sp_reload_right_script() : ManualAction(Values)
{
    public const string RoundInAction = "Metak11", CaseInAction = "Caura11";

    private const string Pump = "sp_010_reload_part_right", Clip = "sp_reload_part_right_back";
    private const int ShotsPerAdvert = 10;

    public static readonly ShakeHint Hint = new("Prefab/ShakeShotgun");

    private static readonly ActionRow Values = new(
        [new(Pump, Clip, 1), new(sp_reload_left_script.Part, sp_reload_left_script.Back)],
        [new(Pump, Clip, -0.8f), new(sp_reload_left_script.Part, sp_reload_left_script.Forward)],
        new(0.15f, 1.7f), new(0.11f, 0))
    { Round = (0.145f, 0.75f) };

    [PerWeapon] public static bool sp_OnceReloaded, reload_part_back_sp;

    /// <summary>Shake hints still to show.</summary>
    public static int brojac;

    public float accelerometerUpdateInterval = 1f / 60, lowPassKernelWidthInSeconds = 1, shakeDetectionThreshold = 3;

    private ShakeFilter shakes = null!;
    private bool shakeMoze;

    public ref Sound? Bullets_Falls => ref Bull_Fall;
    public override ref bool IsBack => ref reload_part_back_sp;
    public override ref bool Chambered => ref sp_OnceReloaded;

    private SoundSource TriggerSource => Trigger.Object.Get<SoundSource>();

    public void ReloadBack() => RepetirFun();

    public void ReloadFwd() { }

    /// <summary>The Spas's own advert rule, which its loading gate keeps as well.</summary>
    public static void CheckAdvert() => AskForAdvert(ref sp_trigger.P, ShotsPerAdvert);

    public void RepetirFun()
    {
        CheckAdvert();
        Stroke();
    }

    public override void ShellsAnim()
    {
        CauraEff.Emit(1);
        Show(RoundInAction, false);
    }

    protected override void Activated()
    {
        shakeMoze = true;
        Show(RoundInAction, false);
        Show(CaseInAction, false);
        After(4.8f, Hint.Remove);
    }

    protected override void Started()
    {
        base.Started();
        // With the default fields the second argument is (1/60) / 1, about 0.017.
        shakes = new(shakeDetectionThreshold, accelerometerUpdateInterval / lowPassKernelWidthInSeconds);
        brojac = 2;
    }

    protected override void Tick()
    {
        // Detect stands first so that it runs on every tick, even while shakeMoze holds further
        // shakes off for 0.275 seconds.
        if (!shakes.Detect() || !shakeMoze) return;
        shakeMoze = false;
        After(0.275f, () => shakeMoze = true);
        RepetirFun();
    }

    protected override void FingerDown() => RepetirFun();

    protected override void Opened()
    {
        if (Fired && !Chambered)
        {
            ThrowCase();
            StrokeBack();
        }
        else if (Chambered && Rounds >= 1)
        {
            Show(RoundInAction, true);
            // A fired case leaves the counter alone, since its shot has already taken the round; a
            // live round is taken off in ThrowRound.
            if (Fired) ThrowCase();
            else ThrowRound();
            ClassicCue.PlayAll(Row.Back);
        }
        // Cleared last, because the branches above choose by it.
        Fired = false;
    }

    protected override void Closed()
    {
        // By now Stroke has set Chambered even if Rounds is 0, so the count decides whether a
        // round is shown.
        if (Rounds >= 1) Show(RoundInAction, true);
    }

    private void ThrowCase()
    {
        Run(WaitCaure(), nameof(WaitCaure));
        Run(Landing(1.1f, Shells_falls, TriggerSource));
    }

    private void ThrowRound()
    {
        Counter.TakeOne();
        Run(WaitCaure2(), nameof(WaitCaure2));
        Run(Landing(Row.Round.Lands, Bullets_Falls, TriggerSource));
    }

    private IEnumerable<Wait> WaitCaure() => OnceOpen(ShellsAnim);

    private IEnumerable<Wait> WaitCaure2() => OnceOpen(() =>
    {
        MetakAnim();
        Show(CaseInAction, false);
        // Read after the delay, when TakeOne has run: throwing out the only round leaves 0, and
        // the round is hidden.
        if (Rounds == 0) Show(RoundInAction, false);
    });
}
