/*
 * Cocks and lowers the hammer, and on an electric hammer chambers and unchambers the weapon with
 * it. A tap or ReloadBack goes through LockState, which picks the animation and flips the shared
 * cocked flag. With Ruka and LockReload both set, the move back can run StartEff and the move
 * forward runs StopEff; these switch gizmo's OnceReloaded and step the pulse smoke over one
 * second.
 */
namespace Brasslock.Game;

/// <summary>The rig's external hammer ("oroz").</summary>
public sealed class orozS : WeaponPart
{
    [PerWeapon] public static bool cocked;

    public Sound? cock;

    /// <summary>The trigger moves half-way back as the hammer is cocked.</summary>
    public bool triger_hammer;

    /// <summary>Together they make the electric hammer, whose pulse powers the weapon.</summary>
    public bool LockReload, Ruka;

    /// <summary>Cocking is when the advert rule runs.</summary>
    public bool rhinno;

    private static StatePlayer Gauge => Scene.Get<StatePlayer>("Gauge");

    public static void SetPulse(float strength)
    {
        var pulseSmoke = Scene.Get<Emitter>("SmokePuls");
        pulseSmoke.StartSpeed = pulseSmoke.StartSize = strength;
    }

    /// <summary>The tap: cocks or lowers.</summary>
    public void LockState()
    {
        if (mguntrigger.zadnjiMetak)
        {
            Play(cock);
            return;
        }
        if (!cocked && rhinno) PozReklamu();
        if (cocked) orozFwdSlow();
        else orozBack();
        // The flag is flipped last, so here it still holds the old state: 26 goes with lowering,
        // 20 with cocking.
        Scene.Find("clip")?.Send("HapticsOn", cocked ? 26 : 20);
        if (triger_hammer) Scene.Send("trigger", cocked ? "triggerOdPola" : "triggerDoPola");
        cocked = !cocked;
    }

    public void ReloadBack() => LockState();

    public void ReloadFwd() { }

    public void PozReklamu() => mguntrigger.AdvertIfDue();

    /// <summary>
    /// Leaves cocked alone: LockState and gizmo's CockHammer set it themselves, and a change here
    /// would be undone by LockState's flip.
    /// </summary>
    public void orozBack()
    {
        States.Play("orozBack");
        Play(cock);
        PulseIfReady();
    }

    public void orozBackSlow()
    {
        States.Play("orozBackSlow");
        PulseIfReady();
    }

    public void orozFwdSlow()
    {
        States.Play("orozFwdSlow");
        Play(cock);
        if (Ruka && LockReload) Run(StopEff());
    }

    public IEnumerable<Wait> StartEff()
    {
        gizmo.Chamber();
        SetPulse(1.2f);
        Scene.Get<Emitter>("SmokeReload").Play();
        yield return Wait.Seconds(0.3f);
        Gauge.Play("gaugeOn");
        SetPulse(1.7f);
        yield return Wait.Seconds(0.7f);
        SetPulse(2.5f);
    }

    public IEnumerable<Wait> StopEff()
    {
        // Read before Unchamber clears it, so a hammer lowered with nothing chambered leaves the
        // gauge as it is.
        if (gizmo.OnceReloaded) Gauge.Play("gaugeOff");
        gizmo.Unchamber();
        SetPulse(2);
        yield return Wait.Seconds(0.3f);
        SetPulse(1.5f);
        Scene.Get<Emitter>("SmokeReload").Stop();
        yield return Wait.Seconds(0.7f);
        SetPulse(1);
    }

    protected override void Activated() => SlowsTo();

    protected override void Started()
    {
        cocked = mguntrigger.Current?.M1911 == true;
        if (Ruka) SetPulse(1);
    }

    protected override void FingerDown() => LockState();

    private void PulseIfReady()
    {
        // Without rounds the hammer still moves, but chambers nothing.
        if (Ruka && LockReload && bulletsNo.Bullets > 0 && !swipeHoriz.locked) Run(StartEff());
    }
}
