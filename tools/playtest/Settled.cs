using System.Globalization;
using System.Reflection;

namespace Brasslock.Playtest;

/// <summary>What a weapon shows once it has come to rest, as names and values that two runs can be held to.</summary>
public static class Settled
{
    private static readonly FieldInfo[] ClassFields =
    [
        .. typeof(main_init).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsLiteral && field.FieldType.IsPrimitive),
    ];

    /// <summary>The shots, the count shown, every class-level flag, count and multiplier, the weapon's tilt, what it has given off and what it asked of the host.</summary>
    public static SortedDictionary<string, string> Take(Playthrough game)
    {
        SortedDictionary<string, string> seen = new(StringComparer.Ordinal)
        {
            ["shots"] = Show(_initScript_globalVar.ukupno_metaka),
            ["counter"] = Scene.Find<Label>(RoundDisplay.LabelName)?.Text ?? "",
            ["tilt"] = Show((Scene.Get("MasterParent").Angle % 360 + 540) % 360 - 180),
        };
        foreach (var field in ClassFields) seen[$"{field.DeclaringType!.Name}.{field.Name}"] = Show(field.GetValue(null));
        var copies = Scene.Roots.Where(root => root.IsActive && root.Name.Contains(Template.CopySuffix)).ToList();
        foreach (var group in copies.GroupBy(root => root.Name)) seen[$"copies of {group.Key}"] = Show(group.Count());
        var emitters = copies.Prepend(Scene.Get("MasterParent")).SelfAndBelow().SelectMany(part => part.Components.OfType<Emitter>());
        // A steady flow of smoke or steam gives off as many as the frames it ran, and a visit takes a frame or two; the bursts are
        // the shots, cases and rounds.
        foreach (var group in emitters.Where(emitter => emitter.Style.Rate == 0).GroupBy(emitter => emitter.Object.Name))
            seen[$"emitted by {group.Key}"] = Show(group.Sum(emitter => emitter.Emitted));
        foreach (var calls in game.Since.HostCalls.GroupBy(method => method)) seen[$"host {calls.Key}"] = Show(calls.Count());
        return seen;
    }

    /// <summary>The first thing that one run shows otherwise than the other, if any.</summary>
    public static string? Difference(IReadOnlyDictionary<string, string> expected, IReadOnlyDictionary<string, string> got) =>
        expected.Keys.Union(got.Keys).Order(StringComparer.Ordinal)
            .Where(key => expected.GetValueOrDefault(key) != got.GetValueOrDefault(key))
            .Select(key => $"{key} {Words.Show(expected.GetValueOrDefault(key))}, got {Words.Show(got.GetValueOrDefault(key))}")
            .FirstOrDefault();

    private static IEnumerable<SceneObject> SelfAndBelow(this IEnumerable<SceneObject> tops) => tops.SelectMany(top => top.SelfAndBelow());

    private static string Show(object? value) => value switch
    {
        float number => Math.Round(number, 3).ToString(CultureInfo.InvariantCulture),
        double number => Math.Round(number, 3).ToString(CultureInfo.InvariantCulture),
        _ => Words.Show(value),
    };
}
