/*
 * Turns a held finger into shots. FingerHeld passes the blocking flags and the fire-rate gate,
 * calls BeginPress once per press, and runs PozPucanj, which moves trigger and hammer and calls
 * Pucaj. The latch opalio_single_ne_pucaj_vise stops further pulls until FingerUp,
 * SetLatchFromLever or CaseFalls opens it. FingerUp resets the state of the press.
 */
namespace Brasslock.Game;

// The hold gate, the pull and the release.
public sealed partial class mguntrigger
{
    /// <summary>The single-shot latch ("fired a single, fire no more").</summary>
    private bool opalio_single_ne_pucaj_vise;

    /// <summary>
    /// This press has still to move the trigger. Pucaj clears it, so later shots under the same
    /// press leave the trigger where it is.
    /// </summary>
    private bool prstDole;

    public void triggerDoPola() => Clips.Play("triggerDoPola");

    public void triggerOdPola() => Clips.Play("triggerOdPola");

    public void triggerCeo() => Clips.Play("trigger_back");

    public void triggerOdPolaDoKraja() => Clips.Play("triggerOdPolaDoKraja");

    protected override void FingerHeld()
    {
        // The gate comes last because it takes nextFire by reference; a hold blocked by another
        // control does not reach it.
        if (gizmo.prstDole || clip_script.prstDole || swipeHoriz.prstDole || !FireGate.Pass(ref nextFire, fireRate)) return;
        if (!pressed) BeginPress();
        if (!(Pistol && fullAuto))
        {
            if (opalio_single_ne_pucaj_vise) return;
            // Set before the pull runs, because Pucaj may open it again through SetLatchFromLever.
            opalio_single_ne_pucaj_vise = true;
        }
        Run(PozPucanj());
    }

    protected override void FingerUp()
    {
        pressed = gasiti = prstDole = opalio_single_ne_pucaj_vise = false;
        pozZvukCaure = true;
        Play(LockedReleased);
        // A ready hammer weapon rests its trigger at half way unless the safety is on.
        if (Oroz && gizmo.OnceReloaded) Clips.Play(swipeHoriz.locked ? "trigger_idle" : "trigger_idle_half");
        else Clips.Play(Oroz && zadnjiMetak ? "trigger_lil_back" : "trigger_idle");
    }

    private void BeginPress()
    {
        // One click, however many things are amiss.
        bool fires = gizmo.OnceReloaded && bulletsNo.Bullets >= 1 && !swipeHoriz.locked;
        // The result counts the reasons for not firing; any number above zero gives one click.
        if (FireGate.DryClicks(fires, !gizmo.OnceReloaded, !clip_script.clipGore, bulletsNo.Bullets == 0, swipeHoriz.locked) > 0) Play(Locked);
        if (Bajonet && main_init.buildPressed && bulletsNo.Bullets <= 0)
        {
            Holder.Play("bajonet_recoil_st2", from: 0, speed: 1);
            PlayArc();
            Play(bajonetSnd);
        }
        // With pressed set, the following calls of FingerHeld skip this method until the finger
        // lifts.
        pressed = prstDole = true;
    }

    /// <summary>The pull ("call the shot").</summary>
    private IEnumerable<Wait> PozPucanj()
    {
        Handle.StopStates();
        if (!Oroz)
        {
            Pucaj();
            triggerCeo();
        }
        else if (orozS.cocked)
        {
            if (!openPanelBool) MoveTrigger("triggerOdPolaDoKraja");
            Pucaj();
            if (openPanelBool) MoveTrigger("triggerOdPolaDoKraja");
        }
        else if (openPanelBool || doubleAction)
        {
            // Moved before the hammer swings and the shot falls, since both can clear prstDole and
            // MoveTrigger does nothing without it.
            MoveTrigger("trigger_back");
            if (!zadnjiMetak && (openPanelBool || prstDole))
                foreach (var wait in SwingHammer()) yield return wait;
            Pucaj();
        }
        else
        {
            // With the hammer down and no double action, the trigger moves but Pucaj is not
            // called.
            triggerOdPolaDoKraja();
        }
        prstDole = false;
    }

    /// <summary>The trigger lifts the hammer and lets it fall. Only a double action has it cocked as it does.</summary>
    private IEnumerable<Wait> SwingHammer()
    {
        // For a double action the shot comes 0.08 s after the pull, 0.02 s here and 0.06 s below,
        // so the finger may already be up.
        yield return Wait.Seconds(0.02f);
        Scene.Send("Oroz", "orozBackSlow");
        // Pucaj needs a cocked hammer to fire. Clearing prstDole keeps a later pull in the same
        // press from swinging again.
        if (!openPanelBool) (orozS.cocked, prstDole) = (true, false);
        yield return Wait.Seconds(openPanelBool ? 0.02f : 0.06f);
        Scene.Get<StatePlayer>("Oroz").Play("orozFwd");
        if (openPanelBool && !OrozFree) orozS.cocked = false;
    }

    private void MoveTrigger(string clip)
    {
        // With the action held open the trigger has only its short movement, whatever clip was
        // asked for.
        if (prstDole) Clips.Play(zadnjiMetak ? "trigger_lil" : clip);
    }

    /// <summary>
    /// Later lines override earlier ones. With only fAutob set the latch opens and holding fires
    /// on; with only auto it closes after one shot. ak47_lock swaps this: auto opens it, and fAutob
    /// leaves it as FingerHeld set it. Pojedinacna closes it in either position.
    /// </summary>
    private void SetLatchFromLever()
    {
        if (swipeHoriz.fAutob && !ak47_lock) opalio_single_ne_pucaj_vise = false;
        if (swipeHoriz.auto && !swipeHoriz.fAutob) opalio_single_ne_pucaj_vise = !ak47_lock;
        if (Pojedinacna) opalio_single_ne_pucaj_vise = true;
        // A double action's shot can come after the finger has gone, and must not latch the next press.
        if (!pressed) opalio_single_ne_pucaj_vise = false;
    }
}
