/*
 * Moves the slide or bolt for each shot. Fire starts WaitShells and then calls ThrowActionBack,
 * both before SpendRound. ThrowActionBack therefore still counts the round being fired, while
 * WaitShells, after its first wait, sees what is left. On the last round HoldOpen fixes the action
 * at the back and AfterLastRound finishes that pose.
 */
namespace Brasslock.Game;

// The slide or bolt as a shot cycles it, and the hold-open after the last round.
public sealed partial class mguntrigger
{
    private static ClipPlayer Slide => Scene.Get<ClipPlayer>("rel_button");
    private static ClipPlayer Bolt => Scene.Get<ClipPlayer>("rel_panel");

    private void ThrowActionBack()
    {
        // The shot is not yet counted, so a count of 1 means this is the last round.
        if (BoltBack && bulletsNo.Bullets < 2)
        {
            if (!main_init._unlimitAmmo) HoldOpen();
        }
        else if (BoltBack && Pistol && !panelAnim)
        {
            Slide.Play("rel_part_back2");
        }
        else
        {
            // Without BoltBack, or with panelAnim, the action is the bolt's own clip; WaitShells
            // or FeedNextRound later runs it backwards.
            Bolt.CrossFade("rel_panel", from: 0, speed: BoltBack && Pistol ? 1.3f : 3.3f);
        }
    }

    private IEnumerable<Wait> WaitShells()
    {
        yield return Wait.Seconds(0.009f);
        // A mac10 throws its case at the end of the cycle instead, below.
        if (!mac10) ShellsAnim();
        CockAfterShot();
        if (!BoltBack)
        {
            // Half the firing interval, so the bolt starts forward before the next shot: 0.06 s at
            // the default 0.12 s.
            yield return Wait.Seconds(fireRate / 2);
            Bolt.CrossFade("rel_panel", from: 1, speed: -2.5f);
            if (bulletsNo.Bullets > 0) Show("Metak", true);
        }
        else if (bulletsNo.Bullets <= 0)
        {
            // Nothing is left to feed, so the action stays back and only the catch is heard.
            yield return Wait.Seconds(0.012f);
            Play(boltCatch);
        }
        else
        {
            foreach (var wait in FeedNextRound()) yield return wait;
        }
        if (!mac10) yield break;
        yield return Wait.Seconds(0.012f);
        ShellsAnim();
    }

    /// <summary>
    /// Cocks the hammer for the next shot. With doubleActionOnly and 5 rounds left it returns, and
    /// the next pull has to lift the hammer; at 0 rounds it does cock, except on a Rhinno.
    /// </summary>
    private void CockAfterShot()
    {
        if (!Oroz || (doubleActionOnly && (bulletsNo.Bullets != 0 || Rhinno))) return;
        // An empty Ruka gets its pulse set to 1 in place of a cocked hammer.
        if (!doubleActionOnly && Ruka && bulletsNo.Bullets <= 0)
        {
            orozS.SetPulse(1);
            return;
        }
        Scene.Send("Oroz", "orozBack");
        orozS.cocked = true;
    }

    /// <summary>
    /// Shows the new round before the action closes on it, 0.016 s after the call, or 0.024 s with
    /// the gauge step.
    /// </summary>
    private IEnumerable<Wait> FeedNextRound()
    {
        yield return Wait.Seconds(0.008f);
        Show("Metak", true);
        if (Pistol && !mac10)
        {
            Scene.Send("rel_button", "ZvukRepetira");
            if (SpecialEff3)
            {
                yield return Wait.Seconds(0.008f);
                PlayGauge("gaugeOn");
            }
        }
        yield return Wait.Seconds(0.008f);
        // This choice has to match ThrowActionBack, so that the part which went back is the one
        // that comes forward.
        if (Pistol && !panelAnim) Slide.Play("rel_part_fwd2");
        else Bolt.CrossFade("rel_panel", from: 1, speed: Pistol ? -1 : -2.5f);
    }

    private void HoldOpen()
    {
        // Stopped before the position is set by hand, so that a running clip does not compete with
        // it.
        Slide.Stop();
        if (!Handle.NoAnimOnMouseUp) objToMove.LocalPosition = BoltPos;
        else if (mac10) Slide.Play("rel_part_back2");
        else objToMove.LocalPosition = Vector3.Zero;

        // Ruka does not use zadnjiMetak here. For the others it changes the trigger's clips and
        // keeps the pull from swinging the hammer.
        if (Ruka) Scene.Get<StatePlayer>("Gauge").Play("gaugeOff");
        else zadnjiMetak = true;

        if (slideRelease)
        {
            Scene.Get<ClipPlayer>("slideRel").Play("slideUp");
            Play(boltCatch);
        }
        Run(AfterLastRound());
        if (clip_script.clipGore) MetakSarzer?.SetActive(false);
    }

    /// <summary>
    /// Waits 0.03 s for the shot's own motion, then puts the action into its open pose by clips or
    /// by position, and hides the round last.
    /// </summary>
    private IEnumerable<Wait> AfterLastRound()
    {
        yield return Wait.Seconds(0.03f);
        gizmo.StopReloadSmoke();
        if (Handle.NoAnimOnMouseUp)
        {
            Slide.Play("rel_part_fwd2");
            yield return Wait.Seconds(0.01f);
            Slide.Play("rel_part_back2");
            yield return Wait.Seconds(0.015f);
            Slide.Play("rel_part_back2");
        }
        else
        {
            objToMove.LocalPosition = BoltPos;
        }
        if (Ruka) Scene.Send("Oroz", "StopEff");
        else zadnjiMetak = true;
        yield return Wait.Seconds(0.025f);
        Show("Metak", false);
    }
}
