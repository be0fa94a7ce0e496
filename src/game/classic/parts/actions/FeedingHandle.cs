namespace Brasslock.Game;

/// <summary>A handle that always moves, but counts as back until a stroke finds a magazine with rounds in it.</summary>
public abstract class FeedingHandle(ActionRow row) : ClassicHandle(row)
{
    protected virtual bool ChambersOnPress => Magazine.Seated;
    protected virtual int FewestRoundsSeen => 1;

    protected override void Press()
    {
        StrokeBack();
        if (IsBack) return;
        if (Chambered && Rounds > 0)
        {
            IsBack = true;
            Eject();
        }
        else if (!Chambered && ChambersOnPress)
        {
            (IsBack, Chambered) = (true, true);
        }
    }

    protected override void Release()
    {
        StrokeForward();
        if (!CanFeed) return;
        if (IsBack) (IsBack, Chambered) = (false, true);
        if (Chambered) ShowRoundIf(Rounds >= FewestRoundsSeen);
    }
}
