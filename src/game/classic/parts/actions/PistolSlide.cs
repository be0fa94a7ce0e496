namespace Brasslock.Game;

/// <summary>A slide, which cocks the hammer, and which a touch closes when the last shot has left it locked back.</summary>
public abstract class PistolSlide(ActionRow row) : ClassicHandle(row)
{
    public ref Sound? Bullets_falls => ref Bull_Fall;

    protected override bool KicksOnPress => !IsBack;

    protected override void Press()
    {
        bool loaded = Chambered && Rounds > 0;
        if (loaded || !IsBack)
        {
            IsBack = true;
            StrokeBack();
            if (loaded) Eject();
            Hammer?.Cock();
            if (Magazine.Seated) Chambered = true;
        }
        if (Chambered || Rounds == 0) return;
        StrokeForward();
        (IsBack, Chambered) = (false, true);
        BulletOn();
    }

    protected override void Release()
    {
        if (IsBack) StrokeForward();
        IsBack = false;
        ShowRoundIf(Rounds > 0);
    }

    protected override IEnumerable<Wait> Landing() => Bullets();

    private IEnumerable<Wait> Bullets() => Bullets_Fall();
}
