namespace Brasslock.Game;

/// <summary>The ejector rod: empties an open swing-out cylinder, or the one chamber at a loading gate.</summary>
public sealed class gunempty : WeaponPart
{
    [PerWeapon] public static bool prstDole;

    /// <summary>The fired cases and the live rounds that this stroke lets fall.</summary>
    [PerWeapon] public static int brojac, brojac2;

    public bool Python, SingleShot;

    /// <summary>The rod, and a live round falling.</summary>
    public Sound? EjectingRodClip, Puni;

    /// <summary>A case falling, and a refused push.</summary>
    public SoundSource Prazni = null!, NijeSpusten = null!;

    public SceneObject gunobj = null!, emptyobj = null!;

    private bool animRun;

    private StatePlayer Gun => gunobj.Get<StatePlayer>();
    private StatePlayer Ejector => emptyobj.Get<StatePlayer>();

    public void ReloadBack()
    {
        prstDole = true;
        bool isBusy = animRun || DragObjRev.animRun || DragObject.animRun;
        if ((SingleShot && !backtriger.halfcock) || !lockSC.locktrig || isBusy) NijeSpusten.Play();
        else PrazniAnim();
    }

    public void ReloadFwd() => prstDole = false;

    protected override void FingerDown() => ReloadBack();

    protected override void FingerUp() => ReloadFwd();

    private void PrazniAnim()
    {
        guncontrol.emptytrig = animRun = true;
        RevolverRain.Tilted(Python, SingleShot);
        Gun.Play("gunanime");
        Store.Save();
        Play(EjectingRodClip);
        Push();
        Run(gunwait());
        if (SingleShot)
        {
            Scene.Get<ClipPlayer>("IglaBurence").Play("extractShell");
            return;
        }
        Run(Falling(brojac += guncontrol.Count(guncontrol.Fired), delay: 0.37f, () => Prazni.Play()));
        Run(Falling(brojac2 += guncontrol.Count(guncontrol.Live), delay: 0.25f, () => Play(Puni)));
    }

    private static IEnumerable<Wait> Falling(int count, float delay, Action sound)
    {
        yield return Wait.Seconds(delay);
        for (int fallen = 0; fallen < count; fallen++)
        {
            yield return Wait.Seconds(0.15f);
            sound();
        }
    }

    private IEnumerable<Wait> gunwait()
    {
        yield return Wait.Seconds(0.22f);
        guncontrol.emptytrig = false;
        yield return Wait.Seconds(0.1f);
        if (!SingleShot) Play(EjectingRodClip);
        var beat = Wait.Seconds(SingleShot ? 0.2f : 0.5f);
        yield return beat;
        RevolverRain.AfterTilt(Python, SingleShot);
        yield return beat;
        Level();
        Push();
        if (!SingleShot)
        {
            // Not simply zero: a round may have gone in since the chambers were cleared.
            guncontrol.Recount();
            yield return Wait.Seconds(0.15f);
        }
        Ejector.Play("emptystop");
        if (!SingleShot) yield return Wait.Seconds(0.05f);
        animRun = false;
    }

    private void Push()
    {
        if (!SingleShot || guncontrol.StateAtGate > guncontrol.Empty) Ejector.Play("emptyanim");
    }

    private void Level()
    {
        Gun.Play("gunanime stop");
        brojac = brojac2 = 0;
    }
}
