/*
 * Carries out what follows from a lever move: hammer pulse, steam, dust cover and decocking.
 * lockedOff calls PowerUp and Settle(true), while LockedOn calls PowerDown, flips the flags and
 * then calls Settle(false). Settle changes done only after a short delay, and the lever's methods
 * test done before they move, so that delay also spaces out clicks.
 */
namespace Brasslock.Game;

// What else the lever drives: power, steam, the dust cover and the decocker.
public sealed partial class swipeHoriz
{
    /// <summary>Releasing the safety powers the weapon up; with <see cref="Ruka"/> the power is the hammer's pulse.</summary>
    public bool LockReload, Ruka;

    /// <summary>"Brake effect": steam runs while the safety is off.</summary>
    public bool kocnicaEff;

    /// <summary>
    /// The value done will take when Settle's delay ends. ResumeEffects copies it into done, so an
    /// activation finds the right value even if the delayed step never ran.
    /// </summary>
    private bool settlingTo;

    private void ResumeEffects()
    {
        done = settlingTo;
        After(0.05f, () =>
        {
            // The lever is read when the 0.05 s are over, not when the step is scheduled.
            if (kocnicaEff && !locked) Scene.Get<Emitter>("SmokePuls1").Play();
        });
    }

    private void PowerUp()
    {
        // Pucaj fires only with OnceReloaded set, so here the safety itself makes the weapon
        // ready.
        if (LockReload && !Ruka) (_rotateZ.mnozilac, gizmo.OnceReloaded) = (0.97f, true);
        if (LockReload && Ruka && orozS.cocked) Scene.Send("Oroz", "StartEff");
        if (kocnicaEff) Run(SteamOn());
    }

    private void PowerDown()
    {
        if (LockReload && !Ruka) gizmo.Unchamber();
        if (LockReload && Ruka && orozS.cocked) Scene.Send("Oroz", "StopEff");
        if (kocnicaEff) Run(SteamOff());
    }

    private void Settle(bool inFirstPosition)
    {
        // Settle(false) also serves the move to the second position; Decock returns when
        // threeStates is set, so the hammer stays up there.
        if (!inFirstPosition) Decock();
        settlingTo = inFirstPosition;
        // For 0.07 s done keeps its old value. A click just after lockedOff reaches LockedOn,
        // finds done still false and does nothing.
        After(0.07f, () =>
        {
            done = inFirstPosition;
            if (openPanel) PanelUp.SetOpen(inFirstPosition);
        });
    }

    private void Decock()
    {
        // Needs a cocked hammer on a weapon with Oroz set and M1911 clear; a missing trigger also
        // ends it here.
        if (mguntrigger.Current is not { M1911: false, Oroz: true } || !orozS.cocked || threeStates || Ruka) return;
        Scene.Send("Oroz", "orozFwdSlow");
        Scene.Send("trigger", "triggerOdPola");
        orozS.cocked = false;
    }

    private void MoveDustCover(bool open)
    {
        if (!openPanel) return;
        // The sound is sent only on a real change, so closing a closed cover is silent.
        if (PanelUp.panelOpen != open) Scene.Send("PanelUp", "PanelSnd");
        PanelUp.SetOpen(open);
    }

    private IEnumerable<Wait> SteamOn()
    {
        var pulse = Scene.Get("SmokePuls1");
        yield return Wait.Seconds(1);
        Clips.CrossFade("locked_autoV", from: 0, speed: 1);
        Scene.Send("rel_button", "smokeReload");
        yield return Wait.Seconds(0.3f);
        pulse.Get<SoundSource>().Play();
        yield return Wait.Seconds(0.6f);
        // 1.9 s have passed since the safety came off. If the lever is back on safe by now, the
        // steam must not start.
        if (locked) yield break;
        pulse.Get<Emitter>().Play();
        pulse.Get<SoundSource>().Play();
    }

    private IEnumerable<Wait> SteamOff()
    {
        var pulse = Scene.Get("SmokePuls1");
        yield return Wait.Seconds(1);
        // Plays the clip of SteamOn backwards from its end.
        Clips.CrossFade("locked_autoV", from: 1, speed: -1);
        gizmo.StopReloadSmoke();
        pulse.Get<Emitter>().Stop();
        pulse.Get<SoundSource>().Play();
        yield return Wait.Seconds(0.5f);
        pulse.Get<SoundSource>().Play();
    }
}
