namespace Brasslock.Game;

/// <summary>Counts the rounds in magazine and chamber together, and shows them over the capacity.</summary>
/// <param name="part">The object that carries it.</param>
public abstract class ClassicCounter(string part) : ClassicPart
{
    private readonly RoundDisplay display = new();

    public string Part => part;
    public abstract ref int Count { get; }
    public abstract int Capacity { get; }

    /// <summary>The plain capacity is a full magazine with nothing chambered.</summary>
    public virtual void Set(int count)
    {
        Count = count;
        if (count == Capacity) Breech.Chambered = false;
    }

    public void TakeOne()
    {
        if (!main_init._unlimitAmmo) Count = Math.Max(0, Count - 1);
    }

    protected override void Started()
    {
        RoundDisplay.ReportIfMissing();
        Count = 0;
    }

    protected override void Tick()
    {
        display.Show(Count, Capacity);
        if (Count == 0) Breech.Chambered = false;
    }
}
