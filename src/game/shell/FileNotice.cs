using System.Collections.Concurrent;

namespace Brasslock.Game;

/// <summary>Tells the player in plain words of trouble with their files, each once: at the menu, or at once during play.</summary>
public sealed class FileNotice : Component
{
    /// <summary>Long enough to read two lines with a path in them.</summary>
    public const float Seconds = 9;

    private static readonly ConcurrentQueue<string> Waiting = new();

    public required Label label;

    private long shownUntil;

    /// <summary>From any thread. Where no scene shows notices, as on the splash, it waits for the menu.</summary>
    public static void Tell(string trouble) => Waiting.Enqueue(trouble);

    protected override void Tick()
    {
        if (Clock.Frame < shownUntil || !Waiting.TryDequeue(out string? trouble)) return;
        Log.Info($"Notice: {trouble}");
        label.Text = trouble;
        Object.Get<ClipPlayer>().Play("show", from: 0, speed: 1 / Clock.Scale);
        shownUntil = Clock.Frame + (long)((Seconds + 0.5f) * Clock.FramesPerSecond);
    }
}
