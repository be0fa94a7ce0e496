/*
 * Starts the built program with dotnet on a given profile and lets a test follow it through its
 * log file, error stream and processor time. A test waits with Until or UntilLogged, then calls
 * Close to ask for an orderly end, or Ended if the program stops by itself. Dispose kills whatever
 * still runs.
 */
using System.Diagnostics;

/// <summary>The real program in a process of its own, with a profile of its own.</summary>
internal sealed class RunningProgram : IDisposable
{
    private readonly Process process;

    public RunningProgram(string profile, Dictionary<string, string?> environment, params string[] options)
    {
        Profile = profile;
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Brasslock.dll"), "--profile", profile, .. options])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // The caller's display must not leak in, so these are removed first and only what the test
        // names is put back.
        foreach (string name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER" }) start.Environment.Remove(name);
        foreach (var (name, value) in environment) start.Environment[name] = value;
        process = Process.Start(start)!;
    }

    public string Profile { get; }

    public string Log
    {
        get
        {
            string path = Path.Combine(Profile, "game.log");
            if (!File.Exists(path)) return "";
            // The program may still have the log open for writing, so the reader has to allow that
            // sharing.
            using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    public bool HasExited => process.HasExited;

    /// <summary>How many of the computer's cores the program kept busy over a while.</summary>
    public double CoresOver(TimeSpan span)
    {
        var before = Processor();
        Thread.Sleep(span);
        // Processor time divided by elapsed time: 0.3 seconds used over 3 seconds is 0.1 of a
        // core.
        return (Processor() - before) / span;
    }

    public string? ReadErrorLine() => process.StandardError.ReadLine();

    /// <summary>Repeats an action until something holds, however slow the machine is.</summary>
    public void Until(Func<bool> holds, string what, Action? meanwhile = null)
    {
        // The condition is tested before the action, so nothing is done if it already holds. With
        // an action the pause is longer, which gives it time to take effect.
        for (var clock = Stopwatch.StartNew(); !holds(); Thread.Sleep(meanwhile is null ? 10 : 250))
        {
            Assert.True(clock.Elapsed.TotalSeconds < 90 && !HasExited, $"Waited in vain for {what}.\n{Log}");
            meanwhile?.Invoke();
        }
    }

    public void UntilLogged(string text, Action? meanwhile = null) => Until(() => Log.Contains(text), text, meanwhile);

    public (int Status, string Output, string[] Errors) Ended()
    {
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(60)), "The program did not end.");
        return (process.ExitCode, process.StandardOutput.ReadToEnd(), process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public (int Status, string Output, string[] Errors) Close()
    {
        // Plain kill sends SIGTERM, which the program can answer by saving and leaving with status
        // 0. Process.Kill would end it on the spot.
        using (var kill = Process.Start("sh", ["-c", $"kill {process.Id}"])) kill.WaitForExit();
        return Ended();
    }

    private TimeSpan Processor()
    {
        // Process keeps the figures it has read, so without a refresh the second reading could
        // equal the first.
        process.Refresh();
        return process.TotalProcessorTime;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
