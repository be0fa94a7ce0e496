/*
 * Stores the MP5's round count, which ClassicCounter changes through Count.
 */
namespace Brasslock.Game;

/// <summary>The MP5's round counter.</summary>
public sealed class hekler_bullets() : ClassicCounter("hekler_gui_bullets")
{
    public static int Bullets_HE = 30, max_bullets = 30;

    public override ref int Count => ref Bullets_HE;
    public override int Capacity => max_bullets;

    /// <summary>
    /// No cap applies here, so a count of 30 becomes 31.
    /// </summary>
    public void inc_bulets_he() => Bullets_HE++;

    public void dec_bulets_he() => TakeOne();

    public void set_bulets_he(int i) => Set(i);
}
