/*
 * Keeps the Glock's rounds in a static field, starting at 9 of 9, which the shared counter changes
 * through the Count reference.
 */
namespace Brasslock.Game;

/// <summary>The Glock's round counter.</summary>
public sealed class glock_bullets() : ClassicCounter("glock_gui_bullets")
{
    public static int Bullets_Gl = 9, max_bullets = 9;

    public override ref int Count => ref Bullets_Gl;
    public override int Capacity => max_bullets;

    public void inc_bulets_gl() => Bullets_Gl++;

    public void dec_bulets_gl() => TakeOne();

    public void set_bulets_gl(int i) => Set(i);
}
