namespace Brasslock.Platform;

/// <summary>One sound while it plays. A one-shot keeps the volume and pitch it started with; a loop follows its source.</summary>
internal sealed class Voice(SoundSource source, Sound sound, bool loops, float drawnPitch)
{
    // Changes of volume, and the end of a stopped sound, are spread over about 5 ms so that they do not click.
    private const float GainStep = 1f / 220;

    private readonly short[] samples = sound.Samples;
    private readonly float startPitch = drawnPitch * source.Speed;
    private double position;
    private float gain = loops ? sound.Volume * source.Volume : sound.Volume;
    private bool released;

    public SoundSource Source => source;
    public bool IsOver => released || IsSilent;
    public bool IsSilent { get; private set; } = sound.Samples.Length == 0;

    public SoundStart Start => new(source, sound, Volume, Step, loops);

    private float Volume => loops ? sound.Volume * source.Volume : sound.Volume;

    private float Step => Math.Clamp(loops ? drawnPitch * source.Pitch * source.Speed : startPitch, 0, 8);

    public void Release() => released = true;

    /// <summary>A held source's sounds fade out where they are and come back from there when it is let go.</summary>
    private bool IsHeld => source.IsHeld && !released;

    public void AddTo(Span<float> bus, float scale)
    {
        bool held = IsHeld;
        float step = Step, goal = released || held ? 0 : Volume;
        scale /= short.MaxValue;
        for (int i = 0; i < bus.Length && !IsSilent && !(held && gain == 0); i++)
        {
            int index = (int)position;
            float next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            gain = Maths.MoveTowards(gain, goal, GainStep);
            bus[i] += float.Lerp(samples[index], next, (float)(position - index)) * gain * scale;
            Move(step);
        }
        if (released && gain == 0) IsSilent = true;
    }

    public void Skip(int frames)
    {
        if (released) IsSilent = true;
        else if (!IsSilent && !IsHeld) Move(Step * frames);
    }

    private void Move(double distance)
    {
        position += distance;
        if (position < samples.Length) return;
        if (loops) position %= samples.Length;
        else IsSilent = true;
    }
}
