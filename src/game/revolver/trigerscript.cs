/*
 * Turns a press on the trigger into one pull: Pucaj starts triggerWait for the timed part and
 * plays the single or double action movement beside it. The hammer's state is shared with
 * backtriger, whose cock, halfcock and backtrig1 choose the clips and are partly cleared after the
 * shot. triggerWait raises metakminustrig for guncontrol and holds RecoilOn for 0.15 seconds.
 * FingerUp lets the blade return and makes the next pull possible.
 */
namespace Brasslock.Game;

/// <summary>The revolver's trigger, in single and double action.</summary>
public sealed partial class trigerscript : BuildTrigger
{
    /// <summary>The hammer has just fallen, and the cylinder is held still.</summary>
    [PerWeapon] public static bool RecoilOn;

    /// <summary>Seconds between two presses made by holding; taps are not limited.</summary>
    public float fireRate = 2.1f;

    public bool Colt, SingleShot;
    public SceneObject triggerObj = null!;
    public SoundSource TrigerAudioCock = null!, TrigerAudioDryShot = null!, TrigerAudioRelease = null!;

    private float nextFire;
    private bool pressed;

    private static bool AnotherPartIsHeld => DragObjRev.prstDole || chamber3d.prstDole || backtriger.prstDole || lockSC.prstDole || gunempty.prstDole;
    private static StatePlayer Hammer => Scene.Get<StatePlayer>("Oroz");

    private StatePlayer Blade => triggerObj.Get<StatePlayer>();
    private bool HasIndicator => !Colt && !SingleShot;

    protected override void Activated()
    {
        // A pull cut short before the end of triggerWait would otherwise leave RecoilOn set.
        pressed = RecoilOn = false;
        SlowsTo(0.45f);
        After(0.05f, ResumeMotor);
    }

    protected override void Started()
    {
        if (!HasBuildGroups) return;
        buildOnOff();
    }

    protected override void FingerDown()
    {
        if (!chamber3d.prstDole) Pucaj();
    }

    protected override void FingerHeld()
    {
        // Since pressed stays set until the finger lifts, holding gives no second pull. This
        // catches a finger that went down while the chamber was held, which FingerDown ignored.
        if (!AnotherPartIsHeld && FireGate.Pass(ref nextFire, fireRate) && !pressed) Pucaj();
    }

    protected override void FingerUp()
    {
        Blade.Play(backtriger.halfcock ? "triggerMaloBack" : "triggeriddle");
        if (backtriger.halfcock) Hammer.Play("orozHalfCockMaloBack");
        PlayAt(TrigerAudioRelease, volume: 0.3f);
        pressed = false;
        if (!HasIndicator) return;
        Show("Indicator", false);
        // Takes back the 0.05 rise that triggerWait gave it.
        Scene.Get("CockInd").LocalPosition = Vector3.Zero;
    }

    private static void PlayAt(SoundSource source, float volume) => source.Play(source.Sound?.At(volume: volume));

    private void Pucaj()
    {
        (pressed, chamber3d.spinTap) = (true, false);
        Run(triggerWait());
        if (HasIndicator) Show("Indicator", true);
        if (SingleShot) PullSingleAction();
        else PullDoubleAction();
    }

    private void PullSingleAction()
    {
        // A cocked hammer makes the dry click here only if the gun is locked; an uncocked one
        // clicks in any case, but at 0.35 of the volume.
        if (backtriger.cock)
        {
            Blade.Play("triggeranim");
            if (lockSC.locktrig) PlayAt(TrigerAudioDryShot, volume: 1);
            return;
        }
        PlayAt(TrigerAudioDryShot, volume: 0.35f);
        Blade.Play(backtriger.halfcock ? "triggerMalo" : "triggerdecock");
        if (backtriger.halfcock) Hammer.Play("orozHalfCockMalo");
    }

    private void PullDoubleAction()
    {
        Blade.Play(backtriger.cock ? "triggerDoKraja" : "triggeranim");
        if (Colt && !backtriger.cock) Hammer.Play("orozCock");
        TrigerAudioCock.Play();
    }

    private IEnumerable<Wait> triggerWait()
    {
        // The flag that marks the shot goes up 0.065 seconds after a double action pull (0.05 +
        // 0.015), 0.075 after a single action pull that drops a cocked hammer (0.06 + 0.015), and
        // 0.015 after any other single action pull.
        if (!SingleShot)
        {
            if (!backtriger.cock && !lockSC.locktrig && !backtriger.backtrig1) guncontrol.TurnBack();
            if (HasIndicator) Scene.Get("CockInd").LocalPosition = new(0, 0.05f, 0);
            yield return Wait.Seconds(0.05f);
        }
        if (Colt) Hammer.Play("orozDecockF");
        if (SingleShot && backtriger.cock && !backtriger.halfcock && backtriger.backtrig1)
        {
            Hammer.Play("orozDecockF");
            yield return Wait.Seconds(0.06f);
            backtriger.cock = false;
        }
        yield return Wait.Seconds(0.015f);
        guncontrol.metakminustrig = RecoilOn = true;
        yield return Wait.Seconds(0.15f);
        // The next pull must find the hammer down, so the cocking flags go together with the
        // recoil.
        RecoilOn = backtriger.backtrig1 = backtriger.cock = false;
    }
}
