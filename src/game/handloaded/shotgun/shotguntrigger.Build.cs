/*
 * Overrides the build-mode hooks of BuildTrigger: the break gun gets a further intro sound after a
 * delay, and the knife gun opens its knife after the intro and shuts it before the outro, with
 * startAnim.nozOtvoren keeping either message from being sent twice running.
 */
namespace Brasslock.Game;

// Build mode: a third sound each way, and the knife gun's knife.
public sealed partial class shotguntrigger
{
    public Sound? buildGO3Snd, buildGORevSnd3;
    public float cekajZvuk3Outro = 0.5f;

    public shotguntrigger() => cekajZvuk3Intro = 0.5f;

    protected override IEnumerable<Wait> LastIntroSounds()
    {
        if (!breakGun) yield break;
        yield return Wait.Seconds(cekajZvuk3Intro);
        Play(buildGO3Snd);
    }

    protected override IEnumerable<Wait> AfterIntro()
    {
        if (!rucniBacac || startAnim.nozOtvoren) yield break;
        yield return Wait.Seconds(0.05f);
        Scene.Send("Dugme", "OtvoriNoz");
        Log.Info("   \tPROSAO DEBUG   2");
        startAnim.nozOtvoren = true;
    }

    protected override IEnumerable<Wait> BeforeOutro()
    {
        yield return Wait.EndOfFrame;
        // A knife already shut ends the step here after one frame; otherwise the closing message
        // is followed by two seconds' wait.
        if (!rucniBacac || !startAnim.nozOtvoren) yield break;
        Scene.Send("Dugme", "ZatvoriNoz");
        Log.Info("   \tPROSAO DEBUG   1");
        startAnim.nozOtvoren = false;
        yield return Wait.Seconds(2);
    }

    protected override IEnumerable<Wait> LastOutroSounds() => OutroSound(cekajZvuk3Outro, buildGORevSnd3);
}
