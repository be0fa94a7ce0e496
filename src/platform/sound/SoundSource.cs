namespace Brasslock.Platform;

/// <summary>
/// Plays an object's sounds. Each sound starts at its own volume and pitch, slowed with the game down to the source's floor,
/// and keeps them; only the source's own looping sound follows its <see cref="Volume"/> and <see cref="Pitch"/> while it sounds.
/// </summary>
public sealed class SoundSource : Component
{
    private Voice? main;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public Sound? Sound { get; set; }

    public bool Loops { get; set; }
    public bool PlaysWhenActivated { get; set; }

    /// <summary>The volume of the source's own looping sound, as a motor or a swell sets it.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The pitch of the source's own looping sound, as a motor winds it up, before the game's speed.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>The lowest the game's slow motion takes this source's sounds.</summary>
    public float Floor { get; set; } = 0.5f;

    public SoundGroup Group { get; set; }
    public bool IsPlaying => main is { IsOver: false };

    internal bool IsHeld => Object.IsHeld;

    /// <summary>What the game's speed makes of a pitch, now.</summary>
    public float Speed => MathF.Max(Clock.Scale, Floor);

    /// <summary>Plays <see cref="Sound"/>, or a variant of it, from its start, in place of what it played so.</summary>
    public void Play(Sound? variant = null)
    {
        main?.Release();
        main = Begin(variant ?? Sound, Loops);
    }

    /// <summary>Plays a sound once, over whatever else this source is playing.</summary>
    public void PlayOnce(Sound? sound) => Begin(sound, loops: false);

    public void Stop() => Mixer.Release(this);

    protected internal override void Activated()
    {
        if (PlaysWhenActivated) Play();
    }

    protected internal override void Deactivated() => Stop();

    private Voice? Begin(Sound? sound, bool loops)
    {
        if (sound is null) Log.Error($"'{Object.Name}' was asked to play a sound that is not set.");
        return sound is not null && Enabled && Object.IsActive ? Mixer.Begin(new(this, sound, loops, sound.DrawPitch())) : null;
    }
}
