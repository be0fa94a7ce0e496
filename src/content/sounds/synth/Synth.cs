namespace Brasslock.Content;

/// <summary>One contact in a mechanism: when, how hard, and how high.</summary>
public readonly record struct Contact(float At, float Gain, float Pitch);

/// <summary>The voice of a shot. Bigger guns have a lower knee and a longer body, rumble and tail.</summary>
public sealed record Blast(float Seconds, float Knee, float Body, float RumbleGain, float Rumble, float TailGain, float Tail)
{
    public static readonly Blast Pistol = new(1.1f, 750, 0.06f, 0.4f, 0.06f, 0.08f, 0.26f);
    public static readonly Blast Rifle = new(1, 650, 0.05f, 0.6f, 0.05f, 0.1f, 0.18f);
    public static readonly Blast Shotgun = new(1.15f, 550, 0.1f, 1, 0.13f, 0.14f, 0.22f);
    public static readonly Blast Sniper = new(2.6f, 500, 0.14f, 0.4f, 0.14f, 0.14f, 0.52f);
    public static readonly Blast Explosion = new(3, 200, 0.2f, 1.8f, 0.42f, 0.25f, 0.55f) { TailFloor = 30, Action = 0 };

    public float TailFloor { get; init; } = 250;

    /// <summary>The pitch of the action's clack, or 0 for none.</summary>
    public float Action { get; init; } = 1;

    /// <summary>Where the thump's falling tone ends.</summary>
    public float Thump { get; init; } = 60;
}

/// <summary>The instruments that recipes are played on.</summary>
public sealed partial class Synth(int seed)
{
    private readonly Random random = new(seed);

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    public Signal White(float seconds) => Signal.Of(seconds, _ => Between(-1, 1) + Between(-1, 1) + Between(-1, 1));

    public Signal Band(float seconds, float low, float high) => White(seconds).HighPass(low).LowPass(high).ToUnit();

    public Signal LoopBand(float seconds, float low, float high) => White(seconds).AsLoop(noise => noise.HighPass(low).LowPass(high)).ToUnit();

    /// <summary>Noise tilted down above the knee, then darkened by a cutoff that falls from 16 kHz.</summary>
    public Signal Roar(float seconds, float low, float knee, float fall)
    {
        float Cutoff(float t) => knee + 16000 * MathF.Exp(-t / fall);
        return White(seconds).HighPass(low).Darken(_ => knee).ToUnit().Darken(Cutoff).Darken(Cutoff);
    }

    /// <summary>Blast pulse, noise body, thump, the action's clack, early reflections and a long soft tail.</summary>
    public Signal Shot(Blast blast)
    {
        float length = blast.Seconds;
        var shot = Signal.Of(length, t => 3 * (1 - t / 0.001f) * MathF.Exp(-t / 0.001f))
            .Add(0, Roar(length, 150, blast.Knee, 2 * blast.Body).Decay(blast.Body))
            .Add(0, Thud(blast.Thump, 0.04f))
            .Add(0, Band(length, 35, 120).Decay(blast.Rumble), blast.RumbleGain);
        if (blast.Action > 0) shot.Add(0.03f, Hit(blast.Action), 0.6f).Add(0.075f, Hit(blast.Action), 0.6f);
        var echo = shot.HighPass(250).LowPass(2500);
        shot.Add(0.023f, echo, 0.25f).Add(0.041f, echo, 0.18f).Add(0.067f, echo, 0.13f).Add(0.109f, echo, 0.09f);
        var tail = Roar(length, blast.TailFloor, blast.Knee, blast.Tail).Envelope(t => 1 - MathF.Exp(-t / 0.02f)).Decay(blast.Tail);
        return shot.Add(0, tail, blast.TailGain).HighPass(20).Saturate(1.5f).FadeOut();
    }

    /// <summary>A shot without blast or tail: a cough, and the action.</summary>
    public Signal Suppressed(float pitch = 1) => Band(0.35f, 200 * pitch, 1600 * pitch).Decay(0.03f)
        .Add(0, Thud(90 * pitch, 0.025f)).Add(0.02f, Hit(pitch), 1.2f).Add(0.065f, Hit(pitch), 1.4f).Saturate(0.7f).FadeOut();

    /// <summary>A low tone that drops to a frequency as it dies.</summary>
    public static Signal Thud(float frequency, float decay) => Signal.Tone(8 * decay, t => frequency * (1 + 2 * MathF.Exp(-t / 0.015f))).Decay(decay);

    /// <summary>A struck bar, bell or spring: partials at these ratios, the higher ones dying sooner.</summary>
    public Signal Ring(float frequency, float decay, params float[] ratios)
    {
        var ring = Signal.Silence(7 * decay);
        foreach (float ratio in ratios) AddMode(ring.Samples, frequency * ratio, decay / MathF.Sqrt(ratio), Between(0.6f, 1) / ratio);
        return ring.FadeOut();
    }

