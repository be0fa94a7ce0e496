namespace Brasslock.Platform;

/// <summary>Game time, which advances by a fixed frame times the time scale, and the calendar.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;

    private static Func<DateTime> calendar = () => DateTime.Now;

    public static long Frame { get; private set; }
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; } = FrameSeconds;

    public static float Time => (float)Exact;
    public static DateTime Today => calendar();

    internal static double Exact { get; private set; }

    internal static void Reset(Func<DateTime> date) => (calendar, Frame, Exact, Scale, Delta) = (date, 0, 0, 1, FrameSeconds);

    internal static void Advance()
    {
        Frame++;
        Delta = FrameSeconds * Scale;
        Exact += (double)Scale / FramesPerSecond;
    }
}
