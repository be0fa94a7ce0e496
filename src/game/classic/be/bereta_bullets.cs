/*
 * Keeps the Beretta's rounds in a static field, starting at 9 of 9, which the shared counter
 * changes through the Count reference.
 */
namespace Brasslock.Game;

/// <summary>The Beretta's round counter.</summary>
public sealed class bereta_bullets() : ClassicCounter("bereta_gui_bullets")
{
    public static int Bullets_Be = 9, max_bullets = 9;

    public override ref int Count => ref Bullets_Be;
    public override int Capacity => max_bullets;

    public void inc_bulets_be() => Bullets_Be++;

    public void dec_bulets_be() => TakeOne();

    public void set_bulets_be(int i) => Set(i);
}
