namespace Brasslock.Game;

/// <summary>The shotgun family's pump or fore-end handle, worked by drag, tool button or shake.</summary>
public sealed partial class gizmoShotgun : WeaponPart
{
    /// <summary>A round is chambered.</summary>
    [PerWeapon] public static bool OnceReloaded;

    /// <summary>The action is open.</summary>
    [PerWeapon] public static bool reloaded;

    /// <summary>The handle is held at its far end.</summary>
    [PerWeapon] public static bool MaxLeftPos;

    /// <summary>"Right": the last stroke went forward. "All the way right": the handle stands at the front.</summary>
    [PerWeapon] public static bool desno, skrozDesno;

    [PerWeapon] public static bool prstDole;

    /// <summary>The far end of the travel, which is negative, and the near end.</summary>
    public float XlockMax, XlockMin;

    public bool Launcher, breakGun, leverAction, smokeOnReload;

    /// <summary>"Shotgun": the handle stays where it is let go, and the tool button racks it.</summary>
    public bool sacmara;

    /// <summary>The round that shows in the chamber.</summary>
    public SceneObject metakCev = null!;

    public Sound? Gun_Reload_Back, Gun_Reload_Fwd, Bull_Fall, Shell_Fall;

    /// <summary>The last stroke went back, so the next shake goes forward.</summary>
    private bool moved;

    /// <summary>The chamber is shown empty.</summary>
    private bool metakOut;

    private float X => Object.LocalPosition.X;

    public void ReloadBack()
    {
        if (DragObject.animRun) return;
        if (sacmara && MaxLeftPos)
        {
            ReloadFwdReflect();
        }
        else if (!sacmara && mguntrigger.zadnjiMetak)
        {
            Object.LocalPosition = mguntrigger.BoltPos * 1.07f;
        }
        else
        {
            ReloadBackReflect();
            MaxLeftPos |= sacmara;
        }
    }

    public void ReloadFwd()
    {
        if (DragObject.animRun) return;
        SarzerReklama();
        if (!sacmara || MaxLeftPos && !Launcher) ReloadFwdReflect();
    }

    protected override void Created() => OnceReloaded = false;

    protected override void Activated()
    {
        ShowGauge(OnceReloaded ? "gauge1OnCont" : "gauge1Idle");
        After(0.5f, RemoveShakeHint);
        SlowsTo();
        After(0.05f, ResumeGaugeSound);
    }

    protected override void Started()
    {
        shakes = new(shakeDetectionThreshold, accelerometerUpdateInterval / lowPassKernelWidthInSeconds);
        skrozDesno = desno = metakOut = true;
        _rotateShotgun.animRun = moved = MaxLeftPos = prstDole = reloaded = OnceReloaded = false;
        brojac = 3;
        ShowRound(false);
    }

    protected override void Tick()
    {
        if (shakes.Detect() && shakeMoze) ShakeStroke();
        skrozDesno = X > -0.2f;
        Object.LocalPosition = new(Math.Clamp(X, XlockMax, XlockMin), 0, 0);
    }

    private void ReloadBackReflect()
    {
        if (DragObject.animRun) return;
        States.Enabled = false;
        shakeRotate.Switch(true);
        moved = true;
        if (!desno) return;

        if (!prstDole) Clips.Play("rel_part_back2");
        desno = false;
        if (!trzajOn) InstShake();
        Play(Gun_Reload_Back);
        shakeRotate.Kick(1.4f, 0.019f);
        bool hasRounds = bulletsNo.Bullets > 0;
        if (hasRounds && OnceReloaded && !MaxLeftPos && !breakGun) Run(WaitReload());
        if (shotguntrigger.Shooted && !breakGun) Run(CaureAnim());
        shotguntrigger.Shooted = false;
        if (hasRounds)
        {
            reloaded = true;
            Unchamber(gear: 5.2f);
        }
        if (!Launcher) return;

        // The launcher works the other way round: back is shut.
        (reloaded, MaxLeftPos) = (false, true);
        if (hasRounds) Chamber();
    }

    private void ReloadFwdReflect()
    {
        if (DragObject.animRun) return;
        shakeRotate.Switch(true);
        if (!prstDole) Clips.Play("rel_part_fwd2");
        (desno, moved, MaxLeftPos) = (true, false, false);
        Play(Gun_Reload_Fwd);
        if (Launcher)
        {
            Unchamber(gear: 5.3f);
            ShotgunGauge.Sound.Stop();
            reloaded = true;
            return;
        }
        // Not if the next back stroke has come first: its round is still to be fed.
        After(0.1f, () => reloaded &= !desno);
        if (bulletsNo.Bullets > 0 && reloaded) Chamber();
        shakeRotate.Kick(0, 0.055f);
        metakOut = mguntrigger.zadnjiMetak = false;
        if (bulletsNo.Bullets > 0) ShowRound(true);
    }

    /// <summary>The stroke that a drag or a shake makes on the way to the front.</summary>
    private void ReturnStroke()
    {
        if (Launcher) ReloadBack();
        else ReloadFwdReflect();
    }

    private void SarzerReklama()
    {
        if (!breakGun) shotguntrigger.CheckAdvert();
    }
}
