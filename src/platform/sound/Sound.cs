namespace Brasslock.Platform;

/// <summary>A mono sound, read from the baked assets when it is first played.</summary>
public class Sound(string name)
{
    public const int SampleRate = 44100;

    private short[]? samples;

    public string Name => name;
    public string Path => $"sounds/{name}.wav";
    public float Seconds => (float)Samples.Length / SampleRate;

    internal short[] Samples => samples ??= Assets.Bytes(Path) is { } file ? Wave.Read(file) : [];

    public override string ToString() => name;
}
