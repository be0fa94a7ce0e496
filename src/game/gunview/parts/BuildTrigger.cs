namespace Brasslock.Game;

/// <summary>A trigger whose weapon has two build groups, which it bolts on and takes off with timed sounds.</summary>
public abstract class BuildTrigger : WeaponPart
{
    public SceneObject buildGO1 = null!, buildGO2 = null!;
    public Sound? buildGO1Snd, buildGO2Snd, swordIntrosSnd, buildGORevSnd, buildGORevSnd2;

    /// <summary>Waits before each sound ("cekaj zvuk"), and the lengths of intro and outro.</summary>
    public float cekajZvuk1Intro = 0.7f, cekajZvuk2Intro = 0.5f, cekajZvuk3Intro = 0.4f, animRun1Last = 1.1f;
    public float cekajZvuk1Outro = 0.1f, cekajZvuk2Outro = 0.5f, animRun2Last = 0.68f;

    /// <summary>No sequence has finished yet ("first entry"), so the outro is silent.</summary>
    protected bool prviUlaz = true;

    private Routine? sequence;

    /// <summary>The wait between the intro's last sound and the freeing of the toggle.</summary>
    protected virtual float RestOfIntro => animRun1Last - cekajZvuk1Intro - cekajZvuk2Intro;

    public void buildOnOff()
    {
        sequence?.Stop();
        sequence = Run(main_init.buildPressed ? BuilderOn() : BuilderOff());
    }

    /// <summary>Holds or frees the build toggle.</summary>
    protected static void SetBuildRunning(bool running)
    {
        main_init.animRun = running;
        Scene.Find<Toggle>("build_btn")?.IsInteractive = !running;
    }

    protected virtual IEnumerable<Wait> BeforeIntroSounds() => [];

    /// <summary>What follows the second sound of the intro.</summary>
    protected virtual IEnumerable<Wait> LastIntroSounds()
    {
        yield return Wait.Seconds(cekajZvuk3Intro);
        Play(swordIntrosSnd);
    }

    /// <summary>What follows the second sound of the outro.</summary>
    protected virtual IEnumerable<Wait> LastOutroSounds() => [];

    protected virtual IEnumerable<Wait> AfterIntro() => [];

    protected virtual IEnumerable<Wait> BeforeOutro() => [];

    protected virtual IEnumerable<Wait> BuilderOn()
    {
        foreach (var wait in Arrival()) yield return wait;
        yield return Wait.Seconds(cekajZvuk1Intro);
        foreach (var wait in BeforeIntroSounds()) yield return wait;
        Play(buildGO1Snd);
        yield return Wait.Seconds(cekajZvuk2Intro);
        Play(buildGO2Snd);
        foreach (var wait in LastIntroSounds()) yield return wait;
        yield return Wait.Seconds(RestOfIntro);
        SetBuildRunning(false);
        foreach (var wait in AfterIntro()) yield return wait;
        prviUlaz = false;
    }

    protected virtual IEnumerable<Wait> BuilderOff()
    {
        SetBuildRunning(true);
        foreach (var wait in BeforeOutro()) yield return wait;
        buildGO1.Get<ClipPlayer>().Play("BuldGO1_intro_rev");
        foreach (var wait in OutroSound(cekajZvuk1Outro, buildGORevSnd)) yield return wait;
        yield return Wait.EndOfFrame;
        foreach (var wait in SecondOutro()) yield return wait;
    }

    /// <summary>The second group leaves, and the outro ends.</summary>
    protected IEnumerable<Wait> SecondOutro()
    {
        buildGO2.Get<ClipPlayer>().Play("BuldGO2_intro_rev");
        foreach (var wait in OutroSound(cekajZvuk2Outro, buildGORevSnd2)) yield return wait;
        foreach (var wait in LastOutroSounds()) yield return wait;
        foreach (var wait in Departure()) yield return wait;
    }

    /// <summary>How every intro begins: both groups set off.</summary>
    protected IEnumerable<Wait> Arrival()
    {
        SetBuildRunning(true);
        buildGO1.SetActive(true);
        buildGO2.SetActive(true);
        yield return Wait.EndOfFrame;
        buildGO1.Get<ClipPlayer>().Play("BuldGO1_intro");
        buildGO2.Get<ClipPlayer>().Play("BuldGO2_intro");
    }

    /// <summary>How every outro ends: both groups are put away.</summary>
    protected IEnumerable<Wait> Departure()
    {
        yield return Wait.Seconds(animRun2Last);
        buildGO1.SetActive(false);
        yield return Wait.EndOfFrame;
        buildGO2.SetActive(false);
        SetBuildRunning(false);
        prviUlaz = false;
    }

    protected IEnumerable<Wait> OutroSound(float delay, Sound? sound)
    {
        if (prviUlaz) yield break;
        yield return Wait.Seconds(delay);
        Play(sound);
    }
}
