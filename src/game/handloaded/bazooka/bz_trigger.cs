/*
 * Decides when the bazooka may fire, and keeps its gauges and round display in step. A press
 * reaches FingerHeld, which starts Launch only with granade_loaded, animacijaOn and readyToFire
 * all true, and otherwise plays the locked sound; FingerUp ends the press. The rocket clears fired
 * when it is inserted and sends gauge2On once it is loaded. BuilderOn and BuilderOff time the
 * building clips and sounds.
 */
namespace Brasslock.Game;

/// <summary>The bazooka's trigger, which also keeps its gauges and lays out each new rocket.</summary>
public sealed partial class bz_trigger : BuildTrigger
{
    /// <summary>A rocket has been launched, and no new one put in since.</summary>
    [PerWeapon] public static bool fired;

    /// <summary>This press has launched a rocket.</summary>
    [PerWeapon] public static bool bz_clicked;

    /// <summary>The rocket, and the parent of each copy.</summary>
    public Template bz_011_bulletB = null!;
    public SceneObject Bazooka = null!;

    public Sound? GunShot, Locked, Explosion;
    public float fireRate = 0.15f;

    private float nextFire;
    private bool pressed;

    private static StatePlayer MotorGauge => Scene.Get<StatePlayer>("Gauge1");
    private static StatePlayer RocketGauge => Scene.Get<StatePlayer>("Gauge2");

    public void gauge1On()
    {
        // After a shot this gauge is not switched on until a new rocket's insertion has cleared
        // fired.
        if (!fired) MotorGauge.Play("gauge1On");
    }

    public void gauge1Off() => MotorGauge.Play("gauge1Off");

    public void gauge2On() => RocketGauge.Play("gauge2On");

    protected override void Activated()
    {
        MotorGauge.Play(_rotateSaw.animacijaOn ? "gauge1OnCont" : "gauge1Idle");
        RocketGauge.Play(bz_bullet.granade_loaded ? "gauge2OnCont" : "gauge2Idle");
        SingleShot.Restore(fired);
        // Lays out a rocket about 3.1 seconds after waking, if there is none by then.
        Run(Respawn());
        SlowsTo(0.5f);
    }

    protected override void Started()
    {
        buildOnOff();
        After(1, static () =>
        {
            MotorGauge.Play("gauge1Intro");
            RocketGauge.Play("gauge2Intro");
        });
        (P, fired) = (0, false);
        LayOutRocket();
        SingleShot.Show(loaded: false);
    }

    protected override void FingerHeld()
    {
        // A finger kept down gets past here once, until FingerUp clears pressed. The gate is asked
        // first, so it sees every held call and not just the first.
        if (!FireGate.Pass(ref nextFire, fireRate) || pressed) return;
        pressed = true;
        Clips.Play("bz_trigger_pull_up");
        if (!(bz_bullet.granade_loaded && _rotateSaw.animacijaOn && startAnim.readyToFire))
        {
            Play(Locked);
            Log.Info("Locked snd 1");
        }
        else if (!bz_clicked && !launching)
        {
            Run(Launch());
        }
    }

    protected override void FingerUp()
    {
        pressed = false;
        Clips.Play("bz_trigger_pull_off");
        // A locked pull leaves the display alone. After a launch it drops to 0/1 at the release,
        // not at the shot.
        if (!bz_clicked) return;
        bz_clicked = false;
        SingleShot.Show(loaded: false);
    }

    protected override IEnumerable<Wait> BuilderOn()
    {
        Log.Info("Ukljucen opet 1");
        foreach (var wait in Arrival()) yield return wait;
        yield return Wait.Seconds(0.7f);
        Play(buildGO1Snd);
        yield return Wait.Seconds(0.5f);
        Play(buildGO1Snd);
        // The 1.2 seconds waited between the sounds above are taken off: an animRun1Last of 3
        // leaves 1.8 here.
        yield return Wait.Seconds(animRun1Last - 1.2f);
        main_init.animRun = false;
        Play(buildGO2Snd);
        yield return Wait.Seconds(0.3f);
        SetBuildRunning(false);
        prviUlaz = false;
    }

    protected override IEnumerable<Wait> BuilderOff()
    {
        SetBuildRunning(true);
        buildGO1.Get<ClipPlayer>().Play("BuldGO1_intro_rev");
        yield return Wait.EndOfFrame;
        // The reverse sound is skipped while prviUlaz is set, which BuilderOn clears once a build
        // has finished.
        if (!prviUlaz)
        {
            Play(buildGORevSnd);
            yield return Wait.EndOfFrame;
        }
        buildGO2.Get<ClipPlayer>().Play("BuldGO2_intro_rev");
        foreach (var wait in Departure()) yield return wait;
    }
}
