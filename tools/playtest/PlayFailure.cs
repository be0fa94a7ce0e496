namespace Brasslock.Playtest;

/// <summary>The game did not do what a script expects, or a script cannot be read.</summary>
public sealed class PlayFailure(string message) : Exception(message)
{
    public static void Unless(bool holds, string expected, object? got)
    {
        if (!holds) throw new PlayFailure($"expected {expected}, got {Words.Show(got)}");
    }
}
