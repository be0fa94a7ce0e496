namespace Brasslock.Game;

/// <summary>The musket's ramrod ("sipka"), which rams powder and ball home.</summary>
public sealed class sipkaFlint : WeaponPart
{
    [PerWeapon] public static bool rodRammed, prstDole;

    /// <summary>It is ramming.</summary>
    [PerWeapon] public static bool animRun;

    /// <summary>The rod is detached, and rams in the loading pose. An attached one rams in the firing pose.</summary>
    public bool sipkaOdvojena;

    /// <summary>Drawing out, the first stroke, a stroke, putting back, and "wait".</summary>
    public Sound? izvlacenje, prvoNab, nabijanje, uvlacenje, cekaj, refused;

    /// <summary>The waits before the attached rod's four strokes.</summary>
    public float cek1 = 0.1f, cek2 = 0.1f, cek3 = 0.3f, cek4 = 0.1f;

    public void GunStock()
    {
        prstDole = true;
        if (MuzzleItem.MuzzleIsBusy) Play(cekaj);
        else if (sipkaOdvojena == rifleRotate.musketRot) Ram();
        else RefusePose();
    }

    protected override void Activated()
    {
        animRun = false;
        States.Play("sipkaIdle");
        IskljuciZrno();
    }

    protected override void Started() => rodRammed = animRun = prstDole = false;

    protected override void FingerDown() => GunStock();

    protected override void FingerUp() => prstDole = false;

    /// <summary>"Switch the ball off": it has gone down the barrel.</summary>
    private static void IskljuciZrno()
    {
        if (rodRammed) Show("Zrno", false);
    }

    private void RefusePose()
    {
        Play(sipkaOdvojena ? cekaj : refused);
        if (sipkaOdvojena) States.Play("sipkaIdle");
        Scene.Send(sipkaOdvojena || DragBarut.powdered ? "Barut" : "Zrno", nameof(MusketItem.PozHelp));
    }

    private void Ram()
    {
        States.Play("sipkaAct");
        animRun = true;
        Run(sipkaOdvojena ? zvuciTesmir() : zvuci());
        if (!DragBarut.powdered || !DragBall.zrnoIn) return;
        rodRammed = true;
        if (!sipkaOdvojena) Scene.Get<StatePlayer>("Gauge1").Play("gauge1On");
    }

    /// <summary>The attached rod's sounds.</summary>
    private IEnumerable<Wait> zvuci()
    {
        yield return Wait.Seconds(cek1);
        Play(nabijanje?.At(volume: 0.8f));
        yield return Wait.Seconds(cek2);
        IskljuciZrno();
        yield return Wait.Seconds(0.03f);
        Play(nabijanje?.At(volume: 0.8f));
        yield return Wait.Seconds(cek3);
        Play(nabijanje?.At(volume: 0.5f));
        yield return Wait.Seconds(cek4);
        Play(nabijanje?.At(volume: 0.5f));
        animRun = false;
    }

    /// <summary>The detached rod's sounds.</summary>
    private IEnumerable<Wait> zvuciTesmir()
    {
        Play(izvlacenje);
        yield return Wait.Seconds(0.5f);
        IskljuciZrno();
        yield return Wait.Seconds(0.15f);
        Play(prvoNab);
        yield return Wait.Seconds(0.38f);
        Play(nabijanje);
        yield return Wait.Seconds(0.4f);
        Play(nabijanje);
        yield return Wait.Seconds(0.3f);
        Play(uvlacenje);
        animRun = false;
    }
}
