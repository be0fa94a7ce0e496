using Brasslock.Content;
using Brasslock.Desktop;

namespace Brasslock.Playtest;

/// <summary>A fresh game with the real scenes and the desktop's host, but no window, no disk and no waiting.</summary>
public sealed class Playthrough : IDisposable
{
    private readonly float[] mixed = new float[2 * Sound.SampleRate / Clock.FramesPerSecond];
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), $"brasslock-{Guid.NewGuid():N}");
    private readonly List<Action> beforeFirstFrame = [];
    private LogLine? error;

    public Playthrough()
    {
        ClassState.Restore();
        Since = new();
        Host = new(Settings, Machine);
        Host.Called += method => Since.HostCalls.Add(method);
        Log.Written += Note;
        Mixer.Started += Note;
        Player.Requested += Note;
        Template.Built += Alter;
    }

    public (int Width, int Height) ScreenSize { get; set; } = (1280, 720);
    public int Seed { get; set; } = 1;
    public DateTime Date { get; set; } = new(2026, 1, 5);
    public Dictionary<string, string> Settings { get; } = [];
    public StandInMachine Machine { get; } = new();
    public DesktopHost Host { get; }
    public bool AllowsErrors { get; set; }
    public bool Records { get; set; }
    public bool HasStarted { get; private set; }
    public Tally Since { get; private set; }

    /// <summary>Runs one frame; the benchmark puts one here that also draws and measures.</summary>
    public Action Step { get; set; } = static () => GameLoop.Step();

    /// <summary>Changes to make to the next weapon before it comes to life.</summary>
    public List<Action<SceneObject>> Alterations { get; } = [];

    /// <summary>The randomness of the script's own input, apart from the game's.</summary>
    public Random Whim => field ??= new(Seed);

    public void Mark() => Since = new();

    /// <summary>Changes the store: now if the game is running, else just before it starts.</summary>
    public void Prepare(Action change)
    {
        if (HasStarted) change();
        else beforeFirstFrame.Add(change);
    }

    public void Start()
    {
        if (HasStarted) return;
        HasStarted = true;
        Boot();
        foreach (var change in beforeFirstFrame) change();
        Since.ShotsAtMark = Store.GetInt("ukupno_metaka");
    }

    /// <summary>Closes the game and starts it again on the same profile.</summary>
    public void Restart()
    {
        Start();
        GameLoop.Shutdown();
        var stored = Store.Snapshot();
        ClassState.Restore();
        Boot();
        Store.Restore(stored);
    }

    /// <summary>Ends this game and begins a new one as this one began: a fresh profile, with the same changes before its first frame.</summary>
    public void StartAfresh()
    {
        if (HasStarted) GameLoop.Shutdown();
        ClassState.Restore();
        (HasStarted, Since) = (false, new());
        Start();
    }

    public void Frames(int count = 1)
    {
        Start();
        for (int frame = 0; frame < count; frame++)
        {
            Download.AwaitAll();
            Step();
            if (Records) Record();
            else Mixer.SkipFrame();
            if (error is { } line && !AllowsErrors) throw new PlayFailure($"expected no error line, got {line.Text}\n{line.StackTrace}".TrimEnd());
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds * Clock.FramesPerSecond));

    public void WaitUntil(Func<bool> holds, string what, float seconds = 20)
    {
        Start();
        for (int frame = 0; !holds(); frame++)
        {
            PlayFailure.Unless(frame < seconds * Clock.FramesPerSecond, what, $"the scene '{Scene.Name}' without it after {seconds} s");
            Frames();
        }
    }

    public void Dispose()
    {
        if (HasStarted) GameLoop.Shutdown();
        Log.Written -= Note;
        Mixer.Started -= Note;
        Player.Requested -= Note;
        Template.Built -= Alter;
        if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, recursive: true);
    }

    private void Boot() =>
        GameLoop.Boot(new(Host, ScreenSize.Width, ScreenSize.Height, dataFolder) { Seed = Seed, Calendar = () => Date }, GameContent.Catalogue);

    private void Record()
    {
        Mixer.Mix(mixed);
        Since.Recording.AddRange(mixed);
    }

    private void Alter(SceneObject copy)
    {
        if (copy.Find<_toolScript>() is null) return;
        foreach (var change in Alterations) change(copy);
        Alterations.Clear();
    }

    private void Note(LogLine line)
    {
        Since.LogLines.Add(line.Text);
        if (line.Kind == LogKind.Error) error ??= line;
    }

    private void Note(SoundStart start)
    {
        Since.Sounds[start.Sound.Original] = Since.Sounds.GetValueOrDefault(start.Sound.Original) + 1;
        Since.Starts.Add(start);
    }

    private void Note(string clip) => Since.Clips[clip] = Since.Clips.GetValueOrDefault(clip) + 1;
}
