namespace Brasslock.Platform;

/// <summary>What a routine waits for.</summary>
public readonly struct Wait
{
    private Wait(float seconds, bool untilEndOfFrame) => (Duration, UntilEndOfFrame) = (seconds, untilEndOfFrame);

    public static Wait NextFrame => default;

    /// <summary>Until this frame is drawn; asked for after that, until the next one is.</summary>
    public static Wait EndOfFrame => new(0, true);

    internal float Duration { get; }
    internal bool UntilEndOfFrame { get; }

    /// <summary>Game time, and one frame at least.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false);
}
