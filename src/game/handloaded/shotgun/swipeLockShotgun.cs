namespace Brasslock.Game;

/// <summary>The shotgun family's safety, or the break gun's barrel latch.</summary>
public sealed partial class swipeLockShotgun : WeaponPart
{
    [PerWeapon] public static bool locked;
}
