/*
 * Turns each shot into a timed cycle of the action. Pucaj guards the step with InShotStep and
 * leaves the conditions to the base class, which calls Discharge when the shot goes off. Discharge
 * shows the case in the port and starts two routines, one for the case's leaving and one for its
 * landing.
 */
namespace Brasslock.Game;

/// <summary>The trigger of a weapon whose shot cycles the action and throws out the case.</summary>
public abstract class SelfLoadingTrigger(TriggerRow row, CycleRow cycle, float interval) : ClassicTrigger(row, interval)
{
    public const string CaseInPort = "CauraCev";

    public Sound? Shells_falls, rel_fwd;

    /// <summary>The shot step is running ("has fired, wait").</summary>
    private bool opalio_cekaj;

    private Emitter CauraEff = null!;
    private Sprite? DummyShell;

    public CycleRow Cycle => cycle;

    protected virtual ref bool InShotStep => ref opalio_cekaj;
    protected override int UnmetConditions => CountOf(!Breech.Chambered, IsSafe, !Magazine.Seated, Rounds == 0);

    public sealed override void Pucaj()
    {
        // A call during a running step does nothing. The flag drops again even when the base
        // declines to fire.
        if (InShotStep) return;
        InShotStep = true;
        BeginShotStep();
        base.Pucaj();
        InShotStep = false;
    }

    public void ShellsAnim() => CauraEff.Emit(1);

    protected override void Activated()
    {
        base.Activated();
        CauraEff = Scene.Get<Emitter>("Caure");
        DummyShell = cycle.ShowsCase ? Scene.Get<Sprite>(CaseInPort) : null;
        DummyShell?.Enabled = false;
    }

    /// <summary>Comes before the conditions are tested.</summary>
    protected virtual void BeginShotStep() { }

    protected override void Discharge()
    {
        Breech.BulletOff();
        DummyShell?.Enabled = true;
        // Both routines count from the shot, so CaseLands includes the time that the case spends
        // in the port.
        Run(Shells());
        Run(WaitCaure(), nameof(WaitCaure));
        ClassicCue.PlayAll(cycle.Cues);
    }

    protected virtual void CaseHasLeft() { }

    protected virtual void SoundClosing() => Play(rel_fwd);

    private IEnumerable<Wait> Shells()
    {
        yield return Wait.Seconds(cycle.CaseLands);
        Play(Shells_falls);
    }

    private IEnumerable<Wait> WaitCaure()
    {
        yield return Wait.Seconds(cycle.CaseLeaves);
        ThrowCase();
        // Without Closes the routine ends silently; otherwise the sound comes CaseLeaves plus
        // Closes seconds after the shot.
        if (cycle.Closes is not { } delay) yield break;
        yield return Wait.Seconds(delay);
        SoundClosing();
    }

    private void ThrowCase()
    {
        DummyShell?.Enabled = false;
        ShellsAnim();
        CaseHasLeft();
    }
}
