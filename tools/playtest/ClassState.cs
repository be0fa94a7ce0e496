/*
 * Holds a snapshot of the game's static fields and writes it back before each new game. The
 * snapshot is taken when this class is first used, so Restore must be called once before any game
 * code changes those fields.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brasslock.Playtest;

/// <summary>Puts the game's class-level fields back to what they are at program start.</summary>
internal static class ClassState
{
    /// <summary>
    /// An open generic type has no fields to read, so a closed generic base is added through the
    /// class that derives from it.
    /// </summary>
    private static readonly (FieldInfo Field, object? Value)[] AtStart =
    [
        .. typeof(main_init).Assembly.GetTypes()
            .SelectMany(type => type.BaseType is { IsConstructedGenericType: true } shared && shared.Assembly == type.Assembly ? [type, shared] : new[] { type })
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsLiteral)
            .Select(field => (field, CopyOf(field.GetValue(null)))),
    ];

    public static void Restore()
    {
        foreach (var (field, value) in AtStart)
        {
            // A readonly field keeps its object: an array is refilled in place, and a collection
            // that began empty is cleared.
            if (!field.IsInitOnly) field.SetValue(null, CopyOf(value));
            else if (value is Array start) Array.Copy(start, (Array)field.GetValue(null)!, start.Length);
            else if (value is ICollection { Count: 0 }) field.FieldType.GetMethod("Clear")?.Invoke(field.GetValue(null), null);
        }
    }

    /// <summary>
    /// Copied both when taken and when restored, so that a game writing to an array cannot alter
    /// the snapshot. The elements themselves are shared.
    /// </summary>
    private static object? CopyOf(object? value) => value switch
    {
        Array array => array.Clone(),
        ICollection { Count: 0 } => Activator.CreateInstance(value.GetType()),
        _ => value,
    };
}
