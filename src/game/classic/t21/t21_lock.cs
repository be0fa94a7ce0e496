/*
 * Gives the shared selector its four clips and the static flags that hold the lever's position and
 * direction; the weapon starts on safe.
 */
namespace Brasslock.Game;

/// <summary>The TAR-21's selector.</summary>
public sealed class t21_lock() : ClassicSelector("t21_009_lock", "t21_mode_locked-semi", "t21_mode_semi-auto", "t21_mode_auto-semi", "t21_mode_semi-locked")
{
    public static bool t21_locked = true, t21_semi, t21_auto, t21_round;

    public override ref bool Safe => ref t21_locked;
    protected override ref bool Middle => ref t21_semi;
    protected override ref bool Far => ref t21_auto;
    protected override ref bool Returning => ref t21_round;
}
