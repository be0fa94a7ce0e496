namespace Brasslock.Platform;

public enum SoundGroup { Dry, Forest, City }

/// <summary>Mixes every playing sound to limited stereo. The audio device calls <see cref="Mix"/> from its own thread.</summary>
public static class Mixer
{
    private const int MostVoices = 64;
    private const int Block = 256;

    /// <summary>The limiter's: no sample goes above it.</summary>
    public const float Ceiling = Limiter.Ceiling;

    /// <summary>The whole mix sits this far under full scale, so that the limiter seldom has work.</summary>
    private const float Headroom = 0.6f;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static Echo forest = Echo.Forest();
    private static Echo city = Echo.City();
    private static Limiter limiter = new();

    public static event Action<SoundStart>? Started;

    /// <summary>Fills a buffer of left and right samples.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            for (int at = 0; at < stereo.Length; at += 2 * Block) MixBlock(stereo.Slice(at, Math.Min(2 * Block, stereo.Length - at)));
            Voices.RemoveAll(static voice => voice.IsSilent);
        }
    }

    /// <summary>Lets one game frame of sound pass unheard, where there is no audio device.</summary>
    public static void SkipFrame()
    {
        lock (Gate)
        {
            foreach (var voice in Voices) voice.Skip(Sound.SampleRate / Clock.FramesPerSecond);
            Voices.RemoveAll(static voice => voice.IsSilent);
        }
    }

    internal static void Reset()
    {
        lock (Gate)
        {
            Voices.Clear();
            (forest, city, limiter) = (Echo.Forest(), Echo.City(), new());
        }
    }

    internal static Voice Begin(Voice voice)
    {
        lock (Gate)
        {
            if (Voices.Count >= MostVoices) Voices.Find(static old => !old.IsOver && !old.Source.Loops)?.Release();
            Voices.Add(voice);
        }
        Started?.Invoke(voice.Start);
        return voice;
    }

    internal static void Release(SoundSource source)
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
                if (voice.Source == source) voice.Release();
        }
    }

    private static void MixBlock(Span<float> stereo)
    {
        Span<float> bus = stackalloc float[stereo.Length / 2];
        Gather(SoundGroup.Dry, bus);
        for (int i = 0; i < bus.Length; i++) stereo[2 * i] = stereo[2 * i + 1] = bus[i];
        forest.AddTo(stereo, bus, Gather(SoundGroup.Forest, bus));
        city.AddTo(stereo, bus, Gather(SoundGroup.City, bus));
        limiter.Apply(stereo);
    }

    private static bool Gather(SoundGroup group, Span<float> bus)
    {
        bus.Clear();
        bool any = false;
        foreach (var voice in Voices)
        {
            if (voice.Source.Group != group) continue;
            voice.AddTo(bus, Headroom);
            any = true;
        }
        return any;
    }
}
