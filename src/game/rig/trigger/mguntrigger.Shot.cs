/*
 * Fires a round and keeps the count. Pucaj sets the latch and checks that the weapon is ready,
 * then calls Fire or just drops the hammer. Fire plays the effects, starts the timed steps for
 * case and action, and calls SpendRound last, so everything it calls directly still sees the fired
 * round in the count. CaseFalls and WaitShells go on after Fire has returned.
 */
namespace Brasslock.Game;

// The shot itself, and the count.
public sealed partial class mguntrigger
{
    /// <summary>The round sprites of a see-through magazine.</summary>
    public SceneObject[] MeciOff = [];

    /// <summary>
    /// Index 0 holds MetakT1, so index n names round n + 1.
    /// </summary>
    private static readonly string[] RoundNames = [.. Enumerable.Range(1, 30).Select(number => $"MetakT{number}")];

    /// <summary>Shots since the start or the last barrel smoke.</summary>
    private int bulFired;

    /// <summary>The next case is heard to fall.</summary>
    private bool pozZvukCaure = true;

    /// <summary>"Fire": shoots if the weapon can.</summary>
    public void Pucaj()
    {
        // Comes before the test, so a pull that does not fire also leaves the latch as the lever
        // wants it.
        SetLatchFromLever();
        if (gizmo.OnceReloaded && bulletsNo.Bullets >= 1 && !swipeHoriz.locked && orozS.cocked) Fire();
        else if (Oroz && !M1911 && !zadnjiMetak) DropHammer();
        prstDole = false;
    }

    public void ShellsAnim() => Emit("Caure", 1);

    public void BulletsAnim() => Emit("Meci", 1);

    public void SmokeAnim() => Emit("Smoke", 15);

    public void SmokeCAnim() => Emit("SmokeC", 15);

    /// <summary>"Put out the rounds": one step of the see-through magazine.</summary>
    public void GasiMetkove()
    {
        // The spring turns only with a magazine in, limited ammunition and gasiti set.
        if (clip_script.clipGore && !main_init._unlimitAmmo && gasiti) Scene.Get("Opruga").LocalAngle -= 1.3f;
        // A count of 29 hides MetakT30 and a count of 1 hides MetakT2; 30 is outside the names and
        // hides nothing.
        if (bulletsNo.Bullets is >= 0 and < 30) Show(RoundNames[bulletsNo.Bullets], false);
    }

    public void BulletsOn()
    {
        ShowRounds(true);
        // Back to the starting angle, from which GasiMetkove takes 1.3 at each step.
        if (Transp) Scene.Get("Opruga").LocalAngle = 14;
    }

    public void BulletsOff() => ShowRounds(false);

    private void ShowRounds(bool shown)
    {
        foreach (var round in MeciOff) round.Get<Sprite>().Enabled = shown;
    }

    private void Fire()
    {
        Handle.StopStates();
        // Must precede WaitShells, whose CockAfterShot raises the hammer again for the next shot.
        DropHammer();
        if (MuzzleEff) Scene.Get<StatePlayer>("MuzzleGO").Play("muzzleEffA");
        Play(dragGO.silencer_on ? SupressedShot : GunShot);
        pucao = true;
        SiblingEmitter(dragGO.silencer_on ? "eff_pucaj_2" : "eff_pucaj").Play();
        if (!dragGO.silencer_on && !Bajonet) SmokeAnim();
        SmokeCAnim();
        P++;
        // The fired round vanishes here; WaitShells shows the next one if any is left.
        Show("Metak", false);
        PanelUp.OpenIfClosed();
        Recoil();
        _initScript_globalVar.ReportShot();
        Run(CaseFalls());
        Run(WaitShells(), nameof(WaitShells));
        ThrowActionBack();
        bulFired++;
        if (bulletsNo.Bullets == 1) AtLastRound();
        if (Transp)
        {
            // GasiMetkove reads this flag, so it is set first.
            gasiti = true;
            GasiMetkove();
        }
        // Stays last: Recoil, ThrowActionBack and the test for the last round all expect the count
        // before the shot.
        SpendRound();
    }

    private void DropHammer()
    {
        if (Oroz) Scene.Get<StatePlayer>("Oroz").Play("orozFwd");
        // With OrozFree cocked stays true, as Pucaj requires it even where no hammer is to be
        // raised.
        if (!OrozFree) orozS.cocked = false;
    }

    private void AtLastRound()
    {
        if (Transp && !clip_script.clipGore) BulletsOn();
        if (main_init._unlimitAmmo) return;
        // For a maximum of 30 the limit is 48 shots: the first magazine ends at 30 without smoke,
        // the second at 60 with it, and the count starts again.
        if (bulFired > 1.6f * bulletsNo.max_bullets && !Ruka)
        {
            SiblingEmitter("smoke").Play();
            bulFired = 0;
        }
        gizmo.StopReloadSmoke();
        if (m16) Scene.Send("rel_button", "fourSteamsOff");
    }

    private void SpendRound()
    {
        if (main_init._unlimitAmmo) return;
        if (bulletsNo.Bullets <= 1)
        {
            // Rhinno and coilGun skip this step when they run empty.
            if (!Rhinno && !coilGun) gizmo.Unchamber();
            bulletsNo.Bullets = 0;
        }
        bulletsNo.Current.dec_bulets();
    }

    private IEnumerable<Wait> CaseFalls()
    {
        if (fullAuto)
        {
            yield return Wait.Seconds(fireRate);
            // Opens the latch one firing interval after the shot, so a held finger can fire again.
            opalio_single_ne_pucaj_vise = false;
        }
        yield return Wait.Seconds(0.65f);
        // Rhinno's case is heard after 1.6 s in all, the others' after 0.65 s, plus fireRate when
        // fullAuto is set.
        if (Rhinno) yield return Wait.Seconds(0.95f);
        if (pozZvukCaure) Play(Shells_falls);
        // While the finger stays down, every second case is silent; FingerUp makes the next one
        // heard.
        pozZvukCaure = !pozZvukCaure;
    }

    /// <summary>
    /// The emitters hang beside the trigger under the same parent, so the trigger must have one.
    /// </summary>
    private Emitter SiblingEmitter(string name) => Object.Parent!.Child(name).Get<Emitter>();
}
