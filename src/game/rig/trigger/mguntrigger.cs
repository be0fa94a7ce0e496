namespace Brasslock.Game;

/// <summary>The rig's trigger, which a template's flags turn into a given weapon.</summary>
public sealed partial class mguntrigger : BuildTrigger
{
    /// <summary>Shots since the last advert request.</summary>
    public static int P;

    /// <summary>"Last round": the slide or bolt is held open.</summary>
    [PerWeapon] public static bool zadnjiMetak;

    public static Vector3 BoltPos;

    /// <summary>A shot has been fired.</summary>
    public static bool pucao;

    /// <summary>The see-through magazine's spring may turn with the next step of the count.</summary>
    public static bool gasiti;

    public static bool pressed;

    public float fireRate = 0.12f;
    public float nextFire;

    // Which weapon this is: the first that is set picks the recoil and the effects of a shot.
    public bool Pistoy, fnf2000, m16, Uzi, Rhinno, coilGun, Ruka, Desert, Bajonet, ak47, HK417, mac10, M1911;

    // How it behaves; docs/glossary.md has the Serbian ones.
    public bool lockFree, Oroz, OrozFree, doubleAction, doubleActionOnly, Pistol, fullAuto, Pojedinacna, ak47_lock;
    public bool BoltBack, slideRelease, panelAnim, Transp, SndEfekti, MuzzleEff, SpecialEff3;

    public SceneObject objToMove = null!;
    public SceneObject? MetakSarzer, Special_GO_1, Special_GO_2, Special_GO_3;
    public Sound? GunShot, SupressedShot, boltCatch, Shells_falls, Locked, LockedReleased, Sparks, bajonetSnd;
    public SoundGroup DefaultEff = SoundGroup.Dry, Forest = SoundGroup.Forest, City = SoundGroup.City;

    private bool openPanelBool;

    /// <summary>The shown weapon's trigger, if it is a rig weapon.</summary>
    public static mguntrigger? Current => Scene.Find<mguntrigger>("trigger");

    private static gizmo Handle => Scene.Get<gizmo>("rel_button");

    /// <summary>The advert rule of the magazine and the hammer.</summary>
    public static void AdvertIfDue() => main_init.AdvertAfter(ref P, 4 * bulletsNo.max_bullets);

    public static void Uspori()
    {
        _rotateZ.called = true;
        gizmo.Unchamber();
    }

    protected override void Activated()
    {
        SlowsTo(0.45f);
        Run(PitchCheck());
        if (SndEfekti) After(0.5f, ChooseEcho);
        if (lockFree) swipeHoriz.locked = false;
        // A weapon with no hammer of its own must end up cocked even if its start was cut short.
        if (OrozFree) After(0.2f, static () => orozS.cocked = true);
    }

    /// <summary>Behind the settings the surroundings may have changed, and the shot takes their echo.</summary>
    protected override void Resumed()
    {
        if (SndEfekti) ChooseEcho();
    }

    protected override void Started()
    {
        openPanelBool = Scene.Find<swipeHoriz>("lock")?.openPanel == true;
        shakeRotate.Switch(false);
        as_silencer.silencer_on = dragGO.silencer_on = false;
        gasiti = zadnjiMetak = pucao = pressed = prstDole = false;
        (bulFired, P, pozZvukCaure) = (0, 0, true);
        BoltPos = new(Handle.XlockMax + 0.03f, 0, 0);
        Show("Caura", false);
        if (M1911)
        {
            Scene.Get<StatePlayer>("Oroz").Play("orozBack");
            orozS.cocked = true;
        }
        buildOnOff();
    }

    private IEnumerable<Wait> PitchCheck()
    {
        yield return Wait.Seconds(0.05f);
        if (coilGun && main_init.buildPressed)
            foreach (var wait in RestartCoilSparks()) yield return wait;
        if (gizmo.OnceReloaded) (_rotateZ.mnozilac, _rotateZ.called) = (0.95f, false);
        else if (bulletsNo.Bullets > 0) Uspori();
    }

    private void ChooseEcho() =>
        Speaker.Group = main_init.checkKontrole_b[Setting.Forest] ? Forest : main_init.checkKontrole_b[Setting.City] ? City : DefaultEff;
}
