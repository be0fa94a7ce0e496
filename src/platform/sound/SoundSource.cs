namespace Brasslock.Platform;

/// <summary>Plays an object's sounds. Its pitch, volume and group act on all of them, also while they sound.</summary>
public sealed class SoundSource : Component
{
    private Voice? main;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public Sound? Sound { get; set; }

    public bool Loops { get; set; }
    public bool PlaysWhenActivated { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public SoundGroup Group { get; set; }
    public bool IsPlaying => main is { IsOver: false };

    internal bool IsHeld => Object.IsHeld;

    /// <summary>Plays <see cref="Sound"/> from its start.</summary>
    public void Play()
    {
        main?.Release();
        main = Begin(Sound, Loops, 1);
    }

    /// <summary>Plays a sound once, over whatever else this source is playing.</summary>
    public void PlayOnce(Sound? sound, float volume = 1) => Begin(sound, loops: false, volume);

    public void Stop() => Mixer.Release(this);

    protected internal override void Activated()
    {
        if (PlaysWhenActivated) Play();
    }

    protected internal override void Deactivated() => Stop();

    private Voice? Begin(Sound? sound, bool loops, float volume)
    {
        if (sound is null) Log.Error($"'{Object.Name}' was asked to play a sound that is not set.");
        return sound is not null && Enabled && Object.IsActive ? Mixer.Begin(this, sound, loops, volume) : null;
    }
}
