/*
 * Supplies the shared selector with its clips in the order locked, semi, auto, semi, locked;
 * he_locked begins as true, so the gun starts locked.
 */
namespace Brasslock.Game;

/// <summary>The MP5's selector.</summary>
public sealed class he_lock() : ClassicSelector("he_008_lock", "he_mode_locked-semi", "he_mode_semi-auto", "he_mode_auto-semi", "he_mode_semi-locked")
{
    public static bool he_locked = true, he_semi, he_auto, he_round;

    public override ref bool Safe => ref he_locked;
    protected override ref bool Middle => ref he_semi;
    protected override ref bool Far => ref he_auto;
    protected override ref bool Returning => ref he_round;
}
