namespace Brasslock.Game;

/// <summary>The pump or fore-end handle.</summary>
public sealed partial class gizmoShotgun : WeaponPart
{
    [PerWeapon] public static bool OnceReloaded, desno;
}
