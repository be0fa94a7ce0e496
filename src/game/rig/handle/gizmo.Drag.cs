/*
 * Follows the finger along the rig's handle and fires the events of a stroke. X falls from about
 * XlockMin at the front to XlockMax at the rear, which is negative, so "further back" means
 * smaller. FingerDown notes the grip, FingerDrag places the handle and calls the zone methods it
 * has passed, and FingerUp settles the chamber and starts Return. The flags rearReached, isOn and
 * animRun keep events from repeating while the finger rests in a zone.
 */
namespace Brasslock.Game;

// A stroke by finger: the zones on the way, the rear and front events, and the release.
public sealed partial class gizmo
{
    private float offset;

    /// <summary>The rear event is spent until the handle has come most of the way home.</summary>
    private bool rearReached;

    /// <summary>How much larger the weapon is shown than it is drawn.</summary>
    private float Skala => Object.Parent!.Parent!.WorldScale.X;

    private static float FingerX => ViewCamera.Main.ScreenToWorld(Input.Position).X;

    protected override void FingerDown()
    {
        shakeRotate.Switch(true);
        shakeRotate.Kick(0.25f, 0.05f);
        Clips.Stop();
        if (sniper) GripBoltHandle();
        L2 = isOn = prstDole = true;
        rearReached = false;
        StopStates();
        // Pairs with the formula in FingerDrag, so the handle does not jump when gripped. With X =
        // -0.5, Skala 2 and the finger at 3, offset is -4; the finger at 2.8 then gives (2.8 - 4)
        // / 2 = -0.6.
        offset = (mguntrigger.zadnjiMetak ? X : X * Skala) - FingerX;
    }

    protected override void FingerDrag()
    {
        prstDole = true;
        float before = X, r = XlockMax;
        float x = mguntrigger.zadnjiMetak ? (FingerX + offset) * 1.3f : (FingerX + offset) / Skala;
        Object.LocalPosition = new(x, 0, 0);

        // Nine tenths of the way counts as the rear. Clearing animRun here lets the feeding clip
        // and the chambering effects run again on the way home.
        if (x <= r || (x <= 0.9f * r && !MaxLeftPos)) (MaxLeftPos, animRun) = (true, false);
        // On the way back a chambered round is drawn out with the handle; animRun, set inside,
        // keeps this to one start.
        if (x <= 0.2f * r && !MaxLeftPos && !animRun && OnceReloaded && HasRounds) DrawRoundBack();
        if (sniper && HasRounds && MaxLeftPos) ShowChamberSprite();
        // A mouse can cross a whole zone between two frames, so a zone counts when the handle has been through it.
        if (MathF.Max(x, before) >= 0.36f * r && x < XlockMin - 0.1f) InFirstThird();
        // With r = -1 this zone runs from -0.63 up to -0.36, and the feed zone below from -0.77 to
        // -0.63.
        if (x >= 0.63f * r && x < 0.36f * r)
        {
            isOn = false;
            shakeRotate.Kick(0.52f, 0.016f);
        }
        if (x >= 0.77f * r && x <= 0.63f * r) InFeedZone();
        // A finger held at the rear would otherwise eject and sound on each frame.
        if (x <= r && !rearReached) AtRear();
        if (x > XlockMin) AtFront();
    }

    protected override void FingerUp()
    {
        // Kept now, because the clips and the reset below move the handle while Return still needs
        // the place of release.
        float x = X;
        if (x < XlockMin - 0.12f) isOn = false;
        prstDole = metakOut = MaxLeftPos = false;
        if (!sniper) States.Enabled = true;
        // A round picked up at the rear counts as chambered on release, even if the handle never
        // came to the front under the finger.
        if (HasRounds && reloaded && !sniper) (OnceReloaded, reloaded) = (true, false);
        if (x < XlockMax + 0.02f) ReleaseAtRear();
        shakeRotate.Kick(0, 0.055f);
        // Three ways home: a handle that stays put changes state, a bolt held after the last round
        // goes back to BoltPos, and a sprung one plays its forward clip.
        if (NoAnimOnMouseUp) ReturnByState(x);
        else if (mguntrigger.zadnjiMetak) objToMove.LocalPosition = mguntrigger.BoltPos;
        else if (!sniper && x < XlockMin) Clips.Play("rel_part_fwd2");
        Run(Return(x));
    }

    private void DrawRoundBack()
    {
        ShowChamberSprite();
        Clips.CrossFade("UbaciMetak", from: 1, speed: -1);
        animRun = true;
    }

    private void InFirstThird()
    {
        SetZone(middle: true);
        // Clearing isOn arms the sound of AtFront, and clearing rearReached allows another rear
        // event in the same drag.
        isOn = metakOut = rearReached = false;
    }

