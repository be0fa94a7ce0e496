/*
 * Drives the trigger's visible and audible extras and its timed start-up and hint sequences.
 * Started runs StartGauges, and Activated calls ResumeGear a moment later. The hint sequences
 * share showTips.tipsOn: CallHelp shows a hand only while it is set, and SwitchTipsOff clears it.
 */
namespace Brasslock.Game;

// Particles, lights, the gear and the hint hand.
public sealed partial class shotguntrigger
{
    public void ShellsAnim() => Emit("Caure", 1);

    public void BulletsAnim() => Emit("Meci", 1);

    public void SmokeAnim() => Scene.Find<Emitter>("Smoke")?.Emit(14);

    public void BulletsOn() => ShowMagazineRounds(true);

    public void BulletsOff() => ShowMagazineRounds(false);

    /// <summary>"Slow down" the gear.</summary>
    public void Uspori()
    {
        if (bulletsNo.Bullets <= 0) return;
        _rotateShotgun.called = true;
        _rotateShotgun.SlowFrom(5.2f);
    }

    public void CallHelp() => Run(_CallHelp());

    private static void SwitchTipsOff()
    {
        showTips.tipsOn = false;
        Scene.Find("ShowTips")?.Send("ProveriTips");
    }

    private static void ShotEff()
    {
        Scene.Get<ClipPlayer>("Svetla").Play("paliSvetla");
        Scene.Get<SoundSource>("Svetla").Play();
    }

    private void strujaAnimZvuk()
    {
        Scene.Find<ClipPlayer>("Struja")?.Play("paliStruju");
        Play(Sparks);
    }

    private void ResumeGear()
    {
        // An empty chamber sends the gear into its slowdown, which Uspori skips when no rounds are
        // left; a chambered round sets the multiplier to 0.95 instead.
        if (!gizmoShotgun.OnceReloaded)
        {
            Uspori();
            return;
        }
        (_rotateShotgun.mnozilac, _rotateShotgun.called) = (0.95f, false);
        Log.Info(" INVERSE ANIM ");
    }

    private void ShowMagazineRounds(bool shown)
    {
        foreach (var round in (ReadOnlySpan<SceneObject?>)[MetakIn1, MetakIn2, MetakIn3, MetakIn4]) round?.Get<Sprite>().Enabled = shown;
    }

    private IEnumerable<Wait> StartGauges()
    {
        buildOnOff();
        for (int frame = 0; frame < 3; frame++) yield return Wait.EndOfFrame;
        if (HasTips) SwitchTipsOff();
        yield return Wait.Seconds(1);
        if (!breakGun) ShotgunGauge.Show("gauge1Intro");
    }

    private IEnumerable<Wait> _CallHelp()
    {
        yield return Wait.Seconds(0.2f);
        string name = Launcher ? "HelpMeSG" : "HelpMeRB";
        // Tested after the wait, so that a second call made meanwhile finds the first one's hand
        // and spawns none. Once the hand has been up for 1.9 seconds the tips go off, and later
        // calls stop at tipsOn.
        if (!HasTips || !showTips.tipsOn || Scene.Find(name + Template.CopySuffix) is not null) yield break;
        var hand = Assets.Template(name).Spawn();
        hand.SetParent(GO_To_Transform, keepPlace: false);
        (hand.LocalScale, hand.LocalPosition) = (new(2), new(helpPos1, 0));
        yield return Wait.Seconds(1.9f);
        SwitchTipsOff();
    }
}
