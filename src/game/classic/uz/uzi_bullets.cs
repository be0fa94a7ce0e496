/*
 * Lends the Uzi's static round count and its capacity of 32 to the shared counter, which does the
 * taking and setting.
 */
namespace Brasslock.Game;

/// <summary>The Uzi's round counter.</summary>
public sealed class uzi_bullets() : ClassicCounter("uzi_gui_bullets")
{
    public static int Bullets_uzi = 32, max_bullets = 32;

    public override ref int Count => ref Bullets_uzi;
    public override int Capacity => max_bullets;

    public void inc_bulets_uzi() => Bullets_uzi++;

    public void dec_bulets_uzi() => TakeOne();

    public void set_bulets_uzi(int i) => Set(i);
}
