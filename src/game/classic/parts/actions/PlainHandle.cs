namespace Brasslock.Game;

/// <summary>A handle that chambers without asking whether the magazine is seated.</summary>
public abstract class PlainHandle(ActionRow row) : ClassicHandle(row)
{
    protected override void Press()
    {
        if (IsBack) return;
        StrokeBack();
        if (Chambered) Eject();
        (IsBack, Chambered) = (true, true);
    }

    protected override void Release()
    {
        if (IsBack) (IsBack, Chambered) = (false, true);
        if (!Chambered) return;
        StrokeForward();
        ShowRoundIf(Rounds > 0);
    }
}
