namespace Brasslock.Platform;

/// <summary>A mono sound, read from the baked assets when it is first played, with the volume and pitch it plays at.</summary>
public class Sound(string name)
{
    public const int SampleRate = 44100;

    private short[]? samples;
    private Sound? original;
    private Dictionary<(float, float, float), Sound>? variants;

    public string Name => name;
    public string Path => $"sounds/{name}.wav";
    public float Seconds => (float)Samples.Length / SampleRate;

    /// <summary>The sound as its recipe made it, of which this may be a variant.</summary>
    public Sound Original => original ?? this;

    public float Volume { get; private init; } = 1;

    /// <summary>The pitch at full speed; each start draws one between this and <see cref="PitchTo"/>.</summary>
    public float Pitch { get; private init; } = 1;

    public float PitchTo { get; private init; } = 1;

    internal short[] Samples => original?.Samples ?? (samples ??= Assets.Found(Path) is { } file ? Wave.Read(file) : []);

    /// <summary>The same sound at another volume or pitch, or at a pitch drawn afresh each time from a range, for one start only.</summary>
    public Sound At(float pitch = 1, float volume = 1, float? upTo = null)
    {
        var root = Original;
        var key = (pitch, upTo ?? pitch, volume);
        if (key == (1, 1, 1)) return root;
        lock (root)
        {
            root.variants ??= [];
            if (!root.variants.TryGetValue(key, out var variant))
                root.variants[key] = variant = new Sound(name) { original = root, Pitch = pitch, PitchTo = key.Item2, Volume = volume };
            return variant;
        }
    }

    /// <summary>This sound, its pitch and volume each taken so many times.</summary>
    public Sound Times(float pitch, float volume) => Original.At(Pitch * pitch, Volume * volume, PitchTo * pitch);

    /// <summary>A pitch for one start, at full speed.</summary>
    internal float DrawPitch() => PitchTo == Pitch ? Pitch : Pitch + (PitchTo - Pitch) * Dice.Looks.NextSingle();

    public override string ToString() => name;
}