    /// <summary>One metal contact, with a peak of 1.</summary>
    public Signal Hit(float pitch = 1)
    {
        const float length = 0.15f;
        const int modes = 24;
        var ring = Signal.Silence(length);
        for (int mode = 0; mode < modes; mode++)
            AddMode(ring.Samples, pitch * 1100 * MathF.Pow(10, mode / (modes - 1f)) * Between(0.95f, 1.05f), Between(0.005f, 0.022f), Between(-1, 1));
        var noise = Band(length, 700 * pitch, 8000 * pitch).Envelope(t => MathF.Exp(-t / 0.004f) + 0.2f * MathF.Exp(-t / 0.025f));
        return ring.ToUnit().Add(0, noise.ToUnit()).Add(0, Band(length, 150, 900).Decay(0.012f).ToUnit(), 0.55f).ToPeak();
    }

    public Signal Scrape(float seconds, float pitch = 1) =>
        Band(seconds, 1000 * pitch, 7000 * pitch).Swell() * Band(seconds, 20, 150).Shaped((grit, _) => MathF.Exp(0.5f * grit));

    /// <summary>A movement: contacts that each rattle a little, with scrapes between them.</summary>
    public Signal Mechanism(float pitch, Contact[] contacts, params (float At, float Seconds)[] scrapes)
    {
        var sound = Signal.Silence(contacts.Max(contact => contact.At) + 0.2f);
        foreach (var (at, gain, own) in contacts)
        {
            sound.Add(at, Hit(pitch * own), 0.4f * gain)
                .Add(at + Between(0.006f, 0.012f), Hit(pitch * own), gain)
                .Add(at + Between(0.018f, 0.03f), Hit(pitch * own), 0.45f * gain);
        }
        foreach (var (at, seconds) in scrapes) sound.Add(at, Scrape(seconds, pitch), 0.04f);
        return sound.Saturate(2).FadeOut();
    }

    /// <summary>A pawl running over teeth.</summary>
    public Signal Ratchet(int teeth, float seconds, float pitch = 1) =>
        Mechanism(pitch, [.. Enumerable.Range(0, teeth).Select(tooth => new Contact(seconds * tooth / teeth, Between(0.25f, 0.4f), 1.2f + 0.02f * tooth))]);

    /// <summary>Brass falling on a hard floor. A live round is lower and bounces less.</summary>
    public Signal Brass(int bounces, float frequency = 5200)
    {
        var fall = Signal.Silence(0.75f);
        float at = 0, gap = 0.16f;
        for (int bounce = 0; bounce < bounces; bounce++, at += gap * Between(0.85f, 1.15f), gap *= 0.62f)
        {
            var tick = Band(0.2f, frequency, 1.6f * frequency).Envelope(t => 2 * MathF.Exp(-t / 0.001f) + 0.3f * MathF.Exp(-t / 0.025f));
            fall.Add(at, Ring(frequency, 0.028f, 1, 1.1f, 1.36f, 1.63f) + tick, MathF.Pow(0.65f, bounce));
        }
        return fall.FadeOut();
    }

    public Signal Steam(float seconds = 0.97f, float pitch = 1) =>
        (Band(seconds, 800 * pitch, 4500 * pitch) + 0.5f * Band(seconds, 1200 * pitch, 1500 * pitch))
            .Envelope(t => MathF.Min(1, t / (0.1f * seconds)) * MathF.Exp(-4 * t * t / (seconds * seconds))).FadeOut();

    /// <summary>An electric arc: a rough buzz full of snaps.</summary>
    public Signal Arc(float seconds, float hum = 110)
    {
        var flicker = Band(seconds, 8, 45).Shaped((value, _) => Math.Clamp(0.6f + 0.5f * value, 0, 1.5f));
        var arc = (0.3f * Signal.Tone(seconds, _ => hum).Saturate(12).HighPass(400) + 0.2f * Band(seconds, 2500, 9000)) * flicker;
        for (float at = 0; at < seconds; at += Between(0.004f, 0.05f)) arc.Add(at, White(0.01f).Decay(0.0012f), Between(0.3f, 1));
        return arc.FadeOut(0.6f);
    }

    /// <summary>Air moved by something swung.</summary>
    public Signal Whoosh(float seconds, float pitch = 1) =>
        White(seconds).HighPass(200).Darken(t => pitch * (300 + 2200 * MathF.Sin(MathF.PI * t / seconds))).LowPass(3000 * pitch).Swell().Swell();

    /// <summary>A second of motor that loops exactly, given whole numbers.</summary>
    public Signal Motor(int hum = 55, int flutter = 22)
    {
        var tone = Signal.Silence(1);
        for (int partial = 1; partial <= 12; partial++)
        {
            float phase = Between(0, 1), frequency = hum * partial;
            tone.Add(0, Signal.Of(1, t => (float)Math.Sin(Math.Tau * ((double)frequency * t + phase))), 1f / partial);
        }
        var rattle = (0.4f * LoopBand(1, 80, 500) + 0.04f * LoopBand(1, 500, 2500)).Envelope(t => 1 + 0.6f * MathF.Sin(MathF.Tau * flutter * t));
        return tone.ToUnit() + rattle;
    }

    private static void AddMode(float[] samples, float frequency, float decay, float gain)
    {
        if (frequency > 0.45f * Signal.Rate) return;
        var step = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Signal.Rate)), Math.Tau * frequency / Signal.Rate);
        Complex mode = gain;
        for (int i = 0; i < samples.Length; i++, mode *= step) samples[i] += (float)mode.Imaginary;
    }
}
