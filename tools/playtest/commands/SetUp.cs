/*
 * Prepares or alters the game for a script. Screen and seed are refused once the game has started,
 * store and setting hand their writes to game.Prepare, and option and alter are noted on the
 * Playthrough for later use. Only set writes to a member straight away. Values are read and
 * checked as the command is built, so a bad one fails before its step plays.
 */
namespace Brasslock.Playtest;

/// <summary>The commands that come before the game starts, and those that change it behind the player's back.</summary>
internal static class SetUp
{
    [Command("screen")]
    private static Action<Playthrough> ScreenSize(Words words)
    {
        var size = (words.Whole(), words.Whole());
        return BeforeStart(game => game.ScreenSize = size);
    }

    [Command("seed")]
    private static Action<Playthrough> Seed(Words words)
    {
        int seed = words.Whole();
        return BeforeStart(game => game.Seed = seed);
    }

    [Command("date")]
    private static Action<Playthrough> Date(Words words)
    {
        // A null tells Next that the word was not accepted. The format is exact, so a month
        // without its leading zero is refused. The game gets midnight of that day.
        var date = words.Next("YYYY-MM-DD", text => DateOnly.TryParseExact(text, "yyyy-MM-dd", out var day) ? day : (DateOnly?)null);
        return game => game.Date = date.ToDateTime(TimeOnly.MinValue);
    }

    [Command("store")]
    private static Action<Playthrough> Stored(Words words)
    {
        string key = words.Text();
        // The kind of value picks the overload of Store.Set: 1 is stored as an integer, 1.5 as a
        // float. The switch runs now, so an unsupported kind fails here and not when the write is
        // carried out.
        Action write = words.Value() switch
        {
            int whole => () => Store.Set(key, whole),
            float real => () => Store.Set(key, real),
            string text => () => Store.Set(key, text),
            var other => throw new PlayFailure($"expected an integer, a float or a text, got {Words.Show(other)}"),
        };
        return game => game.Prepare(write);
    }

    [Command("setting")]
    private static Action<Playthrough> Entry(Words words)
    {
        int entry = words.Whole();
        bool on = words.Choice(("on", true), ("off", false));
        PlayFailure.Unless(entry is >= 0 and < Setting.GunViewCount, "an entry of the settings vector", entry);
        return game => game.Prepare(() =>
        {
            // Asks for at least entry + 1 values so that the index fits even beyond the menu's own
            // entries. The vector is read inside the prepared action, so it holds what is stored
            // by then, and the other entries are written back as they were.
            bool[] settings = Setting.Read(Math.Max(Setting.MenuCount, entry + 1));
            settings[entry] = on;
            Setting.Write(settings);
        });
    }

    /// <summary>As <c>--set NAME=VALUE</c>.</summary>
    [Command("option")]
    private static Action<Playthrough> Option(Words words)
    {
        string name = words.Text(), value = words.Text();
        // A later option of the same name replaces the earlier one.
        return game => game.Settings[name] = value;
    }

    /// <summary>Sets a designer's value on the next weapon that is opened.</summary>
    [Command("alter")]
    private static Action<Playthrough> Alter(Words words)
    {
        var (member, value) = (new Lookup.Member(words.Text()), words.Value());
        // Alterations add up, so several can wait for the same weapon. The member is resolved
        // against the weapon that is handed in, which need not exist yet.
        return game => game.Alterations.Add(weapon => member.Write(value, weapon));
    }

    [Command("set")]
    private static Action<Playthrough> Set(Words words)
    {
        var (member, value) = (new Lookup.Member(words.Text()), words.Value());
        return _ => member.Write(value);
    }

    [Command("restart")]
    private static Action<Playthrough> Restart(Words words) => game => game.Restart();

    [Command("allow errors")]
    private static Action<Playthrough> AllowErrors(Words words) => game => game.AllowsErrors = true;

    /// <summary>
    /// The test runs when the step plays, not when the script is read. Checks such as "expect"
    /// start the game, so "screen" or "seed" after one of them fails.
    /// </summary>
    private static Action<Playthrough> BeforeStart(Action<Playthrough> step) => game =>
    {
        PlayFailure.Unless(!game.HasStarted, "this before the game starts", "a running game");
        step(game);
    };
}
