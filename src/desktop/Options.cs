/*
 * Turns the command line into an Options record and starts the game with it. Parse declares the
 * options and an action that builds the record and calls play, while ParseSize and ParseSettings
 * read the two values that have a form of their own. They report a bad value as a parse error, and
 * with any error the action does not run.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Brasslock.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(int Width, int Height, bool Fullscreen, string? Profile, IReadOnlyDictionary<string, string> Settings)
{
    /// <summary>The names that the game reads; the README says what each does.</summary>
    public static readonly string[] KnownSettings =
    [
        "rangeHost", "rangeBackgroundHost", "rangeLevelHost", "console", "storePage", "sharePage", "morePage", "socialPage", "appPage",
        "slideShowHost", "bannerHosts", "bannerHosts1", "packageName", "bannerSize", "marketName",
    ];

    private const int SmallestSide = 240;
    private const int LargestSide = 8192;

    /// <summary>Runs the game with the options, or answers <c>--help</c> and <c>--version</c>, and returns the exit status.</summary>
    public static int Parse(string[] args, Func<Options, int> play)
    {
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = "The game's screen in pixels; 1280x720 unless given.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the display. F11 switches while playing." };
        var profile = new Option<string>("--profile") { Description = "The folder for progress, settings and the log.", HelpName = "DIR" };
        var set = new Option<Dictionary<string, string>>("--set")
        {
            Description = "A setting for this run, in place of the one in settings.json. May be repeated.",
            HelpName = "NAME=VALUE",
            Arity = ArgumentArity.OneOrMore,
            CustomParser = ParseSettings,
        };
        var command = new RootCommand("Brasslock: handle steampunk weapons, and shoot for score on the range.") { size, fullscreen, profile, set };
        command.SetAction(given =>
        {
            // Without --size there is no result, and GetValue would give 0 by 0.
            var (width, height) = given.GetResult(size) is null ? (1280, 720) : given.GetValue(size);
            return play(new(width, height, given.GetValue(fullscreen), given.GetValue(profile), given.GetValue(set) ?? []));
        });

        var parsed = command.Parse(args);
        // Invoke runs the action, or answers --help or --version without calling play. The null
        // timeout turns off the library's own handling of SIGINT and SIGTERM, which DesktopGame
        // registers for itself.
        if (parsed.Errors.Count == 0) return parsed.Invoke(new() { ProcessTerminationTimeout = null });
        Console.Error.WriteLine($"brasslock: {parsed.Errors[0].Message} Try --help.");
        // Tells a bad command line from a window that cannot be opened, for which Play returns 1.
        return 2;
    }

    private static (int, int) ParseSize(ArgumentResult given)
    {
        // A side that is not a whole number becomes 0, which fails the range below.
        int[] sides = [.. given.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out int pixels) ? pixels : 0)];
        // 1280x720 passes and so does a square of 720; 720x1280 is not landscape, and 800x600x2
        // has three sides.
        if (sides is [>= SmallestSide and <= LargestSide, >= SmallestSide and <= LargestSide] && sides[0] >= sides[1]) return (sides[0], sides[1]);
        given.AddError($"--size takes a landscape size such as 1280x720, each side from {SmallestSide} to {LargestSide}.");
        return default;
    }

    private static Dictionary<string, string> ParseSettings(ArgumentResult given)
    {
        Dictionary<string, string> settings = [];
        foreach (var token in given.Tokens)
        {
            // Splits at the first equals sign alone: a=b=c sets a to b=c, and a= sets it to an
            // empty text, while =b and a are errors. A name given twice keeps its last value.
            if (token.Value.Split('=', 2) is [{ Length: > 0 } name, var value]) settings[name] = value;
            else given.AddError("--set takes NAME=VALUE.");
        }
        return settings;
    }
}
