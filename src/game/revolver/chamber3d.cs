namespace Brasslock.Game;

/// <summary>The revolver's cylinder as the player sees and spins it: it eases after the model's angle.</summary>
public sealed class chamber3d : WeaponPart
{
    private const float Easing = 0.3f;

    /// <summary>The share of the remaining turn made each frame.</summary>
    public static float rotateFloat = Easing;

    /// <summary>A spin may run; whoever clears this stops it.</summary>
    [PerWeapon] public static bool spinTap;

    [PerWeapon] public static bool prstDole;

    public bool singleShot;

    /// <summary>The spin, one chamber's click, a refused tap, the cylinder closing.</summary>
    public SoundSource Spin1 = null!, Spin2 = null!, Off = null!, BurenceZat = null!;

    private Vector2 touchedAt;

    /// <summary>Degrees about its axis, counter-clockwise as seen from behind.</summary>
    public float Turn { get; private set; }

    /// <summary>One frame's step of a view of the cylinder towards the model's angle.</summary>
    public static float Follow(float turn) => Maths.BlendAngle(turn, guncontrol.metakid - 60, rotateFloat) % 360;

    protected override void Activated() => (rotateFloat, spinTap) = (Easing, false);

    protected override void Tick() => RotateBure();

    protected override void FingerDown()
    {
        (touchedAt, prstDole) = (Input.Position, true);
        if (!lockSC.locktrig) spinTap = !spinTap;
        if (singleShot) TapSingleAction();
        else if (lockSC.locktrig) SwingShut();
        else dragbarell();
    }

    protected override void FingerUp()
    {
        prstDole = false;
        if (singleShot && Swipe.From(touchedAt).IsDown(0.9f)) dragbarell2();
    }

    private void RotateBure()
    {
        if (!trigerscript.RecoilOn) Turn = Follow(Turn);
    }

    private void TapSingleAction()
    {
        if (backtriger.halfcock)
        {
            guncontrol.TurnBackToGate(step: 60);
            Spin2.Play();
        }
        else if (!lockSC.locktrig)
        {
            Off.Play();
        }
        else if (backtriger.cock)
        {
            Spin1.Play();
            spinTap = true;
        }
        else
        {
            BurenceZat.Play(BurenceZat.Sound?.At(1.3f));
        }
    }

    private void SwingShut()
    {
        Scene.Get<StatePlayer>("chamber").Play("chamberBack");
        if (guncontrol.brojacmetkova > 0) RevolverPressure.Rise(Scene.Get("Gauge"));
        BurenceZat.Play();
        lockSC.locktrig = false;
        guncontrol.metakid += 60;
        if (lockSC.rotate) Scene.Get<StatePlayer>("otvarac").Play("lockrotatestop");
        lockSC.rotate = false;
    }

    private void dragbarell() => Run(backtriger.backtrig1 ? Spin(lastCount: 35, 0.04f, clicks: true) : Spin(lastCount: 23, 0.061f));

    private void dragbarell2()
    {
        if (backtriger.halfcock || backtriger.cock) Run(Spin(lastCount: 13, 0.09f));
    }

    /// <summary>The count starts at random, so nobody knows which chamber it ends on.</summary>
    private IEnumerable<Wait> Spin(int lastCount, float secondsPerChamber, bool clicks = false)
    {
        rotateFloat = Easing;
        for (int count = Dice.Range(1, 6); count <= lastCount && spinTap; count++)
        {
            if (clicks) Spin2.Play();
            else if (!Spin1.IsPlaying) Spin1.Play();
            if (backtriger.halfcock) guncontrol.TurnBackToGate(step: 60);
            else guncontrol.TurnBack();
            yield return Wait.Seconds(secondsPerChamber);
            if (count == lastCount) spinTap = false;
        }
    }
}
