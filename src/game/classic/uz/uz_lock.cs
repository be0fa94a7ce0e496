/*
 * Supplies the Uzi's safety with its clips and its two static flags; the weapon starts locked.
 */
namespace Brasslock.Game;

/// <summary>The Uzi's safety.</summary>
public sealed class uz_lock() : ClassicSafety("uz_005_lock", "uz_unlocked", "uz_locked")
{
    public static bool uz_locked = true, uz_fire;

    public ref Sound? locked => ref cock;
    public override ref bool Safe => ref uz_locked;
    protected override ref bool Ready => ref uz_fire;
}
