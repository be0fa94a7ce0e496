namespace Brasslock.Game;

/// <summary>The counter of a tube-fed gun, which also knows when the gun takes no more.</summary>
public abstract class TubeCounter(string part) : ClassicCounter(part)
{
    public abstract ref bool Full { get; }

    public override void Set(int count) => Count = count;

    protected override void Tick()
    {
        base.Tick();
        bool takesExtra = Breech.Chambered && !((TubeTrigger)Trigger).HasShot;
        Full = Count >= Capacity + (takesExtra ? 1 : 0);
    }
}
