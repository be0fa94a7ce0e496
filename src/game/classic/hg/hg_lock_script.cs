/*
 * Gives ClassicSafety the plain pistol's lock clips and a static flag that begins as locked.
 */
namespace Brasslock.Game;

/// <summary>The plain pistol's safety.</summary>
public sealed class hg_lock_script() : ClassicSafety("hg_002_lock", "hg_lock_up", "hg_lock_down")
{
    public static bool locked = true;

    public ref Sound? Lock => ref cock;
    public override ref bool Safe => ref locked;
}
