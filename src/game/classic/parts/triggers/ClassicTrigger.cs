namespace Brasslock.Game;

/// <summary>What all classic triggers share: the gated hold, a dry click for each unmet condition, and the shot with its recoil.</summary>
public abstract class ClassicTrigger(TriggerRow row, float interval) : ClassicPart
{
    public float fireRate = interval;
    public Sound? GunShot, Locked;

    private SceneObject hg_go = null!;
    private ClipPlayer bta = null!;
    private float nextFire;

    public TriggerRow Row => row;

    /// <summary>Shots since the last advert request.</summary>
    public abstract ref int Shots { get; }

    /// <summary>This press has had its first gated frame.</summary>
    protected abstract ref bool Pressed { get; }

    /// <summary>How many dry clicks a press gives when it does not fire.</summary>
    protected abstract int UnmetConditions { get; }

    protected bool IsSafe => Lever is { Safe: true };
    protected virtual bool CanFire => !IsSafe && Breech.Chambered && Rounds > 0;

    /// <summary>The first gated frame of a press is going to fire.</summary>
    protected virtual bool PressFires => CanFire;
    protected virtual bool PullsWithEachClick => true;
    protected virtual string MuzzleEffect => "eff_pucaj";

    /// <summary>The shot step ("fire!").</summary>
    public virtual void Pucaj()
    {
        if (!CanFire) return;
        PlayEffect(MuzzleEffect);
        _initScript_globalVar.ReportShot();
        Pull();
        SoundShot();
        Run(WaitAnim());
        Discharge();
        Shots++;
        Counter.TakeOne();
    }

    protected static int CountOf(params ReadOnlySpan<bool> conditions) => conditions.Count(true);

    protected override void Activated()
    {
        hg_go = Scene.Get("MasterParent");
        bta = hg_go.Get<ClipPlayer>();
        Pressed = false;
    }

    protected override void Started() => Shots = 0;

    protected override void FingerHeld()
    {
        if (!FireGate.Pass(ref nextFire, fireRate)) return;
        if (!Pressed) BeginPress();
        if (TriesToFire()) Pucaj();
    }

    protected override void FingerUp()
    {
        Pressed = false;
        Clips.Play(row.Release);
    }

    protected virtual void BeginPress()
    {
        Pressed = true;
        for (int clicks = FireGate.DryClicks(PressFires, UnmetConditions); clicks > 0; clicks--)
        {
            if (PullsWithEachClick) Pull();
            Play(Locked);
        }
    }

    /// <summary>Asked once in each gated frame.</summary>
    protected virtual bool TriesToFire() => true;

    protected virtual void SoundShot() => Play(GunShot);

    /// <summary>What a shot does to the action. The round is still on the counter.</summary>
    protected abstract void Discharge();

    protected void Pull() => Clips.Play(row.Pull);

    /// <summary>The second half of the recoil.</summary>
    protected virtual void ComeBack()
    {
        if (row.Recoil.Return is { } clip) bta.Play(clip);
        else bta.Play(row.Recoil.Clip, from: 1, row.Recoil.ReturnSpeed);
    }

    private IEnumerable<Wait> WaitAnim()
    {
        bta.Play(row.Recoil.Clip, from: 0, row.Recoil.Speed);
        yield return Wait.Seconds(row.Recoil.Seconds);
        ComeBack();
    }
}
