namespace Brasslock.Tests;

/// <summary>Plays script text from a test.</summary>
internal static class Play
{
    public static string Repository { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", ".."));

    /// <summary>Against a fresh game.</summary>
    public static void Lines(string script)
    {
        using var game = new Playthrough();
        game.Lines(script);
    }
}
