namespace Brasslock.Game;

/// <summary>A bare count of rockets, for a launcher that shows no capacity.</summary>
public sealed class bazuka_bullets : Component
{
    public static int Bullets_BZ = 1;

    private readonly RoundDisplay display = new();

    public void inc_bulets() => Bullets_BZ++;

    public void dec_bulets()
    {
        if (!main_init._unlimitAmmo) Bullets_BZ = Math.Max(0, Bullets_BZ - 1);
    }

    public void set_bulets(int count) => Bullets_BZ = count;

    protected override void Started()
    {
        Bullets_BZ = 0;
        RoundDisplay.ReportIfMissing();
    }

    protected override void Tick() => display.Show(Bullets_BZ);
}
