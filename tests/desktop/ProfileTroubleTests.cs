/*
 * Starts the real program on a virtual display over a profile that has a bad entry, a full disk or
 * a read-only mount, and judges the screen by its mean redness. Rehearse first plays the game in
 * this process to learn where to click and how red the menu is without a notice. The program's
 * screen is then compared with those figures until the notice has come and gone. Two of the cases
 * mount a tmpfs over the profile folder, so they need the right to mount, and Dispose has to
 * unmount it again.
 */
using System.Diagnostics;

namespace Brasslock.Tests;

/// <summary>The real program on a profile that is damaged, full or read-only: it says so on screen and plays on.</summary>
public sealed class ProfileTroubleTests : IDisposable
{
    private const string LastRunsLog = "12:00:00.000 Info: the run before\n";

    /// <summary>Where the notice lies over the letters of the title, clear of the turning wheels in the corners.</summary>
    private static readonly Box NoticeArea = Box.Around(new(640, 615), new(640, 26));

    /// <summary>The menu's first button, which tells that the menu is up.</summary>
    private static readonly Box ButtonArea = Box.Around(new(968, 385), new(300, 50));

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly string profile;
    /// <summary>
    /// Set only once the mount has succeeded, so that Dispose does not try to unmount an ordinary
    /// folder.
    /// </summary>
    private bool mounted;

    public ProfileTroubleTests() => profile = Directory.CreateDirectory(Path.Combine(folder, "profile")).FullName;

    public void Dispose()
    {
        // The mount must go first, because a folder that is still a mount point cannot be deleted.
        if (mounted) Shell($"umount {profile}");
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("bad entry", "totalStarts")]
    [InlineData("full disk", "the disk is full")]
    [InlineData("read-only", "nothing will be saved")]
    public void ItShowsItsNoticeOnScreenPlaysOnAndKeepsTheLastLog(string trouble, string told)
    {
        var (continueAt, menu) = Rehearse();
        if (trouble != "bad entry")
        {
            // Mounted before the files are written, since the mount would hide whatever the folder
            // held already.
            Shell($"mount -t tmpfs -o size=64k tmpfs {profile}");
            mounted = true;
        }
        string store = trouble == "bad entry" ? """{ "ukupno_metaka": { "int": 12345 }, "totalStarts": { "int": "41" } }""" : """{ "ukupno_metaka": { "int": 12345 } }""";
        File.WriteAllText(Path.Combine(profile, "store.json"), store);
        File.WriteAllText(Path.Combine(profile, "game.log"), LastRunsLog);
        // Filling or locking comes after the store and the old log are written, as neither could
        // be written afterwards.
        if (trouble == "full disk") FillTheDisk();
        if (trouble == "read-only") Shell($"mount -o remount,ro {profile}");

        using var display = new VirtualDisplay(folder);
        using var program = new RunningProgram(profile, new() { ["DISPLAY"] = display.Name, ["SDL_AUDIO_DRIVER"] = "none-such" });
        // The button must look as rehearsed, which shows that the menu is up. Only then does a
        // notice area more than 25 levels darker in red mean a notice, and not some other dark
        // scene.
        program.Until(() => Near(display, ButtonArea, menu) && Mean(display, NoticeArea) < menu[NoticeArea] - 25, "the notice", () => display.Click(continueAt));
        program.Until(() => Near(display, NoticeArea, menu), "the notice to go");
        Assert.False(program.HasExited);
        if (trouble == "bad entry") Assert.Contains("left out: totalStarts", program.Log);
        var (status, _, errors) = program.Close();

        Assert.Equal(0, status);
        Assert.Contains(errors, line => line.Contains(told));
        // A read-only profile does not let the old log be renamed, so it stays under its first
        // name with its text untouched.
        string keptLog = trouble == "read-only" ? "game.log" : "game.log.1";
        Assert.Equal(LastRunsLog, File.ReadAllText(Path.Combine(profile, keptLog)));
        if (trouble == "bad entry") Assert.Equal(12345, new StoreFile(Path.Combine(profile, "store.json"), Assert.Fail).Read()["ukupno_metaka"]);
    }

    private static double Mean(VirtualDisplay display, Box area) => display.Reds(area).Average(red => red);

    private static bool Near(VirtualDisplay display, Box area, Dictionary<Box, double> menu) => Math.Abs(Mean(display, area) - menu[area]) < 8;

    /// <summary>Where Continue is, and how red the menu is where the notice and the first button stand, with no notice.</summary>
    private static (Vector2 ContinueAt, Dictionary<Box, double> Menu) Rehearse()
    {
        using var game = new Playthrough();
        game.Lines("wait 5");
        var continueAt = Finger.PointOn(Scene.Get("ContinueBtn"))!.Value;
        game.GoToMenu();
        using var menu = game.Capture();
        // The game counts y upwards and the picture counts rows downwards. The notice area reaches
        // from y 602 to 628, so its rows are 720 - 628 = 92 up to 117.
        double MeanOf(Box area) => Enumerable.Range(720 - (int)area.Max.Y, (int)area.Size.Y)
            .SelectMany(y => Enumerable.Range((int)area.Min.X, (int)area.Size.X).Select(x => (double)menu.GetPixel(x, y).Red))
            .Average();
        return (continueAt, new() { [NoticeArea] = MeanOf(NoticeArea), [ButtonArea] = MeanOf(ButtonArea) });
    }

    private void FillTheDisk()
    {
        try
        {
            // A buffer size of 1 turns the stream's buffering off, so each block goes straight to
            // the disk. The loop offers 1 MiB to a mount of 64 KiB, so it ends in the exception.
            using var filler = new FileStream(Path.Combine(profile, "filler"), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1);
            for (int block = 0; block < 1024; block++) filler.Write(new byte[1024]);
        }
        catch (IOException)
        {
            // Full, as it should be.
        }
    }

    private static void Shell(string command)
    {
        using var run = Process.Start("sh", ["-c", command])!;
        run.WaitForExit();
        Assert.Equal(0, run.ExitCode);
    }
}
