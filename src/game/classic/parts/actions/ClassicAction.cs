namespace Brasslock.Game;

/// <summary>The handle, slide, bolt, pump or lever: it opens the action, throws out what is chambered and chambers the next round.</summary>
public abstract class ClassicAction(ActionRow row) : ClassicPart
{
    public Sound? Gun_Reload_Back, Gun_Reload_Fwd, Bull_Fall;

    /// <summary>Throws out a live round ("metak").</summary>
    protected Emitter MetakEff = null!;

    public ActionRow Row => row;

    /// <summary>The action is open.</summary>
    public abstract ref bool IsBack { get; }

    public abstract ref bool Chambered { get; }

    public void BulletOn() => Show(VisibleRound, true);

    public void BulletOff() => Show(VisibleRound, false);

    public void MetakAnim() => MetakEff.Emit(1);

    protected override void Started()
    {
        (IsBack, Chambered) = (false, false);
        MetakEff = Scene.Get<Emitter>("Meci");
    }

    protected void StrokeBack()
    {
        ClassicCue.PlayAll(row.Back);
        Play(Gun_Reload_Back);
    }

    protected void StrokeForward()
    {
        ClassicCue.PlayAll(row.Forward);
        Play(Gun_Reload_Fwd);
    }

    protected void ShowRoundIf(bool shown)
    {
        if (shown) BulletOn();
        else BulletOff();
    }
}
