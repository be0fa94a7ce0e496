namespace Brasslock.Game;

/// <summary>The rig's charging handle, slide or bolt, which decides what is chambered.</summary>
public sealed partial class gizmo : WeaponPart
{
    /// <summary>A round is chambered.</summary>
    [PerWeapon] public static bool OnceReloaded;

    /// <summary>A round is ready to be chambered in this stroke.</summary>
    public static bool reloaded;

    /// <summary>The handle is engaged; while it is, coming home makes no sound.</summary>
    public static bool isOn;

    [PerWeapon] public static bool prstDole;

    /// <summary>This stroke has reached the rear zone.</summary>
    public static bool MaxLeftPos;

    /// <summary>The rear and the front limit on the local x axis; the rear one is negative.</summary>
    public float XlockMax, XlockMin;

    public SceneObject objToMove = null!;

    /// <summary>The round seen in the ejection port.</summary>
    public SceneObject metakCev = null!;

    /// <summary>The top round of the magazine.</summary>
    public SceneObject? MetakSarzer;

    public Sound? Gun_Reload_Back, Gun_Reload_Fwd, Bull_Fall, Shell_Fall, SniperHandle;
    public bool NoAnimOnMouseUp, NoBulletsOut, pistol, sniper, Transp, pomeriPanel;

    /// <summary>Where the stroke last was, which sets how loud it comes home.</summary>
    private bool L1, L2, L3;

    /// <summary>This stroke has ejected its live round; has run its effects; comes from the tool button; has sounded at the rear.</summary>
    private bool metakOut, animRun, NaKlik, zvukBio;

    private static bool HasRounds => bulletsNo.Bullets > 0;

    private float X => Object.LocalPosition.X;

    private bool CanEject => !metakOut && !NoAnimOnMouseUp && !NoBulletsOut;

    /// <summary>The preset ends a slow-down of the gears and has them wind up from rest.</summary>
    public static void Chamber()
    {
        if (!OnceReloaded) _rotateZ.mnozilac = 0.97f;
        OnceReloaded = true;
    }

    public static void Unchamber()
    {
        _rotateZ.SlowFrom(3.6f);
        OnceReloaded = false;
    }

    public void StopStates() => States.Enabled = false;

    protected override void Created() => OnceReloaded = false;

    protected override void Activated()
    {
        zvukBio = false;
        ResumeEffects();
        SlowsTo();
    }

    protected override void Started()
    {
        animRun = NaKlik = MaxLeftPos = prstDole = reloaded = OnceReloaded = false;
        SetZone(rear: true);
        metakOut = true;
        ShowChamberSprite(false);
    }

    protected override void Tick()
    {
        if (isOn && X > XlockMax / 2.61f && X < XlockMin - 0.05f)
        {
            SetZone(middle: true);
            isOn = false;
        }
        if (!isOn && X > XlockMax && X < XlockMax / 1.28f)
        {
            SetZone(front: true);
            isOn = true;
        }
        Object.LocalPosition = new(Math.Clamp(X, XlockMax, XlockMin), 0, 0);
    }

    private void SetZone(bool rear = false, bool middle = false, bool front = false) => (L1, L2, L3) = (rear, middle, front);

    private void PlayByZone(Sound? sound) => Play(sound?.At(volume: L2 ? 0.2f : L3 ? 0.45f : 1));

    private void PlayAtHalfVolume(Sound? sound) => Play(sound?.At(volume: 0.5f));

    private void ShowChamberSprite(bool shown = true) => metakCev.Get<Sprite>().Enabled = shown;

    private void ReturnPanel()
    {
        if (pomeriPanel) objToMove.LocalPosition = Vector3.Zero;
    }

    /// <summary>A pistol's magazine shows no top round once its last has gone into the chamber.</summary>
    private bool HideTopRound(int atMost = 1)
    {
        if (!pistol || bulletsNo.Bullets > atMost || MetakSarzer is not { IsActive: true } || !clip_script.clipGore) return false;
        MetakSarzer.SetActive(false);
        return true;
    }

    private static void CockHammer()
    {
        if (orozS.cocked || mguntrigger.Current is not { Oroz: true }) return;
        Scene.Send("Oroz", "orozBack");
        orozS.cocked = true;
        if (!mguntrigger.zadnjiMetak) Scene.Send("trigger", "triggerDoPola");
    }

    private static bool DropSlideRelease()
    {
        if (!mguntrigger.zadnjiMetak || mguntrigger.Current is not { slideRelease: true }) return false;
        Scene.Get<ClipPlayer>("slideRel").Play("slideDown");
        var click = Scene.Get<SoundSource>("slideRel");
        click.Play(click.Sound?.At(1.1f));
        return true;
    }

    private void Eject(string trace)
    {
        metakOut = true;
        Run(MeciAnim(), nameof(MeciAnim));
        After(0.7f, () => PlayAtHalfVolume(Bull_Fall));
        if (specialEff4) return;
        Log.Info(trace);
        bulletsNo.Current.dec_bulets();
    }

    /// <summary>The live round flies out.</summary>
    private IEnumerable<Wait> MeciAnim()
    {
        if (Transp) StepGlassMagazine();
        yield return Wait.Seconds(0.01f);
        PanelUp.OpenIfClosed();
        BulletsAnim();
        ShowChamberSprite(false);
        Show("Caura", false);
        if (bulletsNo.Bullets == 0)
        {
            reloaded = false;
            Unchamber();
            EmptyEffects();
        }
        yield return Wait.Seconds(0.05f);
        if (!HasRounds) Unchamber();
    }

    private static void StepGlassMagazine()
    {
        mguntrigger.gasiti = true;
        Scene.Send("trigger", "GasiMetkove");
    }
}
