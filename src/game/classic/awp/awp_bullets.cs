/*
 * Keeps the sniper rifle's rounds in a static field that starts at 5 of 5.
 */
namespace Brasslock.Game;

/// <summary>The sniper rifle's round counter.</summary>
public sealed class awp_bullets() : ClassicCounter("awp_bullets")
{
    public static int Bullets_Awp = 5, max_bullets = 5;

    public override ref int Count => ref Bullets_Awp;
    public override int Capacity => max_bullets;

    public void inc_bulets_awp() => Bullets_Awp++;

    public void dec_bulets_awp() => TakeOne();

    public void set_bulets_awp(int i) => Set(i);

    /// <summary>
    /// The number is stored as given, without the shared counter's own Set being run.
    /// </summary>
    public override void Set(int count) => Count = count;
}
