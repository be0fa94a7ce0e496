namespace Brasslock.Game;

/// <summary>Opens and closes the revolver: the latch of a swing-out cylinder, or a loading gate.</summary>
public sealed class lockSC : WeaponPart
{
    private const int ShotsPerAdvert = 24;
    private const int MostHints = 3;

    /// <summary>The revolver is open.</summary>
    [PerWeapon] public static bool locktrig;

    /// <summary>The rotating latch is turned.</summary>
    [PerWeapon] public static bool rotate;

    [PerWeapon] public static bool prstDole;

    public bool lockRotate, lockColt, lockSlide, lockSingle;
    public SceneObject chamberObj = null!;

    /// <summary>The cylinder ("burence") opening and closing.</summary>
    public SoundSource BurenceOtv = null!, BurenceZat = null!;

    /// <summary>Where the hint hand stands under "EmptObj".</summary>
    public Vector3 helpPosition;

    /// <summary>Hints shown so far.</summary>
    private int P;

    private Routine? hint;

    private bool stopHelp => P >= MostHints;
    private StatePlayer Cylinder => chamberObj.Get<StatePlayer>();

    public void LockState()
    {
        prstDole = true;
        if (locktrig) Close();
        else Open();
    }

    protected override void Started()
    {
        rotate = locktrig = prstDole = false;
        BurenceZat.Play();
        if (lockSingle) States.Play("locksingleBack");
        if (lockSlide || lockRotate) Cylinder.Play("chamberstop");
    }

    protected override void FingerDown() => LockState();

    protected override void FingerUp() => prstDole = false;

    private void Open()
    {
        hint?.Stop();
        hint = Run(NeedHelp());
        BurenceOtv.Play();
        main_init.AdvertAfter(ref guncontrol.NoOfShots, ShotsPerAdvert);
        if (!lockSingle) guncontrol.TurnBack(wrap: 60);
        if (lockColt)
        {
            if (guncontrol.brojacmetkova > 0) RevolverPressure.Drop(Scene.Get("Gauge"));
            Move(open: true, "lockcolt", "chamberstart");
        }
        if (lockSlide) Move(open: true, "lockstart", "chamberstop");
        if (lockRotate)
        {
            Move(open: true, "lockrotate", "chamberstart");
            rotate = true;
        }
        if (lockSingle) Move(open: true, "locksingle");
    }

    private void Close()
    {
        BurenceZat.Play();
        if (!lockSingle) guncontrol.TurnOn();
        if (lockColt)
        {
            Move(open: false, "lockcoltidle", "chamberBack");
            if (guncontrol.brojacmetkova > 0) RevolverPressure.Rise(Scene.Get("Gauge"));
        }
        else if (lockSlide)
        {
            Move(open: false, "lockstop");
        }
        else if (lockRotate)
        {
            Move(open: false, "lockrotatestop", "chamberstop");
            rotate = false;
        }
        else if (lockSingle)
        {
            Move(open: false, "locksingleBack");
        }
    }

    private void Move(bool open, string latch, string? cylinder = null)
    {
        locktrig = open;
        States.Play(latch);
        if (cylinder is not null) Cylinder.Play(cylinder);
    }

    /// <summary>A hand points at the ejector, whatever the tips setting, for as long as the revolver stays open: however it is
    /// closed, by the latch or by a tap on the cylinder, the hint stops.</summary>
    private IEnumerable<Wait> NeedHelp()
    {
        if (guncontrol.metakint <= 0 || stopHelp) yield break;
        yield return Wait.Seconds(0.5f);
        if (!locktrig) yield break;
        var hand = Assets.Template(lockSingle ? "HelpMeS" : "HelpMe").Spawn();
        hand.SetParent(Scene.Get("EmptObj"), keepPlace: false);
        (hand.LocalPosition, hand.LocalScale) = (helpPosition, new(lockSingle ? 2 : 1.2f));
        if (lockSingle)
        {
            Scene.Get<StatePlayer>("touch_to_empty-chamber").Play("HelpEmpty");
            yield return Wait.Seconds(0.4f);
        }
        P++;
        while (locktrig && !hand.IsDestroyed) yield return Wait.NextFrame;
        if (!hand.IsDestroyed) hand.Destroy();
    }
}
