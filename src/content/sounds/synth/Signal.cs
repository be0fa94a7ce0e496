using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace Brasslock.Content;

/// <summary>Mono samples and the arithmetic of recipes. Times are seconds, frequencies hertz.</summary>
public sealed class Signal(float[] samples)
{
    public const int Rate = Sound.SampleRate;

    private const double Butterworth = 0.7071;

    public float[] Samples => samples;
    public float Seconds => (float)samples.Length / Rate;

    public static Signal Silence(float seconds) => new(new float[(int)MathF.Round(seconds * Rate)]);

    public static Signal Of(float seconds, Func<float, float> valueAt) => Silence(seconds).Shaped((_, t) => valueAt(t));

    /// <summary>A sine whose frequency follows a curve.</summary>
    public static Signal Tone(float seconds, Func<float, float> frequencyAt)
    {
        double phase = 0;
        return Of(seconds, t => (float)Math.Sin(phase += Math.Tau * frequencyAt(t) / Rate));
    }

    public static Signal operator *(float gain, Signal signal) => signal.Shaped((value, _) => gain * value);

    public static Signal operator *(Signal a, Signal b) => new([.. a.Samples.Zip(b.Samples, (x, y) => x * y)]);

    public static Signal operator +(Signal a, Signal b) => Silence(MathF.Max(a.Seconds, b.Seconds)).Add(0, a).Add(0, b);

    /// <summary>Mixes another signal into this one from a time on; what runs past the end is lost.</summary>
    public Signal Add(float at, Signal other, float gain = 1)
    {
        int start = (int)MathF.Round(at * Rate);
        for (int i = 0; i < other.Samples.Length && start + i < samples.Length; i++) samples[start + i] += gain * other.Samples[i];
        return this;
    }

    /// <summary>As <see cref="Add"/>, but what runs past the end comes round to the start, for a loop with no seam.</summary>
    public Signal AddRound(float at, Signal other, float gain = 1)
    {
        int start = (int)MathF.Round(at * Rate);
        for (int i = 0; i < other.Samples.Length; i++) samples[(start + i) % samples.Length] += gain * other.Samples[i];
        return this;
    }

    /// <summary>A copy with each sample changed by a function of its value and time.</summary>
    public Signal Shaped(Func<float, float, float> change)
    {
        float[] changed = new float[samples.Length];
        for (int i = 0; i < changed.Length; i++) changed[i] = change(samples[i], (float)i / Rate);
        return new(changed);
    }

    public Signal Envelope(Func<float, float> gainAt) => Shaped((value, t) => value * gainAt(t));

    public Signal Decay(float timeConstant) => Envelope(t => MathF.Exp(-t / timeConstant));

    /// <summary>Rises and falls as half a sine.</summary>
    public Signal Swell() => Envelope(t => MathF.Sin(MathF.PI * t / Seconds));

    public Signal FadeOut(float share = 0.1f) => Envelope(t => MathF.Min(1, (Seconds - t) / (share * Seconds)));

    public Signal Saturate(float drive) => Shaped((value, _) => MathF.Tanh(drive * value));

    public Signal LowPass(float frequency) => Through(new LowPassFilter(Share(frequency), Butterworth));

    public Signal HighPass(float frequency) => Through(new HighPassFilter(Share(frequency), Butterworth));

    public Signal Resonate(float frequency, float sharpness) => Through(new BandPassFilter(Share(frequency), sharpness));

    /// <summary>A gentle low-pass whose cutoff follows a curve.</summary>
    public Signal Darken(Func<float, float> cutoffAt)
    {
        float held = 0;
        return Shaped((value, t) => held += (1 - MathF.Exp(-MathF.Tau * cutoffAt(t) / Rate)) * (value - held));
    }

    /// <summary>Filters a loop without giving it a seam: it goes round twice, and the second lap is kept.</summary>
    public Signal AsLoop(Func<Signal, Signal> filter) => new(filter(new([.. samples, .. samples])).Samples[samples.Length..]);

    public Signal ToPeak(float peak = 1) => peak / samples.Max(MathF.Abs) * this;

    /// <summary>The root mean square of its loudest 10 ms.</summary>
    public float LoudestTenMs()
    {
        const int width = Rate / 100;
        double sum = 0, loudest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i];
            if (i >= width) sum -= samples[i - width] * samples[i - width];
            loudest = Math.Max(loudest, sum);
        }
        return MathF.Sqrt((float)(loudest / width));
    }

    /// <summary>Scaled to a root mean square of 1.</summary>
    public Signal ToUnit() => 1 / MathF.Sqrt(samples.Average(value => value * value)) * this;

    private static double Share(float frequency) => Math.Min(frequency / Rate, 0.45);

    private Signal Through(IOnlineFilter filter) => Shaped((value, _) => filter.Process(value));
}
