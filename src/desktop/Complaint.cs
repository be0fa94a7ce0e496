namespace Brasslock.Desktop;

/// <summary>One line for whoever started the game from a terminal, and the same line in the log.</summary>
internal static class Complaint
{
    public static void Warn(string text)
    {
        Console.Error.WriteLine($"brasslock: {text}");
        Log.Warning(text);
    }
}