    private void InFeedZone()
    {
        SetZone(front: true);
        (isOn, zvukBio) = (true, false);
        bool wasLastRound = HideTopRound();
        // MaxLeftPos shows that the handle has been to the rear, so a round is fed on the way
        // forward and not on the way back.
        if (MaxLeftPos && !animRun && pistol)
        {
            Log.Info("UBACUJEM METAK");
            if (wasLastRound) Log.Info("gasim metak u sarzeru    22222  !!!");
            Clips.CrossFade("UbaciMetak", from: 0, speed: 1.5f);
            animRun = true;
        }
        if (HasRounds && OnceReloaded) ShowChamberSprite();
        shakeRotate.Kick(0.88f, 0.016f);
    }

    private void AtRear()
    {
        rearReached = true;
        if (pistol) CockHammer();
        DropSlideRelease();
        if (sniper && mguntrigger.pucao) Run(ThrowSpentCase());
        SetZone(rear: true);
        // For a sniper zvukBio mutes repeats until the feed zone clears it; other weapons sound at
        // each rear event.
        if (!(sniper && zvukBio)) PlayByZone(Gun_Reload_Back);
        zvukBio = sniper;
        ReturnPanel();
        isOn = false;
        shakeRotate.Kick(1.1f, 0.03f);
        if (bulletsNo.Bullets == 30 && !reloaded && Transp && !OnceReloaded) StepGlassMagazine();
        // Comes before ChamberReadyRound, so the old round leaves before the next one is taken in.
        if (HasRounds && OnceReloaded && CanEject) Eject("OVDE SMANJUJEM METKOVE   1");
        if (HasRounds && !reloaded)
        {
            reloaded = true;
            ShowChamberSprite();
        }
        // A sniper does not chamber here: its round goes in when the bolt comes forward.
        if (!sniper) ChamberReadyRound();
    }

    private void AtFront()
    {
        shakeRotate.Kick(0, 0.03f);
        SetZone(front: true);
        // The finger may have come from the very rear in one frame.
        if (rearReached) isOn = false;
        metakOut = MaxLeftPos = animRun = rearReached = false;
        if (sniper && !mguntrigger.pucao) CloseBolt();
        mguntrigger.zadnjiMetak = false;
        HideTopRound(atMost: 0);
        if (!isOn)
        {
            PlayByZone(Gun_Reload_Fwd);
            reloaded = false;
        }
        isOn = true;
        ChamberReadyRound();
    }

    private void ChamberReadyRound()
    {
        if (!HasRounds || !reloaded) return;
        Chamber();
        // The count and flags are handled by Chamber either way; animRun only spares the effects a
        // second run in one stroke.
        if (!animRun) ChamberEffectsWithSteam();
        animRun = true;
    }

    private void ReleaseAtRear()
    {
        if (NoAnimOnMouseUp && !sniper) Chamber();
        // A sniper's bolt let go at the rear has not closed yet, so nothing is chambered.
        if (!sniper) OnceReloaded = true;
        if (HasRounds && OnceReloaded) ShowChamberSprite();
        mguntrigger.zadnjiMetak = false;
        ReturnPanel();
        HideTopRound();
        animRun = true;
    }

    private void ReturnByState(float x)
    {
        States.Enabled = true;
        States.Play(x >= XlockMin ? "rel_part_back" : "rel_part_fwd");
        // Let go at the front the lever unchambers, anywhere further back it chambers, whatever
        // its state was before.
        if (x >= XlockMin) Unchamber();
        else Chamber();
    }

    private IEnumerable<Wait> Return(float releasedAt)
    {
        if (sniper && releasedAt >= XlockMin)
        {
            if (reloaded) Chamber();
            AtEndOfFrame(DropBoltHandle);
        }
        // If isOn is still up, the handle was let go near the front after its sound had played, so
        // it is not repeated.
        if (!isOn && !NoAnimOnMouseUp && !(sniper && zvukBio)) PlayByZone(Gun_Reload_Fwd);
        if (L2)
        {
            ShowChamberSprite(false);
            yield return Wait.Seconds(0.1f);
        }
        if (L3)
        {
            yield return Wait.Seconds(0.05f);
            ShowChamberSprite(false);
            yield return Wait.Seconds(0.1f);
        }
        if (L1) yield return Wait.Seconds(0.1f);
        yield return Wait.Seconds(0.3f);
        if (!sniper) ShowChamberSprite(false);
        // Lowered 0.3 s before the states are stopped, which leaves the return clip time to
        // finish.
        animRun = false;
        yield return Wait.Seconds(0.3f);
        StopStates();
        if (OnceReloaded && HasRounds) fourSteamsOn();
        shakeRotate.Switch(false);
    }
}
