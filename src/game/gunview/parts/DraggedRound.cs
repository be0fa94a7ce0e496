namespace Brasslock.Game;

/// <summary>A round, shell or grenade that waits at its place beside the weapon and goes back there after each load or refusal.</summary>
/// <remarks>Each kind keeps its own class-level flags, which other parts read by its name.</remarks>
public abstract class DraggedRound : LoadableItem
{
    public Sound? grenadeIn, PatronOff;

    /// <summary>The class's load lock: an insertion is running.</summary>
    protected abstract ref bool Loading { get; }

    /// <summary>The class's finger flag.</summary>
    protected abstract ref bool FingerOn { get; }

    /// <summary>The class's "grenade in" flag.</summary>
    protected abstract ref bool GrenadeIn { get; }

    protected override bool FollowsFinger => !Loading;

    /// <summary>"Finger up".</summary>
    public void PrstGore() => FingerOn = false;

    public void OnMousePress()
    {
        if (!GrenadeIn) Object.Find<StatePlayer>()?.Enabled = false;
        FingerOn = true;
    }

    protected override void Activated()
    {
        Loading = false;
        Clips.Play("GranSpawn");
        bulletsNo.TopUpIfUnlimited();
        SlowsTo();
    }

    protected override void Started()
    {
        bulletsNo.TopUpIfUnlimited();
        Loading = FingerOn = GrenadeIn = false;
    }

    protected override void SetFingerDown(bool down) => FingerOn = down;

    /// <summary>The refusal: the item springs back, unless an insertion running keeps it.</summary>
    protected void Refuse()
    {
        Play(PatronOff);
        if (!Loading) Clips.Play("GranSpawn");
    }
}
