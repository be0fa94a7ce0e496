/*
 * Keeps the M-16's rounds where ClassicCounter can change them by reference.
 */
namespace Brasslock.Game;

/// <summary>The M-16's round counter.</summary>
public sealed class m16_bullets() : ClassicCounter("m16_gui_bullets")
{
    public static int Bullets_M16 = 30, max_bullets = 30;

    public override ref int Count => ref Bullets_M16;
    public override int Capacity => max_bullets;

    public void inc_bulets_m() => Bullets_M16++;

    /// <summary>
    /// TakeOne stops at 0 and takes nothing under unlimited ammo.
    /// </summary>
    public void dec_bulets_m() => TakeOne();

    public void set_bulets_m(int i) => Set(i);
}
