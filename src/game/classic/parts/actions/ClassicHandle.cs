namespace Brasslock.Game;

/// <summary>A sprung charging handle or slide: the touch is its back stroke, the lift its forward stroke.</summary>
public abstract class ClassicHandle(ActionRow row) : ClassicAction(row)
{
    protected bool CanFeed => Magazine.Seated && Rounds > 0;

    protected override void FingerDown()
    {
        SetFingerDown(true);
        if (KicksOnPress) Row.BackKick.Give();
        Press();
    }

    protected override void FingerUp()
    {
        SetFingerDown(false);
        Row.ForwardKick.Give();
        Release();
    }

    protected virtual bool KicksOnPress => true;

    protected abstract void Press();

    protected abstract void Release();

    /// <summary>Throws out the live round. The next one counts as chambered, until the counter finds that there is none.</summary>
    protected void Eject()
    {
        ShowRoundIf(Rounds >= 2);
        Counter.TakeOne();
        Run(WaitCaure(), nameof(WaitCaure));
        Run(Landing());
    }

    /// <summary>The falling-round routine, under the name that the member has for it.</summary>
    protected virtual IEnumerable<Wait> Landing() => Bullets_Fall();

    protected IEnumerable<Wait> Bullets_Fall()
    {
        yield return Wait.Seconds(Row.Round.Lands);
        Play(Bull_Fall);
    }

    private IEnumerable<Wait> WaitCaure()
    {
        yield return Wait.Seconds(Row.Round.Leaves);
        BulletOff();
        MetakAnim();
        yield return Wait.Seconds(0.1f);
        if (Chambered) ShowRoundIf(Rounds > 0);
    }
}
