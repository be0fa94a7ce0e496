/*
 * Runs the grenade's countdown, its explosion and the reset. startExpl, reached by letting go of
 * the pulled pin or by the tool button, throws the lever and starts ticking, which counts the
 * steps, shows the explosion and puts everything back. animRun is true throughout and keeps a
 * second countdown from starting. AskClockwork passes the armed state on to the clockwork through
 * ubrzaj.
 */
namespace Brasslock.Game;

// From the lever to the explosion, and back to a whole grenade.
public sealed partial class bombPin
{
    private const int Steps = 6;

    /// <summary>A countdown is running.</summary>
    [PerWeapon] public static bool animRun;

    /// <summary>The countdown's steps.</summary>
    public int time1 = Steps;

    /// <summary>The step that it has reached.</summary>
    private int time2;

    /// <summary>The tool button started it, so the pin has yet to come out.</summary>
    private bool klikNaDugme;

    private static ExplosionView View => Scene.Get<ExplosionView>("CameraExpl");

    private IEnumerable<Wait> startExpl()
    {
        yield return Wait.EndOfFrame;
        // A button press or a pin release during a countdown ends here with the refusal sound.
        if (animRun)
        {
            Play(off);
            yield break;
        }
        animRun = aktivirana = true;
        SingleShot.Show(loaded: true);
        Run(_Ubrzaj());
        // A pin pulled by hand is already out; the button's has to be animated out before the
        // lever flies.
        if (klikNaDugme)
        {
            States.Play("pinOff2");
            Play(pinSnd1);
            yield return Wait.Seconds(0.2f);
        }
        Scene.Get<StatePlayer>("Rucka").Play("ruckaOn");
        shakeRotate.Kick(-4, 0.085f);
        Scene.Get<StatePlayer>("Gauge").Play("gaugeOn");
        Play(ruckaSnd);
        Run(ticking());
        yield return Wait.Seconds(0.4f);
        shakeRotate.Kick(0, 0.065f);
    }

    private IEnumerable<Wait> ticking()
    {
        while (time2 < time1)
        {
            time2++;
            if (main_init.buildPressed) buildGO1.Get<ClipPlayer>().Play("paliSvetlo");
            Scene.Get<ClipPlayer>("Struja").Play("paliStruju");
            yield return Wait.Seconds(0.99f);
            // Steps 1 to 5 end with a tick; the sixth ends in the explosion instead, about 5.9
            // seconds after the start.
            if (time2 != Steps) Play(tickSnd);
        }
        View.IsOn = true;
        yield return Wait.Seconds(0.05f);
        View.Explosion.SetActive(true);
        Play(explosionSnd);
        SingleShot.Show(loaded: false);
        yield return Wait.Seconds(3);
        SeatPin();
        Scene.Get<StatePlayer>("Rucka").Play("idle");
        Scene.Get<StatePlayer>("Gauge").Play("gaugeIdle");
        yield return Wait.Seconds(0.25f);
        ResetBomb();
        yield return Wait.EndOfFrame;
        // Cleared a frame after ResetBomb, so that neither a drag nor the button can arm the
        // grenade halfway through the reset.
        animRun = false;
        yield return Wait.Seconds(0.2f);
        // Unless a quick hand has already armed it again.
        if (isOn && !animRun) SetArmed(false);
    }

    private void ResetBomb()
    {
        (aktivirana, isOn, View.IsOn) = (false, true, false);
        View.Explosion.SetActive(false);
        (time1, time2) = (Steps, 0);
        Log.Info("  RESET BOMB  ");
    }

    /// <summary>"Speed up".</summary>
    private static IEnumerable<Wait> _Ubrzaj() => AskClockwork(fast: true, again: 1.1f);

    /// <summary>"Slow down".</summary>
    private static IEnumerable<Wait> _Uspori() => AskClockwork(fast: false, again: 1.8f);

    private static IEnumerable<Wait> AskClockwork(bool fast, float again)
    {
        yield return Wait.EndOfFrame;
        // Each request counts only while the grenade is still in the matching state. If the pin
        // goes back within 1.1 seconds of arming, the second speed-up request is dropped and
        // cannot undo the slow-down.
        if (aktivirana == fast) ubrzaj = fast;
        yield return Wait.Seconds(again);
        if (aktivirana == fast) ubrzaj = fast;
    }
}
