namespace Brasslock.Game;

/// <summary>A silencer that is dragged onto the muzzle.</summary>
public sealed class dragGO : WeaponPart
{
    [PerWeapon] public static bool silencer_on;
}
