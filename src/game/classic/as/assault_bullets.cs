/*
 * Keeps the assault rifle's rounds in a static field, starting at 30 of 30, which the shared
 * counter changes through the Count reference.
 */
namespace Brasslock.Game;

/// <summary>The assault rifle's round counter.</summary>
public sealed class assault_bullets() : ClassicCounter("assault_gui_bullets")
{
    public static int Bullets_AR = 30, max_bullets = 30;

    public override ref int Count => ref Bullets_AR;
    public override int Capacity => max_bullets;

    public void inc_bulets_ar() => Bullets_AR++;

    public void dec_bulets_ar() => TakeOne();

    public void set_bulets_ar(int i) => Set(i);
}
