namespace Brasslock.Game;

/// <summary>The trigger of the pump guns, the launcher and the break gun.</summary>
public sealed partial class shotguntrigger : BuildTrigger
{
    /// <summary>A shot has been fired and its shell is still in the weapon.</summary>
    [PerWeapon] public static bool Shooted;

    /// <summary>This press has had its first frame.</summary>
    [PerWeapon] public static bool pressed;

    /// <summary>Shots since the last advert.</summary>
    public static int P;

    /// <summary>The kind of weapon; "rucniBacac" is the knife gun.</summary>
    public bool spas, Launcher, breakGun, rucniBacac;

    public bool SemiAuto, Oroz, lockFree;
    public float fireRate = 0.12f;
    public Sound? GunShot, Locked, LockedReleased, explSound, Sparks;
    public SceneObject? MetakIn1, MetakIn2, MetakIn3, MetakIn4;

    /// <summary>The hint hand's parent, and its place there.</summary>
    public SceneObject? GO_To_Transform;
    public Vector2 helpPos1;

    private float nextFire;

    /// <summary>"Fired once, shoot no more": this press has had its shot.</summary>
    private bool opalio_single_ne_pucaj_vise;

    private bool HasTips => Launcher || rucniBacac;

    private bool HandleIsInPlace => spas || breakGun || rucniBacac && !Launcher
        ? gizmoShotgun.skrozDesno && !gizmoShotgun.MaxLeftPos
        : Launcher && gizmoShotgun.MaxLeftPos;

    /// <summary>Asks for the advert once four loads have been fired.</summary>
    public static void CheckAdvert() => main_init.AdvertAfter(ref P, 4 * bulletsNo.max_bullets);

    public void trigger_back() => Clips.CrossFade("trigger_back", from: 0, speed: 3);

    public void trigger_fwd() => Clips.CrossFade("trigger_back", from: 1, speed: -2.5f);

    protected override void Activated()
    {
        if (lockFree) swipeHoriz.locked = false;
        SlowsTo();
        After(0.05f, ResumeGear);
    }

    protected override void Started()
    {
        if (HasTips)
        {
            main_init.ShowTipsOnStart = true;
            SwitchTipsOff();
        }
        if (rucniBacac) Scene.Get<Emitter>("BlackSmoke").Stop();
        bulFired = P = 0;
        Shooted = opalio_cekaj = false;
        Show("Caura", false);
        Scene.Find("BureRain")?.Position = new(-30, 30, 30);
        Run(StartGauges());
        if (Launcher || breakGun || rucniBacac) sp_clip_button.sp_clip = false;
        else if (spas) sp_clip_button.sp_clip = true;
    }

    protected override void FingerHeld()
    {
        if (gizmoShotgun.prstDole || swipeLockShotgun.prstDole || DragObject.prstDole || !FireGate.Pass(ref nextFire, fireRate)) return;
        if (!pressed) BeginPress();
        if (!SemiAuto)
        {
            Pucaj();
        }
        else if (!opalio_single_ne_pucaj_vise && !Oroz && HandleIsInPlace)
        {
            Pucaj();
            opalio_single_ne_pucaj_vise = true;
        }
    }

    protected override void FingerUp()
    {
        Play(LockedReleased);
        if (pressed) Clips.Play("trigger_idle");
        pressed = opalio_single_ne_pucaj_vise = false;
    }

    /// <summary>Each thing that is amiss has its own dry click.</summary>
    private void BeginPress()
    {
        pressed = true;
        Clips.Play("trigger_back");
        bool gateOrHandle = (!sp_clip_button.sp_clip || !gizmoShotgun.skrozDesno) && (spas || breakGun && gizmoShotgun.MaxLeftPos);
        bool fires = CanFire && (!SemiAuto || !Oroz && HandleIsInPlace);
        if (gateOrHandle && !spas && !fires) Log.Info("Ovde se cuje Locked");
        for (int clicks = FireGate.DryClicks(fires, !gizmoShotgun.OnceReloaded, gateOrHandle, gizmoShotgun.reloaded, swipeLockShotgun.locked); clicks > 0; clicks--)
            Play(Locked);
    }
}
