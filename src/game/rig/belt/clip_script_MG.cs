namespace Brasslock.Game;

/// <summary>The belt box, which goes in and out while the feed cover is open.</summary>
public sealed class clip_script_MG : WeaponPart
{
    private const float SwipeBand = 0.7f;

    /// <summary>The box is in.</summary>
    [PerWeapon] public static bool clip;

    [PerWeapon] public static bool prstDole;

    public Sound? clip_in, clip_out, off;

    /// <summary>The box belongs to a belt-fed trigger; the weapon has a feed cover.</summary>
    public bool gatling, plocica;

    public bool clipButton, naKlik, Transp;

    private bool OnClick;
    private Vector2 pressPoint;

    private ClipPlayer? ReleaseButton => clipButton ? Scene.Get<ClipPlayer>("clip_button") : null;

    public void CallMouseUp()
    {
        prstDole = false;
        if (OnClick) OnClick = false;
        else Swiped(Swipe.From(pressPoint));
    }

    /// <summary>The tap.</summary>
    public void SarzerF()
    {
        OnClick = true;
        if (clip) SarzerDole();
        else SarzerGore();
    }

    /// <summary>"Magazine up". Only an empty belt is refilled.</summary>
    public void SarzerGore()
    {
        if (!PanelUp_MG.panelOpen)
        {
            Play(off);
            return;
        }
        clip = true;
        States.Play("clip_up");
        Play(clip_in);
        if (!gatling) Run(Shake(), nameof(Shake));
        bulletsNo_MG.Current.set_bulets(bulletsNo_MG.Bullets == 0 ? bulletsNo_MG.max_bullets : bulletsNo_MG.Bullets);
    }

    /// <summary>"Magazine down". The tail of a belt is too far into a charged gun to be pulled out.</summary>
    public void SarzerDole()
    {
        if (!PanelUp_MG.panelOpen || (gizmo_MG.OnceReloaded && bulletsNo_MG.Bullets <= 10)) Play(off);
        else SpustiRedenik();
    }

    /// <summary>"Lower the belt".</summary>
    public void SpustiRedenik()
    {
        clip = false;
        if (gizmo_MG.OnceReloaded) gizmo_MG.RequestMotorStop();
        States.Play("clip_down");
        if (gatling) Scene.Send("trigger", nameof(gatlingtrigger.RedDelay));
        Play(clip_out);
        gizmo_MG.OnceReloaded = false;
    }

    public IEnumerable<Wait> Shake() => shakeRotate.Jolt(0.4f, -0.7f, 0.08f, 0.12f, 0.05f);

    public IEnumerable<Wait> MagOn()
    {
        yield return Wait.Seconds(0.6f);
        if (Transp) Scene.Send("trigger", "BulletsOn");
    }

    public void clip_r() => ReleaseButton?.CrossFade("clipButAn", from: 0, speed: 1);

    public void clip_l() => ReleaseButton?.CrossFade("clipButAn", from: 1, speed: -1);

    protected override void Started()
    {
        if (!plocica) PanelUp_MG.panelOpen = true;
        prstDole = clip = false;
    }

    protected override void FingerDown()
    {
        if (naKlik) Log.Info("             POZVAN NA DUGME SARZERA     ");
        else pressPoint = Input.Position;
        prstDole = true;
    }

    protected override void FingerUp() => CallMouseUp();

    private void Swiped(Swipe swipe)
    {
        bool up = swipe.IsUp(SwipeBand), down = swipe.IsDown(SwipeBand);
        if (!PanelUp_MG.panelOpen || (clip ? up : down)) Play(off);
        else if (up) SarzerGore();
        else if (down) SarzerDole();
    }
}
