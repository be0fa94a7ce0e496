namespace Brasslock.Game;

/// <summary>A count of rounds that the weapon's parts raise, lower and set by message, and that is written on the gun view.</summary>
/// <remarks>Each kind keeps its count in its own class-level field, which other parts read by its name.</remarks>
public abstract class RoundCounter : Component
{
    protected readonly RoundDisplay display = new();

    protected abstract ref int Count { get; }

    public void dec_bulets()
    {
        if (!main_init._unlimitAmmo) Count = Math.Max(0, Count - 1);
    }

    public void inc_bulets() => Count++;

    public virtual void set_bulets(int count) => Count = count;

    protected override void Started()
    {
        RoundDisplay.ReportIfMissing();
        Count = 0;
    }
}
