namespace Brasslock.Game;

/// <summary>The pump shotgun's round counter.</summary>
public sealed class spas_bullets() : TubeCounter("spas_gui_bullets")
{
    public static int Bullets_SP = 8, max_bullets = 8;
    [PerWeapon] public static bool full_sp;

    public override ref int Count => ref Bullets_SP;
    public override int Capacity => max_bullets;
    public override ref bool Full => ref full_sp;

    public static void inc_bulets_spas() => Bullets_SP++;

    public void dec_bulets_spas() => TakeOne();

    public void set_bulets_spas(int i) => Set(i);

    protected override void Started()
    {
        base.Started();
        // The loading gate takes its advert threshold from there; left at 0, every opening would ask for one.
        bulletsNo.max_bullets = max_bullets;
    }
}
