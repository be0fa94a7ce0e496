namespace Brasslock.Game;

/// <summary>A wheel that runs while its motor is switched on.</summary>
public sealed class _rotateSaw : WeaponPart
{
    [PerWeapon] public static bool animacijaOn;
}
