/*
 * Runs the game from its first window to its exit status. Play opens the window, the profile, the
 * host and the signal handlers in that order, boots the game and hands over to Run, which loops
 * until the host wants to quit or the window was closed. Run keeps the game level with a
 * stopwatch: it sleeps when early and takes several steps when late, with one picture a turn at
 * most.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Brasslock.Content;

namespace Brasslock.Desktop;

/// <summary>The program: opens the devices, runs the game at its fixed rate and closes them.</summary>
public static class DesktopGame
{
    private const int MostFramesAtOnce = 5;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    public static int Play(Options options)
    {
        using var window = Window.TryOpen(options.Width, options.Height, out string problem);
        if (window is null)
        {
            Console.Error.WriteLine($"brasslock: cannot open a window: {problem}");
            return 1;
        }
        using var profile = new Profile(options.Profile ?? Profile.DefaultFolder());
        if (options.Fullscreen) window.SetFullscreen(true);
        foreach (string name in options.Settings.Keys.Where(name => !Options.KnownSettings.Contains(name)))
            Complaint.Warn($"--set {name}: no setting has that name, so it does nothing. The settings are {string.Join(", ", Options.KnownSettings)}.");
        var host = new DesktopHost(profile.ReadSettings(options.Settings), new SdlMachine());
        using PosixSignalRegistration interrupt = QuitOn(PosixSignal.SIGINT, host), terminate = QuitOn(PosixSignal.SIGTERM, host);
        GameLoop.Boot(new(host, options.Width, options.Height, profile.DataFolder) { StoreFile = profile.Store }, GameContent.Catalogue);
        // The device closes at the end of this statement, so Feed has stopped mixing when Shutdown
        // runs.
        using (var audio = AudioDevice.TryOpen()) Run(window, host, silent: audio is null);
        GameLoop.Shutdown();
        return 0;
    }

    /// <summary>A signal ends the game as closing the window does, with everything stored.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, DesktopHost host) => PosixSignalRegistration.Create(signal, received =>
    {
        // Without this the signal's default action would end the process before Run could leave
        // its loop and Play close everything.
        received.Cancel = true;
        host.Quit();
    });

    private static void Run(Window window, DesktopHost host, bool silent)
    {
        var painter = new Painter(window);
        var events = new EventPump(window);
        var throttle = new IdleThrottle();
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        bool hasShown = false;
        while (!host.WantsToQuit && !events.WindowWasClosed)
        {
            if (due - clock.Elapsed is { Ticks: > 0 } early) Thread.Sleep(early);
            bool hadInput = events.Pump();
            // Counts the frames that have come due: 2.5 frames late gives 3, and due then lies
            // half a frame ahead. Waking slightly early still gives 1.
            int frames = 1 + (int)((clock.Elapsed - due) / Frame);
            due += frames * Frame;
            bool visible = !window.IsMinimised && throttle.ShouldDraw(hadInput);
            // With 10 frames due, 5 are run and 5 dropped, since due has already moved past them
            // all; the game slows down instead of chasing the clock.
            for (int left = Math.Min(frames, MostFramesAtOnce); left > 0; left--)
            {
                GameLoop.Step(left == 1 && visible ? painter : null);
                // With no device nothing calls Feed, so the mixer is moved on here.
                if (silent) Mixer.SkipFrame();
            }
            if (!visible) continue;
            window.Present();
            if (!hasShown) Log.Info("The first picture is up.");
            hasShown = true;
        }
    }
}
