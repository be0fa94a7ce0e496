/*
 * Swaps sp_locked and sp_fire at each lift of the finger, logging the clip's name first because
 * the base call moves Position on.
 */
namespace Brasslock.Game;

/// <summary>The pump shotgun's safety.</summary>
public sealed class sp_lock() : ClassicSafety("sp_010_lock", "sp_unlocked", "sp_locked")
{
    public static bool sp_locked = true, sp_fire;

    public ref Sound? Lock => ref cock;
    public override ref bool Safe => ref sp_locked;
    protected override ref bool Ready => ref sp_fire;

    protected override void FingerUp()
    {
        Log.Info(Moves[Position]);
        base.FingerUp();
    }
}
