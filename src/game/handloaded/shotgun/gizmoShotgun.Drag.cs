/*
 * Moves the shotgun's handle with the finger and turns its travel into reload strokes. FingerDown
 * notes the grip, FingerDrag calls the back and forward strokes as the handle passes two marks,
 * and FingerUp settles the chamber by where the handle was let go. X falls towards a negative
 * XlockMax as the handle goes back, so "less than" means further back.
 */
namespace Brasslock.Game;

// The handle under the finger.
public sealed partial class gizmoShotgun
{
    private const float FarShare = 0.8f, NearShare = 0.2f;

    /// <summary>The back stroke has been made ("pozvan"), so this drag's next one goes forward.</summary>
    private bool pozvanReload;

    private float offset;

    /// <summary>The finger's place along the weapon, in the handle's own units.</summary>
    private float FingerX => ViewCamera.Main.ScreenToWorld(Input.Position).X / Object.Parent!.WorldScale.X;

    protected override void FingerDown()
    {
        shakeRotate.Switch(true);
        prstDole = true;
        shakeRotate.Kick(0.5f, 0.1f);
        (States.Speed, States.Enabled) = (0, false);
        // Keeps the handle from jumping to the finger: gripped at X = -0.1 with the finger at 2,
        // offset is -2.1, and a finger at 1.5 puts the handle at -0.6.
        offset = X - FingerX;
        // The button or a shake may have moved the handle since the last drag.
        pozvanReload = !desno;
    }

    protected override void FingerDrag()
    {
        if (DragObject.animRun) return;
        prstDole = true;
        Clips.Stop();
        Object.LocalPosition = new(FingerX + offset, 0, 0);
        // The marks lie apart so that a trembling finger can't repeat a stroke. With XlockMax = -1
        // the back stroke comes below -0.8 and the forward one only above -0.2.
        if (!pozvanReload && X < FarShare * XlockMax)
        {
            pozvanReload = true;
            ReloadBackReflect();
        }
        if (pozvanReload && X > NearShare * XlockMax)
        {
            pozvanReload = false;
            ReturnStroke();
        }
    }

    protected override void FingerUp()
    {
        shakeRotate.Switch(true);
        prstDole = false;
        SarzerReklama();
        if (!sacmara) (States.Enabled, metakOut) = (true, false);
        // Must come before the far-back test below, which chambers a launcher's grenade only while
        // reloaded is false.
        if (Launcher && bulletsNo.Bullets > 0 && reloaded)
        {
            reloaded = false;
            Log.Info("PROMENJEN ONCERELOADED  4   Launcher");
        }
        if (X < XlockMax + 0.02f) LetGoAtTheStop();
        shakeRotate.Kick(0, 0);
        Run(MetakCevRot());
        if (X >= NearShare * XlockMax) LetGoAtTheFront();
        if (X <= FarShare * XlockMax && bulletsNo.Bullets > 0 && !reloaded) LetGoFarBack();
        InstShake();
    }

    private static IEnumerable<Wait> MetakCevRot()
    {
        // Read before the waits, so a later change of speed doesn't alter them. At scale 0.5 the
        // second wait is 2.
        float scale = Clock.Scale;
        yield return Wait.Seconds(0.4f);
        yield return Wait.Seconds(1 / scale);
        shakeRotate.Switch(false);
    }

    private void LetGoAtTheStop()
    {
        metakOut = true;
        if (sacmara) return;
        if (bulletsNo.Bullets > 0 && OnceReloaded) ShowRound(true);
        Clips.Play("rel_part_fwd2");
        mguntrigger.zadnjiMetak = false;
    }

    private void LetGoAtTheFront()
    {
        if (Launcher && OnceReloaded)
        {
            Unchamber(gear: 5.3f);
            Log.Info("  OnceReloaded = false   LAUNCHER  2");
        }
        else if (!Launcher && bulletsNo.Bullets > 0 && reloaded)
        {
            reloaded = false;
            Chamber();
        }
    }

    private void LetGoFarBack()
    {
        if (Launcher) Chamber();
        else
        {
            // Only arms the pump: reloaded stays set until a release near the front, where
            // LetGoAtTheFront chambers the round.
            _rotateShotgun.SlowFrom(5.3f);
            (OnceReloaded, reloaded) = (false, true);
        }
    }
}
