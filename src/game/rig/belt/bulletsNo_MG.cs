namespace Brasslock.Game;

/// <summary>The belt gun's round counter.</summary>
public sealed class bulletsNo_MG : Component
{
    [PerWeapon] public static int Bullets;

    public static int max_bullets;

    /// <summary>The capacity.</summary>
    public int brojMetkova;

    private readonly RoundDisplay display = new();

    public static bulletsNo_MG Current => Scene.Get<bulletsNo_MG>("gui_bullets");

    public void dec_bulets()
    {
        if (!main_init._unlimitAmmo) Bullets = Math.Max(0, Bullets - 1);
    }

    public void inc_bulets() => Bullets++;

    public void set_bulets(int count)
    {
        Bullets = count;
        if (count == 100) gizmo_MG.OnceReloaded = false;
    }

    protected override void Started()
    {
        RoundDisplay.ReportIfMissing();
        Bullets = 0;
    }

    protected override void Tick()
    {
        display.Show(Bullets, max_bullets = brojMetkova);
        if (Bullets == 0) gizmo_MG.OnceReloaded = false;
    }
}
