namespace Brasslock.Game;

/// <summary>The round counter of the rig and of the shotgun family.</summary>
public sealed class bulletsNo : RoundCounter
{
    /// <summary>Rounds in magazine and chamber together.</summary>
    [PerWeapon] public static int Bullets;

    public static int max_bullets;

    /// <summary>The capacity.</summary>
    public int brojMetkova;

    /// <summary>An empty count leaves the chambered flag alone.</summary>
    public bool rhinno;

    private gizmo? repetir;

    protected override ref int Count => ref Bullets;

    /// <summary>The shown weapon's counter.</summary>
    public static bulletsNo Current => Scene.Get<bulletsNo>("gui_bullets");

    /// <summary>With unlimited ammunition a weapon is never quite empty.</summary>
    public static void TopUpIfUnlimited()
    {
        if (main_init._unlimitAmmo && Bullets == 0) Current.set_bulets(1);
    }

    public override void set_bulets(int count)
    {
        Bullets = count;
        if (count == 100) gizmo.OnceReloaded = false;
    }

    protected override void Started()
    {
        repetir = Scene.Find<gizmo>("rel_button");
        base.Started();
    }

    protected override void Tick()
    {
        max_bullets = brojMetkova;
        display.Show(Bullets, max_bullets);
        if (Bullets == 0 && repetir is { NoAnimOnMouseUp: false } && !rhinno) gizmo.OnceReloaded = false;
    }
}
