/*
 * Holds the plain pistol's rounds in a static field that ClassicCounter reaches by reference.
 */
namespace Brasslock.Game;

/// <summary>The plain pistol's round counter.</summary>
public sealed class NoOfBullets() : ClassicCounter("gui_bullets")
{
    /// <summary>
    /// ClassicCounter's Started replaces the 9 with 0.
    /// </summary>
    public static int Bullets_HG = 9, max_bullets = 9;

    public override ref int Count => ref Bullets_HG;
    public override int Capacity => max_bullets;

    public void inc_bulets_hg() => Bullets_HG++;

    public void dec_bulets_hg() => TakeOne();

    public void set_bulets_hg(int i) => Set(i);
}
