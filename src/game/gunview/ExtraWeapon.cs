namespace Brasslock.Game;

/// <summary>A weapon of the "more weapons" page, which has no row in the weapon table.</summary>
/// <param name="Name">The display name.</param>
/// <param name="Template">What the gun view makes.</param>
/// <param name="Buttons">The tool buttons that it answers, counted from 1.</param>
public sealed record ExtraWeapon(string Name, Template Template, int[] Buttons);
