/*
 * Runs the benchmark and turns its figures into an exit code. Without --here it starts an Xvfb,
 * runs itself again inside it and passes on that process's code. With --here it measures start-up,
 * then the scenes at two screen sizes. Unknown arguments give 2, and a failed report gives 1
 * unless --quick is set.
 */
using System.Diagnostics;
using Brasslock.Bench;
using Brasslock.Desktop;

if (args.Except(["--quick", "--here"]).Any())
{
    Console.Error.WriteLine("usage: bench [--quick] [--here]\n  --quick  only check that it runs, holding no figure to its limit\n  --here   use this display rather than an Xvfb of its own");
    return 2;
}
if (!args.Contains("--here")) return UnderXvfb();

bool quick = args.Contains("--quick");
int frames = quick ? 30 : 600;
var limits = new Limits();
limits.Print("start_ms", StartUp.Measure(runs: quick ? 1 : 5));
foreach (var screen in (ReadOnlySpan<(int Width, int Height)>)[(1280, 720), (1920, 1080)])
{
    // The window belongs to one turn of the loop, so the first is closed before the second opens.
    using var window = Window.TryOpen(screen.Width, screen.Height, out string problem) ?? throw new InvalidOperationException(problem);
    window.WaitsForDisplay = false;
    Console.WriteLine($"renderer {window.RendererName}");
    var painter = new Painter(window);
    var floor = new Floor(window, painter);
    string size = $"{screen.Height}p";
    if (screen.Height == 720) new Openings(window, painter, floor, limits).Measure(weapons: quick ? 2 : int.MaxValue);
    var heavy = new HeavyScene(window, painter, frames, floor, limits);
    heavy.Measure($"rain_{size}", screen, [Setting.Rain], full: screen.Height == 720);
    heavy.Measure($"heaviest_{size}", screen, HeavyScene.AllWeather, full: false);
    floor.All.Print($"floor_{size}");
}
// The report stands first so that it is still made under --quick, which only overrides its
// verdict.
return limits.Report() || quick ? 0 : 1;

// The native libraries read the display's name as they load, so the measuring is done in a second process.
int UnderXvfb()
{
    using var server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1080x24"]) { RedirectStandardOutput = true })!;
    try
    {
        // The added --here keeps the second process from starting an Xvfb in its turn. Reading the
        // display number waits until the server has written it.
        var start = new ProcessStartInfo("dotnet", [typeof(Figure).Assembly.Location, "--here", .. args]);
        (start.Environment["DISPLAY"], start.Environment["SDL_VIDEO_DRIVER"]) = (":" + server.StandardOutput.ReadLine(), "x11");
        using var bench = Process.Start(start)!;
        bench.WaitForExit();
        return bench.ExitCode;
    }
    finally
    {
        server.Kill();
    }
}
