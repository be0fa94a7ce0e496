namespace Brasslock.Game;

/// <summary>The assault rifle's silencer.</summary>
public sealed class as_silencer : WeaponPart
{
    [PerWeapon] public static bool silencer_on;
}
