/*
 * Times the game as a separate process, each run on a new temporary profile, and takes the median.
 * The first picture is recognised by polling the game's log for its text.
 */
using System.Diagnostics;

namespace Brasslock.Bench;

/// <summary>The real program, from the start of its process to its first picture.</summary>
internal static class StartUp
{
    public static double Measure(int runs) => Figure.Median(runs, Once);

    private static double Once()
    {
        var profile = Directory.CreateTempSubdirectory();
        string log = Path.Combine(profile.FullName, "game.log");
        // Started before the process, so that launching the runtime counts too.
        var clock = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "Brasslock.dll"), "--profile", profile.FullName]);
        while (!Says(log, "first picture"))
        {
            if (game.HasExited) throw new InvalidOperationException("The game did not start.");
            Thread.Sleep(2);
        }
        double elapsed = clock.Elapsed.TotalMilliseconds;
        game.Kill();
        // Kill does not wait for the process to end, and until then it may still use the profile
        // deleted next.
        game.WaitForExit();
        profile.Delete(recursive: true);
        return elapsed;
    }

    private static bool Says(string log, string text)
    {
        if (!File.Exists(log)) return false;
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(text);
    }
}
