namespace Brasslock.Game;

/// <summary>The belt gun's trigger, which fires for as long as it is held.</summary>
public sealed partial class gatlingtrigger : BuildTrigger
{
    /// <summary>Shots since the last advert request.</summary>
    public static int P;

    [PerWeapon] public static bool pressed;

    public float fireRate = 0.12f;
    public float nextFire;

    /// <summary>They pick the recoil.</summary>
    public bool MG4, MG3;

    /// <summary>The last shot leaves the chambered flag and the motor alone.</summary>
    public bool noReload;

    /// <summary>The shot, and the shot while built up.</summary>
    public Sound? GunShot, GunShotAmpl;

    public Sound? Shells_falls, Locked, SmokedBarrel;

    public gatlingtrigger() => animRun2Last = 1.1f;

    protected override float RestOfIntro => base.RestOfIntro - cekajZvuk3Intro;

    private static bool IsFed => bulletsNo_MG.Bullets > 0 && clip_script_MG.clip;

    /// <summary>"Slow down".</summary>
    public void Uspori()
    {
        if (!IsFed) return;
        _rotateRev.called = true;
        gizmo_MG.RequestMotorStop();
        Log.Info("SPEED DOWN PROSAO");
    }

    public void trigger_back() => Clips.CrossFade("trigger_back", from: 0, speed: 3);

    public void trigger_fwd() => Clips.CrossFade("trigger_back", from: 1, speed: -2.5f);

    protected override void Activated()
    {
        SlowsTo(0.45f);
        After(0.05f, ResumeMotor);
        // The settings may have cut short the wait for a fresh belt.
        if (!clip_script_MG.clip) DrawBelt();
    }

    protected override void Started()
    {
        (P, opalio_cekaj, pozZvukCaure) = (0, false, true);
        Show("Caura", false);
        DrawBelt();
        buildOnOff();
    }

    protected override void FingerHeld()
    {
        if (gizmo_MG.prstDole || clip_script_MG.prstDole || swipeHoriz_MG.prstDole || !FireGate.Pass(ref nextFire, fireRate)) return;
        if (!pressed) BeginPress();
        if (swipeHoriz_MG.auto) Pucaj();
    }

    protected override void FingerUp()
    {
        (pressed, pozZvukCaure) = (false, true);
        Clips.Play("trigger_idle");
    }

    private void BeginPress()
    {
        pressed = true;
        Clips.Play("trigger_back");
        bool fires = swipeHoriz_MG.auto && CanFire;
        for (int clicks = FireGate.DryClicks(fires, !gizmo_MG.OnceReloaded, !clip_script_MG.clip, bulletsNo_MG.Bullets == 0, swipeHoriz_MG.locked, PanelUp_MG.panelOpen); clicks > 0; clicks--)
            Play(Locked);
    }

    private void ResumeMotor()
    {
        if (!IsFed) return;
        if (gizmo_MG.OnceReloaded)
        {
            gizmo_MG.SwitchMotor(true);
            _rotateRev.called = false;
            gizmo_MG.ShowPressure(true);
        }
        else
        {
            Uspori();
        }
        Log.Info("  POKRECI PONOVO ");
    }
}
