/*
 * Keeps the AK-47's rounds in a static field, starting at 30 of 30, which the shared counter
 * changes through the Count reference.
 */
namespace Brasslock.Game;

/// <summary>The AK-47's round counter.</summary>
public sealed class ak47_bullets() : ClassicCounter("ak47_gui_bullets")
{
    public static int Bullets_AK = 30, max_bullets = 30;

    public override ref int Count => ref Bullets_AK;
    public override int Capacity => max_bullets;

    public void inc_bulets_ar() => Bullets_AK++;

    public void dec_bulets_ak() => TakeOne();

    public void set_bulets_ak(int i) => Set(i);
}
