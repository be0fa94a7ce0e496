/*
 * Holds the TAR-21's round count in static fields and lends it to the shared counter by reference,
 * starting at 30 of 30.
 */
namespace Brasslock.Game;

/// <summary>The TAR-21's round counter.</summary>
public sealed class t21_bullets() : ClassicCounter("t21_gui_bullets")
{
    public static int Bullets_T21 = 30, max_bullets = 30;

    public override ref int Count => ref Bullets_T21;
    public override int Capacity => max_bullets;

    public void inc_bulets_t21() => Bullets_T21++;

    public void dec_bulets_t21() => TakeOne();

    public void set_bulets_t21(int i) => Set(i);
}
