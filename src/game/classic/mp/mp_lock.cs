/*
 * Passes ClassicSelector four clips and references to four static flags that hold the MP7
 * selector's state; mp_locked starts true, the others false.
 */
namespace Brasslock.Game;

/// <summary>The MP7's selector.</summary>
public sealed class mp_lock() : ClassicSelector("mp_012_lock", "mp_mode_locked-semi", "mp_mode_semi-auto", "mp_mode_auto-semi", "mp_mode_semi-locked")
{
    public static bool mp_locked = true, mp_semi, mp_auto, mp_round;

    public override ref bool Safe => ref mp_locked;
    protected override ref bool Middle => ref mp_semi;
    protected override ref bool Far => ref mp_auto;
    protected override ref bool Returning => ref mp_round;
}
