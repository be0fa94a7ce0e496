/*
 * Runs the built program as a player would, in a process of its own, and judges it by its log,
 * error lines, exit status, stored files, pixels and captured sound. Tests that need a picture
 * pair a VirtualDisplay with a RunningProgram, while the others use SDL's dummy video driver. Two
 * tests call the profile and camera code directly in this process. Each test has its own temporary
 * folder as the profile, and a program must be closed before its store is read, or the final
 * figures may not be there yet.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;

namespace Brasslock.Tests;

public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// No audio driver has the second name, so the sound cannot be opened and the game runs mute.
    /// Tests that need a window copy this set and put null for the video driver, which leaves that
    /// variable unset.
    /// </summary>
    private static readonly Dictionary<string, string?> UnseenAndMute = new() { ["SDL_VIDEO_DRIVER"] = "dummy", ["SDL_AUDIO_DRIVER"] = "none-such" };

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string StorePath => Path.Combine(folder, "store.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AShotFiredWithTheMouseIsLoggedSeenHeardAndStored()
    {
        // This must come before the program starts, because it also writes the store which the
        // program reads at its start.
        var places = Rehearse();
        string capture = Path.Combine(folder, "sound.raw");
        using var display = new VirtualDisplay(folder);
        using var program = new RunningProgram(folder, new() { ["DISPLAY"] = display.Name, ["SDL_AUDIO_DRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = capture });

        program.UntilLogged("Scene: main", () => display.Click(places["ContinueBtn"]));
        program.UntilLogged("Oruzje_klik:Desert SP", () => display.Click(places["btn_play"]));
        LetGameRun(1);
        display.Click(places["btn_gun_meny_4"]);
        LetGameRun(1.2f);
        // One drag of 290 pixels to the left, made in two moves with pauses while the button is
        // held. The double dash keeps the tool from taking -90 for an option.
        display.Do($"{VirtualDisplay.MoveTo(places["rel_button"])} mousedown 1 sleep 0.1 mousemove_relative -- -90 0 sleep 0.1 mousemove_relative -- -200 0 mouseup 1");
        LetGameRun(0.5f);
        display.Click(places["btn_gun_meny_3"]);
        LetGameRun(1);

        Box muzzle = Box.Around(places["Smoke"] + new Vector2(70, 0), new(80, 60)), counter = Box.Around(places["txt_bullets_num"], new(90, 30));
        // Taken just before the shot, as the state to compare with. The length of the capture so
        // far later divides the sound of handling from that of the shot.
        var (dark, fullCount, quietBytes) = (display.Reds(muzzle).Average(red => red), display.Reds(counter), (int)new FileInfo(capture).Length);
        // Without this check, a vibration from the handling could pass for the one that the shot
        // must cause.
        Assert.DoesNotContain("Host: Vibrate", program.Log);
        display.Click(places["trigger"]);
        program.Until(() => display.Reds(muzzle).Average(red => red) > dark + 8, "flash or smoke at the muzzle");
        LetGameRun(0.5f);
        Assert.NotEqual(fullCount, display.Reds(counter));

        Assert.Equal(0, program.Close().Status);
        Assert.Contains("Host: Vibrate", program.Log);
        // Nobody asked for a camera, so none was looked for, let alone opened.
        Assert.DoesNotContain("Cameras:", program.Log);
        Assert.DoesNotContain(" Error: ", program.Log);
        // Rehearse stored its snapshot without firing, so the single shot makes the count exactly
        // 1.
        Assert.Equal(1, new StoreFile(StorePath, Assert.Fail).Read()["ukupno_metaka"]);
        byte[] sound = File.ReadAllBytes(capture);
        // A sample is a float of four bytes, so the split is rounded down to a multiple of four:
        // 1003 bytes would become 1000. Otherwise every sample after it would be read askew.
        double handling = Loudness(sound.AsSpan(0, quietBytes & ~3)), shot = Loudness(sound.AsSpan(quietBytes & ~3));
        // The lower bound shows that handling was heard at all, and the upper one that the shot is
        // at least 2.5 times as loud.
        Assert.InRange(handling, 0.01, shot / 2.5);

        // Each shake is logged with the game's time, which is what the waits must count on a busy machine. One of them seats the magazine.
        void LetGameRun(float seconds)
        {
            float[] Times() => [.. Regex.Matches(program.Log, @"detected at time (\S+)").Select(match => float.Parse(match.Groups[1].Value))];
            int known = Times().Length;
            // Only shakes logged since the call count, and the pattern needs two of them at least.
            // With new times 4.0, 4.6 and 5.1, a wait of 1 second ends at the third, as 5.1 - 4.0
            // = 1.1. Each round clicks the third mouse button to cause another shake.
            program.Until(() => Times()[known..] is [var first, .., var last] && last - first >= seconds, "time to pass", () => display.Do("click 3"));
        }
    }

    [Fact]
    public void ANarrowerWindowPutsBlackBarsAboveAndBelowTheGame()
    {
        using var display = new VirtualDisplay(folder);
        using var program = new RunningProgram(folder, new(UnseenAndMute) { ["DISPLAY"] = display.Name, ["SDL_VIDEO_DRIVER"] = null });
        program.UntilLogged("The first picture is up.");
        // At 800 wide the game is 450 high: the top 135 rows of the window are a bar.
        Box bar = Box.Around(new(400, 700), new(800, 40)), middle = Box.Around(new(400, 360), new(800, 200));
        // The strip must show some picture at first, or its being black after the resize would
        // prove nothing.
        Assert.NotEqual(0, display.Reds(bar).Max());
        display.Do("search --sync --name Brasslock windowsize --sync %@ 800 720");
        program.Until(() => display.Reds(bar).Max() == 0, "black bars");
        Assert.InRange(display.Reds(middle).Average(red => red), 20, 255);
    }

    [Theory]
    [InlineData("""{ "storePage": "https://a.example", "console": true, "bannerHosts": 3 }""", "console=True storePage=https://b.example")]
    [InlineData("{ not json", "storePage=https://b.example")]
    public void SettingsComeFromTheProfilesFileAndTheCommandLineOverridesThem(string file, string expected)
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), file);
        using var profile = new Brasslock.Desktop.Profile(folder);
        var settings = profile.ReadSettings(new Dictionary<string, string> { ["storePage"] = "https://b.example" });
        // The address from the command line replaces the file's, and bannerHosts is left out
        // because a number is no fit value for it. Of a file that is not JSON nothing remains but
        // the command line. Sorting by key makes the joined text independent of the dictionary's
        // order.
        Assert.Equal(expected, string.Join(' ', settings.OrderBy(setting => setting.Key).Select(setting => $"{setting.Key}={setting.Value}")));
    }

    [Fact]
    public void ThroughSdlAComputerWithNoCameraListsNoneAndOpensNone()
    {
        List<string> lines = [];
        void Note(LogLine line) => lines.Add(line.Text);
        // The hint must be set before the machine first asks for cameras, as SDL reads it when it
        // picks its driver.
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_CAMERA_DRIVER, "dummy");
        var machine = new Brasslock.Desktop.SdlMachine();
        Log.Written += Note;
        try
        {
            Assert.Equal((0, null), (machine.List().Count, machine.Open("webcam")));
        }
        finally
        {
            Log.Written -= Note;
        }
        // Listing and opening together leave just one line, so the second call does not announce
        // another search.
        Assert.Equal(["Cameras: looked for with the dummy driver"], lines);
    }

    /// <summary>Drawing without a graphics card takes a core or more; hidden, the game only keeps its time.</summary>
    [Fact]
    public void AHiddenWindowDrawsNothing()
    {
        using var display = new VirtualDisplay(folder);
        using var program = new RunningProgram(folder, new() { ["DISPLAY"] = display.Name, ["SDL_AUDIO_DRIVER"] = "none-such" });
        program.UntilLogged("Scene: splash");
        display.Do("search --sync --name Brasslock windowunmap --sync");
        // Gives the program time to notice that it is hidden, so that drawing from before does not
        // count in the measurement.
        Thread.Sleep(500);
        Assert.InRange(program.CoresOver(TimeSpan.FromSeconds(3)), 0, 0.15);
        Assert.Equal(0, program.Close().Status);
    }

    [Theory]
    [InlineData("--size=12", "--size takes")]
    [InlineData("--set=novalue", "--set takes")]
    [InlineData("--loud", "--loud")]
    [InlineData("--fullscreen", "cannot open a window")]
    public void ABadOptionOrNoDisplayEndsWithOneLine(string option, string complaint)
    {
        // RunningProgram strips the inherited display variables, and the runtime folder named here
        // holds no display socket. A valid option such as --fullscreen therefore gets as far as
        // the window and fails there.
        using var program = new RunningProgram(folder, new() { ["XDG_RUNTIME_DIR"] = folder }, option);
        var (status, _, errors) = program.Ended();
        Assert.NotEqual(0, status);
        Assert.Contains(complaint, Assert.Single(errors));
    }

    [Theory]
    [InlineData("--fullscreen", "the window cannot be made full screen")]
    [InlineData("--set=consol=on", "--set consol: no setting has that name")]
    public void AnOptionThatCannotBeFollowedIsWarnedOfInOneLineAndTheGamePlaysOn(string option, string warning)
    {
        // With no window manager, nothing answers a wish for the whole display.
        using var display = new VirtualDisplay(folder);
        using var program = new RunningProgram(folder, new(UnseenAndMute) { ["DISPLAY"] = display.Name, ["SDL_VIDEO_DRIVER"] = null }, option);
        program.UntilLogged("The first picture is up.");
        var (status, _, errors) = program.Close();
        Assert.Equal(0, status);
        // Just one error line is allowed, so the missing sound may be told in the log but not
        // here.
        Assert.Contains(warning, Assert.Single(errors));
    }

    [Fact]
    public void HelpListsTheOptions()
    {
        using var program = new RunningProgram(folder, [], "--help");
        var (status, output, _) = program.Ended();
        Assert.Equal(0, status);
        Assert.Contains("--version", output);
    }

    [Fact]
    public void WithNoAudioDeviceItPlaysOnAndASecondCopyLeavesTheProfileAlone()
    {
        using var first = new RunningProgram(folder, UnseenAndMute);
        first.UntilLogged("Scene: splash");
        Assert.Contains("Playing without sound", first.Log);
        // The first copy is still running on this folder, so the second must say that it will not
        // save, and yet play on.
        AssertReportsOnceAndPlaysOn(folder);
        // A second splash line would mean that the other copy had written into the first one's
        // log.
        Assert.Single(Regex.Matches(first.Log, "Scene: splash"));
        Assert.Equal(0, first.Close().Status);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("random bytes")]
    [InlineData("wrong types")]
    public void DamagedFilesAreSetAsideAndTheGamePlaysOn(string damage)
    {
        byte[] store = Damaged(damage, """{ "ukupno_metaka": { "int": 7 }, "slider": { "float": 20 } }""", """{ "slider": [1, 2] }""");
        File.WriteAllBytes(StorePath, store);
        File.WriteAllBytes(Path.Combine(folder, "settings.json"), Damaged(damage, """{ "console": "off", "rangeHost": "" }""", """{ "console": 5, "rangeHost": null, "morePage": ["x"] }"""));
        using var program = new RunningProgram(folder, UnseenAndMute);
        program.UntilLogged("Scene: splash");
        Thread.Sleep(2000);
        Assert.False(program.HasExited);
        var (status, _, errors) = program.Close();

        Assert.Equal(0, status);
        Assert.Contains(errors, line => line.Contains(StorePath + ".damaged-1"));
        Assert.Contains(errors, line => line.Contains("settings.json") && line.Contains("goes without"));
        // The file set aside must hold the damaged bytes unchanged, so that nothing the player had
        // is lost.
        Assert.Equal(store, File.ReadAllBytes(StorePath + ".damaged-1"));
        Assert.NotEmpty(new StoreFile(StorePath, Assert.Fail).Read());
    }

    [Fact]
    public void AnUnwritableProfileIsReportedOnce()
    {
        File.WriteAllText(StorePath, "");
        // The store's path is an ordinary file here, so no folder can be made beneath it, whatever
        // rights the test runs with.
        AssertReportsOnceAndPlaysOn(Path.Combine(StorePath, "profile"));
    }

    private static void AssertReportsOnceAndPlaysOn(string profile)
    {
        using var program = new RunningProgram(profile, UnseenAndMute);
        // This takes the first line off the error stream. Close then returns only what followed,
        // and that must be nothing if the trouble is told once.
        Assert.Contains("nothing will be saved", program.ReadErrorLine());
        Thread.Sleep(2000);
        Assert.False(program.HasExited);
        var (status, _, errors) = program.Close();
        Assert.Equal(0, status);
        Assert.Empty(errors);
    }

    /// <summary>
    /// Gives the bytes of a file damaged in the named way. The random bytes are seeded with the
    /// length of the whole text, so each run gets the same 300, and any name not listed gives the
    /// text with wrong types.
    /// </summary>
    private static byte[] Damaged(string damage, string whole, string wrongTypes) => damage switch
    {
        "empty" => [],
        "cut short" => Encoding.UTF8.GetBytes(whole[..(whole.Length / 2)]),
        "random bytes" => new Random(whole.Length).GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], 300),
        _ => Encoding.UTF8.GetBytes(wrongTypes),
    };

    /// <summary>
    /// The loudest 10 ms, as the mix is set, over windows that slide by a millisecond: a longer or a fixed window would let
    /// where the shot falls in it decide the figure.
    /// </summary>
    private static double Loudness(ReadOnlySpan<byte> sound)
    {
        var samples = MemoryMarshal.Cast<byte, float>(sound);
        // The samples of two channels alternate, hence the factor 2. At a rate of 48000 the window
        // would be 960 samples and the step 96, and an even step keeps each window starting on the
        // same channel.
        int window = 2 * Sound.SampleRate / 100, step = 2 * Sound.SampleRate / 1000;
        // Entry i is the sum of the squares of the first i samples, so a window's energy is one
        // subtraction. Samples 1, 2, 3 give 0, 1, 5, 14, and the last two have 14 - 1 = 13. Sound
        // shorter than a window gives a loudness of 0.
        var energy = new double[samples.Length + 1];
        for (int i = 0; i < samples.Length; i++) energy[i + 1] = energy[i] + samples[i] * samples[i];
        double loudest = 0;
        for (int start = 0; start + window <= samples.Length; start += step) loudest = Math.Max(loudest, energy[start + window] - energy[start]);
        return Math.Sqrt(loudest / window);
    }

    /// <summary>Plays the road with no window to learn where things are, and leaves a store whose carousel stands on the pistol.</summary>
    private Dictionary<string, Vector2> Rehearse()
    {
        using var game = new Playthrough();
        Dictionary<string, Vector2> places = [];
        // Things that a finger cannot touch, such as smoke or a counter, may have no touch point,
        // and then their centre is taken. Each name must be noted while its scene is open.
        void Note(params string[] names) => Array.ForEach(names, name => places[name] = Finger.PointOn(Scene.Get(name)) ?? Finger.CentreOf(Scene.Get(name)));
        game.Lines("setting 0 on\nwait 5");
        Note("ContinueBtn");
        game.GoToMenu();
        Note("btn_play");
        game.Open("Desert SP");
        Note("btn_gun_meny_3", "btn_gun_meny_4", "rel_button", "trigger", "Smoke", "txt_bullets_num");
        var store = new StoreFile(StorePath, Assert.Fail);
        store.WriteInBackground(Store.Snapshot());
        // The store is written in the background, so it has to be finished before the caller
        // starts the program on it.
        store.Finish();
        return places;
    }
}
