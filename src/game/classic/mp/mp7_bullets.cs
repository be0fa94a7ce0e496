/*
 * Lends the MP7's static round count to ClassicCounter's shared logic.
 */
namespace Brasslock.Game;

/// <summary>The MP7's round counter.</summary>
public sealed class mp7_bullets() : ClassicCounter("mp7_gui_bullets")
{
    public static int Bullets_MP7 = 30, max_bullets = 30;

    public override ref int Count => ref Bullets_MP7;
    public override int Capacity => max_bullets;

    public void inc_bulets_mp7() => Bullets_MP7++;

    public void dec_bulets_mp7() => TakeOne();

    /// <summary>
    /// Setting exactly 30 also clears the chamber flag; 31 leaves it alone.
    /// </summary>
    public void set_bulets_mp7(int i) => Set(i);
}
