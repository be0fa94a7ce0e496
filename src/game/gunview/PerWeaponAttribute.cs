using System.Reflection;

namespace Brasslock.Game;

/// <summary>
/// Marks a class-level finger flag, lock or request that must not outlive its weapon. The gun view clears every
/// such field before it makes the next one, which may well lack the part that would have done so.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PerWeaponAttribute : Attribute
{
    private static readonly FieldInfo[] Fields =
    [
        .. typeof(PerWeaponAttribute).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.IsDefined(typeof(PerWeaponAttribute))),
    ];

    public static void ClearAll()
    {
        foreach (var field in Fields) field.SetValue(null, null);
    }
}
