/*
 * Fits a silencer to the muzzle by drag or tool button and takes it off by touch or the same
 * button. Dropped checks whether the item lies in the target zone and starts Fit; StaviKapislu
 * starts Fit or Remove by the current state. Both routines hold animRun up while the clip plays
 * and change silencer_on only at the end, so other code sees the old state until the silencer has
 * finished moving.
 */
namespace Brasslock.Game;

/// <summary>A silencer that is dragged onto the muzzle, and comes off at a touch.</summary>
public sealed class dragGO : LoadableItem
{
    [PerWeapon] public static bool silencer_on;

    /// <summary>It is being screwed on or off; <see cref="silencer_on"/> changes at the end.</summary>
    [PerWeapon] public static bool animRun;

    [PerWeapon] public static bool prstDole;

    public Sound? silencer, Locked;

    private SceneObject? silenc_go;
    private ClipPlayer silenc_an = null!;
    private SoundSource silencsrc = null!;

    /// <summary>
    /// A silencer that is fitted or in motion must not be pulled along, and Dropped uses the same
    /// test to ignore its release.
    /// </summary>
    protected override bool FollowsFinger => !silencer_on && !animRun;

    /// <summary>Fits or removes it, under the name that tool button 7 sends.</summary>
    public void StaviKapislu()
    {
        prstDole = true;
        // A press during the motion still marks the finger as down but starts no second routine.
        if (animRun) return;
        Run(silencer_on ? Remove() : Fit());
    }

    public void PrstGore() => prstDole = false;

    public void UnistiME() => Object.Destroy();

    protected override void Started()
    {
        animRun = silencer_on = prstDole = entered = false;
        silenc_go = Scene.Get("as_006_silencer_1");
        (silenc_an, silencsrc) = (silenc_go.Get<ClipPlayer>(), silenc_go.Get<SoundSource>());
    }

    protected override void FingerDown()
    {
        if (silencer_on && !animRun) Run(Remove());
    }

    /// <summary>
    /// Touching a fitted silencer is a request to remove it, not a drag, so the flag stays down.
    /// </summary>
    protected override void SetFingerDown(bool down) => prstDole = down && !silencer_on;

    protected override void Dropped()
    {
        if (!FollowsFinger) return;
        if (entered)
        {
            Run(Fit());
            Log.Info("\t   NA POZICIJI JE");
            return;
        }
        // Let go outside the zone: the refusal sounds and the silencer returns to its idle clip.
        silencsrc.PlayOnce(Locked);
        MousePress = false;
        silenc_an.Play("silIdle");
    }

    protected override void ZoneEntered(SceneObject zone)
    {
        if (zone.Tag == ZoneTag) SetEntered(true);
    }

    protected override void ZoneLeft(SceneObject zone) => SetEntered(false);

    private void SetEntered(bool inside)
    {
        entered = inside;
        Log.Info($"entered je {entered}");
    }

    private IEnumerable<Wait> Fit()
    {
        // Kept before MousePress is cleared below, because it picks both clip and wait: a drag
        // takes 0.4 + 1.2 = 1.6 s, a button press 1.31 + 1.2 = 2.51 s.
        bool dragged = MousePress;
        silenc_an.Play(dragged ? "sil" : "sil2");
        (animRun, MousePress, entered) = (true, false, false);
        yield return Wait.Seconds(dragged ? 0.4f : 1.31f);
        silencsrc.PlayOnce(silencer);
        Log.Info("silencer_on");
        yield return Wait.Seconds(1.2f);
        (silencer_on, animRun) = (true, false);
    }

    private IEnumerable<Wait> Remove()
    {
        yield return Wait.Seconds(0.3f);
        // Checked again because animRun is not up during the wait: of two touches within 0.3 s,
        // the first to wake starts the removal and the second ends here.
        if (!silencer_on || animRun) yield break;
        silenc_an.Play("sil_off");
        Log.Info("\t\t\tsil_off je pokrenut");
        animRun = true;
        silencsrc.PlayOnce(silencer);
        yield return Wait.Seconds(1.3f);
        silencer_on = animRun = false;
    }
}
