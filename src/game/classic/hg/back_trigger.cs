/*
 * Binds the plain pistol's hammer clip and cocked flag to ClassicHammer's logic.
 */
namespace Brasslock.Game;

/// <summary>The plain pistol's hammer.</summary>
public sealed class back_trigger() : ClassicHammer("hg_002_back_trigger", "back_trigger_1")
{
    [PerWeapon] public static bool click;

    public override ref bool Cocked => ref click;
}
