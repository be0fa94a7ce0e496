namespace Brasslock.Platform;

/// <summary>Plays one of its named clips at a time, and writes to no object once that clip has ended.</summary>
public abstract class Player : Component
{
    private const float FadeSeconds = 4 * Clock.FrameSeconds;

    private readonly Dictionary<string, Clip> clips = [];
    private float weight;
    private bool atFirstStep;

    /// <summary>Raised with the name of every clip or state that is asked for.</summary>
    public static event Action<string>? Requested;

    /// <summary>The clip that plays by itself each time the object becomes active.</summary>
    public string? Opening { get; set; }

    public Clip? Current { get; private set; }

    /// <summary>Multiplies the speed of every clip.</summary>
    public float Speed { get; set; } = 1;

    public Clip this[string name] => clips.GetValueOrDefault(name) ?? throw new KeyNotFoundException(Missing(name));

    public bool IsPlaying(string name) => Current?.Name == name;

    public bool Has(string name) => clips.ContainsKey(name);

    /// <summary>Adds clips, each in place of an earlier one of its name.</summary>
    public void Add(params IEnumerable<Clip> more)
    {
        foreach (var clip in more) clips[clip.Name] = clip;
    }

    public void Remove(string name)
    {
        if (IsPlaying(name)) Stop();
        clips.Remove(name);
    }

    /// <summary>Plays a clip from its own time at its own speed; if it is already running it just goes on.</summary>
    public void Play(string name)
    {
        if (Request(name) is { } clip && clip != Current) Begin(clip, fade: false);
    }

    /// <summary>Leaves everything where it stands.</summary>
    public void Stop()
    {
        Current?.NormalisedTime = 0;
        Current = null;
    }

    protected internal override void Activated()
    {
        if (Opening is not null && Current is null) Play(Opening);
    }

    protected internal override void Deactivated()
    {
        if (Object.IsActive) return;
        Settle(successor: null);
        Stop();
    }

    protected internal override void Animate()
    {
        if (Current is not { } clip) return;
        float speed = clip.Speed * Speed;
        if (speed == 0) return;
        float from = clip.NormalisedTime * clip.Length, to = from + speed * Clock.Delta;
        bool ended = speed > 0 ? to >= clip.Length : to <= 0, includeFrom = atFirstStep;
        atFirstStep = ended && clip.Loops;
        to = Math.Clamp(to, 0, clip.Length);
        weight = ended ? 1 : weight + Clock.Delta / FadeSeconds;
        foreach (var track in clip.Tracks) track.Write(to, weight);

        if (!ended) clip.NormalisedTime = to / clip.Length;
        else if (clip.Loops) clip.NormalisedTime = speed > 0 ? 0 : 1;
        else Stop();

        foreach (var (time, action) in clip.Events)
            if (time == from ? includeFrom : time >= MathF.Min(from, to) && time <= MathF.Max(from, to)) action();
    }

    protected Clip? Request(string name)
    {
        Requested?.Invoke(name);
        if (clips.TryGetValue(name, out var clip)) return clip;
        Log.Error(Missing(name));
        return null;
    }

    protected void Begin(Clip clip, bool fade)
    {
        if (clip != Current)
        {
            Settle(clip);
            Stop();
        }
        (Current, weight, atFirstStep) = (clip, fade ? 0 : 1, true);
        foreach (var track in clip.Tracks) track.Begin();
    }

    /// <summary>A clip that is cut short must not strand a part half-way, unless its successor takes that part over.</summary>
    private void Settle(Clip? successor)
    {
        if (Current is not { } clip) return;
        foreach (var track in clip.Tracks)
            if (successor?.TrackOf(track.Target, track.Channel) is null) track.Write(clip.Speed < 0 ? 0 : clip.Length, 1);
    }

    private string Missing(string name) => $"'{Object?.Name}' has no clip or state '{name}'.";
}
