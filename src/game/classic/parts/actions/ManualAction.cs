namespace Brasslock.Game;

/// <summary>An action worked by hand after every shot: one touch opens it, and the next closes it on a fresh round.</summary>
public abstract class ManualAction(ActionRow row) : ClassicAction(row)
{
    public Sound? Shells_falls;

    /// <summary>Throws out a fired case ("caura").</summary>
    protected Emitter CauraEff = null!;

    /// <summary>The chamber holds a fired case.</summary>
    protected ref bool Fired => ref ((ManualTrigger)Trigger).Fired;

    public virtual void ShellsAnim()
    {
        CauraEff.Emit(1);
        PlayEffect("SniperC");
    }

    protected override void Started()
    {
        base.Started();
        CauraEff = Scene.Get<Emitter>("Caure");
    }

    protected override void FingerDown() => Stroke();

    protected void Stroke()
    {
        IsBack = !IsBack;
        if (IsBack)
        {
            Row.BackKick.Give();
            StrokeBack();
            Opened();
        }
        else
        {
            Row.ForwardKick.Give();
            (Chambered, Fired) = (true, false);
            StrokeForward();
            Closed();
        }
    }

    protected abstract void Opened();

    protected virtual void Closed() => ShowRoundIf(Rounds > 0);

    /// <summary>A case or round leaves the port as soon as the action is far enough open.</summary>
    protected IEnumerable<Wait> OnceOpen(Action leave)
    {
        yield return Wait.Seconds(Row.Round.Leaves);
        leave();
    }

    protected IEnumerable<Wait> Landing(float seconds, Sound? sound, SoundSource? source = null)
    {
        yield return Wait.Seconds(seconds);
        (source ?? Speaker).PlayOnce(sound);
    }
}
