using System.Reflection;

namespace Brasslock.Playtest;

/// <summary>Marks a static method that reads the rest of a line and returns what playing the line does.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandAttribute(string name) : Attribute
{
    /// <summary>One word, or two as in "expect text".</summary>
    public string Name => name;
}

/// <summary>Reads a script whole, then plays it against a fresh game.</summary>
public static class Script
{
    private static readonly Dictionary<string, Func<Words, Action<Playthrough>>> Commands = typeof(Script).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(CommandAttribute)))
        .ToDictionary(method => method.GetCustomAttribute<CommandAttribute>()!.Name, method => method.CreateDelegate<Func<Words, Action<Playthrough>>>());

    /// <summary>Returns the failure as <c>FILE:LINE: expected ..., got ...</c>, or null when all passed.</summary>
    public static string? Play(string file, string text)
    {
        using var game = new Playthrough();
        return Play(file, text, game);
    }

    /// <summary>Plays on in a game that the caller has set up, and may go on with.</summary>
    public static string? Play(string file, string text, Playthrough game)
    {
        string[] lines = text.Split('\n');
        int at = 0;
        try
        {
            var steps = new Action<Playthrough>?[lines.Length];
            for (; at < lines.Length; at++) steps[at] = Read(new(lines[at]));
            game.Records |= lines.Any(line => new Words(line).Take("record"));
            game.AllowsErrors |= lines.Any(line => new Words(line).Take("allow"));
            for (at = 0; at < lines.Length; at++) steps[at]?.Invoke(game);
            return null;
        }
        catch (Exception failure)
        {
            return $"{file}:{at + 1}: {(failure is PlayFailure ? failure.Message : $"expected no exception, got {failure}")}";
        }
    }

    /// <summary>Plays some lines in a game, and throws at a failure.</summary>
    public static void Lines(this Playthrough game, string text)
    {
        if (Play("line", text, game) is { } failure) throw new PlayFailure(failure);
    }

    private static Action<Playthrough>? Read(Words words)
    {
        if (!words.Any) return null;
        string name = words.Text();
        var command = Commands.FirstOrDefault(known => known.Key.StartsWith(name + " ", StringComparison.Ordinal) && words.Take(known.Key[(name.Length + 1)..])).Value
            ?? Commands.GetValueOrDefault(name) ?? throw new PlayFailure($"expected a command, got {name}");
        var step = command(words);
        return words.Any ? throw new PlayFailure($"expected the end of the line, got {words.Text()}") : step;
    }
}
