namespace Brasslock.Game;

/// <summary>The hand grenade's pin, which arms it when pulled out and starts the countdown when let go.</summary>
public sealed partial class bombPin : BuildTrigger
{
    /// <summary>The grenade is armed.</summary>
    [PerWeapon] public static bool aktivirana;

    /// <summary>Asks the clockwork to speed up.</summary>
    [PerWeapon] public static bool ubrzaj;

    /// <summary>The pin's local x when seated, and when pulled out, which is negative.</summary>
    public float XlockMin, XlockMax;

    public Sound? pinSnd1, tickSnd, explosionSnd, off, ruckaSnd;

    private bool prstDole;

    /// <summary>This pull has not yet armed the grenade.</summary>
    private bool isOn;

    private Vector2 offset;

    private Body Body => field ??= Object.Get<Body>();

    /// <summary>In the holder's coordinates, so that the pin stays under it at any zoom and pan.</summary>
    private Vector2 Finger => Vector2.Transform(ViewCamera.Main.ScreenToWorld(Input.Position).Flat(), Object.Parent!.WorldMatrix.Inverse());

    /// <summary>The tool button: pull and release at once.</summary>
    public void DodajMoon()
    {
        klikNaDugme = true;
        Run(startExpl());
    }

    public void PrstGore() => klikNaDugme = prstDole = false;

    protected override void Activated()
    {
        SlowsTo();
        klikNaDugme = prstDole = false;
        HoldPin(animated: true);
    }

    protected override void Started()
    {
        Run(_Uspori());
        prstDole = aktivirana = animRun = klikNaDugme = false;
        isOn = true;
        buildOnOff();
        SingleShot.Show(loaded: false);
    }

    protected override void Tick()
    {
        float reach = -4 * XlockMax;
        if (!aktivirana)
        {
            Object.LocalPosition = new(Math.Clamp(Object.LocalPosition.X, XlockMax, XlockMin), 0, 0);
        }
        else if (prstDole)
        {
            Object.LocalPosition = Object.LocalPosition with { X = Math.Clamp(Object.LocalPosition.X, -reach, reach) };
            Object.Position = new(Object.Position.X, Math.Clamp(Object.Position.Y, -reach, reach), 0);
        }
    }

    protected override void FingerDown()
    {
        shakeRotate.Kick(0.25f, 0.05f);
        prstDole = true;
        HoldPin(animated: false);
        offset = Object.LocalPosition.Flat() - Finger;
    }

    protected override void FingerDrag()
    {
        prstDole = true;
        var place = Finger + offset;
        Object.LocalPosition = new(place.X, aktivirana ? place.Y : 0, 0);
        if (!isOn || animRun) return;
        SetArmed(place.X <= 0.95f * XlockMax);
        if (aktivirana) Play(pinSnd1);
    }

    protected override void FingerUp()
    {
        prstDole = false;
        if (!Object.IsActive) return;
        var place = Object.LocalPosition / -XlockMax;
        // Once the lever has flown, putting the pin back is too late.
        if (!animRun && MathF.Abs(place.X) <= 0.7f && place.Y is >= -0.6f and <= 0.5f)
        {
            SetArmed(false);
            Log.Info(" vraceno na mesto");
        }
        if (aktivirana) Release();
        else SnapBack();
    }

    protected override IEnumerable<Wait> LastIntroSounds() => [];

    protected override IEnumerable<Wait> BeforeOutro() => [Wait.EndOfFrame];

    private void SetArmed(bool armed)
    {
        (aktivirana, isOn) = (armed, !armed);
        Run(armed ? _Ubrzaj() : _Uspori());
    }

    private void Release()
    {
        Run(startExpl());
        Run(_Ubrzaj());
        DropPin();
        Object.Position = Object.Position with { Z = 7 };
    }

    private void SnapBack()
    {
        SeatPin();
        Run(_Uspori());
        Play(off?.At(volume: Object.LocalPosition.X >= 0 ? 0.35f : 1));
    }

    private void SeatPin()
    {
        HoldPin(animated: true);
        States.Play("pinIdle");
    }

    private void HoldPin(bool animated)
    {
        (Body.IsHeld, States.Enabled) = (true, animated);
        if (!animated) States.Stop();
    }

    private void DropPin() => (Body.IsHeld, Body.Velocity, States.Enabled) = (false, default, false);
}
