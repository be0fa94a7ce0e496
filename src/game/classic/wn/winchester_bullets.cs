/*
 * Keeps the lever rifle's round count, five when full, in static fields that the shared tube
 * counter reaches by reference.
 */
namespace Brasslock.Game;

/// <summary>The lever rifle's round counter.</summary>
public sealed class winchester_bullets() : TubeCounter("winch_gui_bullets")
{
    public static int Bullets_Win = 5, max_bullets = 5;
    [PerWeapon] public static bool full_wn;

    public override ref int Count => ref Bullets_Win;
    public override int Capacity => max_bullets;
    public override ref bool Full => ref full_wn;

    /// <summary>
    /// Static, so wn_bullet can add its round without holding a counter.
    /// </summary>
    public static void inc_bulets_win() => Bullets_Win++;

    public void dec_bulets_win() => TakeOne();

    public void set_bulets_win(int i) => Set(i);
}
