namespace Brasslock.Game;

/// <summary>The switch that starts a motorised weapon or opens its knife.</summary>
public sealed class startAnim : WeaponPart
{
    /// <summary>The knife is open.</summary>
    [PerWeapon] public static bool nozOtvoren;
}
