/*
 * Supplies the shared selector with its clips in the order locked, semi, auto, semi, locked. The
 * rifle starts locked, since as_locked begins as true.
 */
namespace Brasslock.Game;

/// <summary>The assault rifle's selector.</summary>
public sealed class as_lock() : ClassicSelector("as_006_lock", "as_locked_semi_mode", "as_semi_auto_mode", "as_auto_semi_mode", "as_semi_locked_mode")
{
    public static bool as_locked = true, as_semi, as_auto, as_round;

    public override ref bool Safe => ref as_locked;
    protected override ref bool Middle => ref as_semi;
    protected override ref bool Far => ref as_auto;
    protected override ref bool Returning => ref as_round;
}
