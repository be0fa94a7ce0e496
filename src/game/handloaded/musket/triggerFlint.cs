/*
 * Decides what a pull of the musket's trigger does. FingerHeld lets one pull through per press,
 * refuses it while the set trigger is unset, and then either runs the shot routine WaitAnim or
 * falls to PullDry. The load itself lives in static flags of the flask, ball, rod, cap and hammer
 * classes, which are read here and cleared by the shot.
 */
namespace Brasslock.Game;

/// <summary>The musket's trigger: it fires a full load, and otherwise clicks, drops the hammer or pops the cap.</summary>
public sealed partial class triggerFlint : BuildTrigger
{
    /// <summary>It has fired or popped a cap since it was opened.</summary>
    [PerWeapon] public static bool fired;

    /// <summary>A shot is under way.</summary>
    [PerWeapon] public static bool animRun;

    /// <summary>This musket has a set trigger.</summary>
    public bool setTriggerBool;

    public Sound? GunShot, Steam, Capfire, Locked, LockedRelease, refused;
    public float fireRate = 0.15f;

    private float nextFire;
    private bool pressed;

    public static bool IsFullyLoaded => DragBarut.powdered && DragBall.zrnoIn && sipkaFlint.rodRammed && DragCap.capOn;

    private static bool HandIsElsewhere => DragCap.prstDole || sipkaFlint.prstDole || DragBarut.prstDole || DragBall.prstDole || setTrigger.prstDole;

    /// <summary>After its two sounds, the build intro goes on as long again and a little more.</summary>
    protected override void Created() => animRun1Last = 2 * (cekajZvuk1Intro + cekajZvuk2Intro) + 0.35f;

    protected override void Activated()
    {
        SingleShot.Restore(fired && !DragBall.zrnoIn);
        Speaker.Floor = Scene.Get<SoundSource>("Telo").Floor = 0.5f;
        animRun = false;
    }

    protected override void Started()
    {
        // Without a set trigger nothing would ever set this flag, and FingerHeld would refuse each
        // pull. TripSear leaves it alone on such a musket.
        if (!setTriggerBool) setTrigger.isSet = true;
        main_init.ShowTipsOnStart = true;
        SwitchTipsOff();
        (P, fired, animRun) = (0, false, false);
        SingleShot.Show(main_init._unlimitAmmo);
        Run(StartGauges());
    }

    protected override void FingerHeld()
    {
        // A pull that the gate holds back leaves pressed false, so a finger kept down tries again.
        // Once through, pressed blocks further pulls until FingerUp.
        if (HandIsElsewhere || !FireGate.Pass(ref nextFire, fireRate) || pressed) return;
        pressed = true;
        if (!setTrigger.isSet)
        {
            Play(refused);
            Scene.Send("Barut", nameof(DragBarut.SetTrigerHelp));
            return;
        }
        if (orozFlint.cocked && !rifleRotate.musketRot && (IsFullyLoaded || main_init._unlimitAmmo))
        {
            changeBool();
            Run(WaitAnim());
        }
        // WaitAnim sets animRun before its first wait, which keeps the press that fired from also
        // pulling dry. A new press during the shot is silent for the same reason.
        if (!animRun) PullDry();
    }

    protected override void FingerUp()
    {
        States.Play("Okidac_fwd");
        Play(LockedRelease);
        // WaitAnim reads this about 0.4 seconds into a shot. A finger lifted before TripSear has
        // played the trigger back would otherwise leave it there.
        pressed = false;
    }

    protected override IEnumerable<Wait> LastIntroSounds() => [];

    private static void SwitchTipsOff()
    {
        showTips.tipsOn = false;
        Scene.Find("ShowTips")?.Send(nameof(showTips.ProveriTips));
    }

    private static void DropHammer()
    {
        Scene.Get<StatePlayer>("Oroz").Play("orozDecock");
        Scene.Get<StatePlayer>("Gauge2").Play("gauge2Off");
    }

    private IEnumerable<Wait> StartGauges()
    {
        buildOnOff();
        for (int frame = 0; frame < 3; frame++) yield return Wait.NextFrame;
        SwitchTipsOff();
        yield return Wait.Seconds(1);
        Scene.Get<StatePlayer>("Gauge1").Play("gauge1Intro");
        Scene.Get<StatePlayer>("Gauge2").Play("gauge2Intro");
    }

    private void PullDry()
    {
        TripSear();
        Play(Locked);
        // With the hammer down or at half cock the pull ends here, having only clicked and used up
        // the set trigger.
        if (!orozFlint.cocked) return;
        DropHammer();
        if (DragCap.capOn)
        {
            DragCap.capOn = false;
            Run(lskjuciKapislu());
            Play(Capfire);
            Scene.Get<Emitter>("eff_pucaj2").Play();
        }
        changeBool();
    }

    private void TripSear()
    {
        States.Play("Okidac_back");
        if (setTriggerBool) setTrigger.isSet = false;
    }

    /// <summary>
    /// Full cock has already cleared halfCocked, so clearing cocked puts the hammer fully down and
    /// the next tap raises it to half. Until the frame ends, other code still sees it cocked.
    /// </summary>
    private void changeBool() => AtEndOfFrame(static () => orozFlint.cocked = false);
}
