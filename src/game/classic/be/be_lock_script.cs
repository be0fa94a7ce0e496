/*
 * Names the safety's two clips for the shared logic; the pistol starts locked, as be_locked begins
 * as true.
 */
namespace Brasslock.Game;

/// <summary>The Beretta's safety.</summary>
public sealed class be_lock_script() : ClassicSafety("be_004_lock", "be_lock_up", "be_lock_down")
{
    public static bool be_locked = true, be_fire;

    public ref Sound? Lock => ref cock;
    public override ref bool Safe => ref be_locked;
    protected override ref bool Ready => ref be_fire;
}
