using Brasslock.Platform;
using NWaves.Transforms;

namespace Brasslock.Tests;

/// <summary>
/// The figures by which a rendered sound is set beside recordings of real ones. Times are milliseconds from the onset,
/// the first sample at a tenth of the peak; levels come from a 10 ms running root mean square.
/// </summary>
public sealed class SoundFigures
{
    private const int Rate = Sound.SampleRate;

    public SoundFigures(float[] samples)
    {
        Peak = samples.Max(MathF.Abs);
        int onset = Array.FindIndex(samples, value => MathF.Abs(value) >= 0.1f * Peak);
        var sound = samples[onset..];
        var level = Levels(sound, Rate / 100);
        float loudest = Loudest = level.Max();
        int Fallen(float decibels) => Array.FindLastIndex(level, value => value > loudest - decibels) + 1;
        (int t20, int t40) = (Fallen(20), Fallen(40));
        (MsTo20, MsTo40) = (Ms(t20), Ms(t40));
        Crest = Decibels(Peak / MathF.Sqrt(sound[..t40].Average(value => value * value)));
        var (frequencies, power) = Spectrum(sound);
        LowShare = 100 * Share(frequencies, power, 20, 250) / Share(frequencies, power, 20, 16000);
        var (early, earlyPower) = Spectrum(sound[..Math.Min(sound.Length, Rate * 3 / 100)]);
        Centroid = early.Zip(earlyPower, (f, p) => f is >= 20 and < 16000 ? f * p : 0).Sum() / Share(early, earlyPower, 20, 16000);
        FirstTenMs = Decibels(sound[..(Rate / 100)].Max(MathF.Abs) / Peak);
        Transients = CountTransients(samples);
    }

    public float Peak { get; }

    /// <summary>The loudest 10 ms, in decibels: how loud a sudden sound strikes the ear.</summary>
    public float Loudest { get; }
    public float MsTo20 { get; }
    public float MsTo40 { get; }
    public float Crest { get; }

    /// <summary>Per cent of the energy under 250 Hz.</summary>
    public double LowShare { get; }

    /// <summary>The power-weighted mean frequency of the first 30 ms.</summary>
    public double Centroid { get; }

    /// <summary>The loudest of the first 10 ms, in decibels under the peak.</summary>
    public float FirstTenMs { get; }

    /// <summary>Sudden rises of the treble, 9 dB over the 10 ms before, within 25 dB of the loudest and 25 ms apart.</summary>
    public int Transients { get; }

    public override string ToString() =>
        $"{MsTo20:0}/{MsTo40:0} ms to -20/-40 dB, crest {Crest:0.0} dB, {LowShare:0.0} % under 250 Hz, centroid {Centroid:0} Hz, {Transients} transients";

    public static float Decibels(float ratio) => 20 * MathF.Log10(ratio);

    private static float Ms(int samples) => 1000f * samples / Rate;

    /// <summary>The level in decibels of the <paramref name="width"/> samples from each sample on.</summary>
    private static float[] Levels(float[] samples, int width)
    {
        var total = new double[samples.Length + 1];
        for (int i = 0; i < samples.Length; i++) total[i + 1] = total[i] + (double)samples[i] * samples[i];
        return [.. Enumerable.Range(0, samples.Length).Select(i => (float)(10 * Math.Log10((total[Math.Min(i + width, samples.Length)] - total[i]) / width + 1e-14)))];
    }

    private static (float[] Frequencies, double[] Power) Spectrum(float[] samples)
    {
        int size = (int)Math.Max(8192, System.Numerics.BitOperations.RoundUpToPowerOf2((uint)samples.Length));
        float[] padded = new float[size], re = new float[size / 2 + 1], im = new float[size / 2 + 1];
        samples.CopyTo(padded, 0);
        new RealFft(size).Direct(padded, re, im);
        return ([.. Enumerable.Range(0, re.Length).Select(bin => (float)bin * Rate / size)], [.. re.Zip(im, (a, b) => (double)a * a + (double)b * b)]);
    }

    private static double Share(float[] frequencies, double[] power, float from, float to) => frequencies.Zip(power, (f, p) => f >= from && f < to ? p : 0).Sum();

    private static int CountTransients(float[] samples)
    {
        const int ms = Rate / 1000;
        var treble = new float[samples.Length + 20 * ms];
        for (int i = 0; i < samples.Length; i++) treble[20 * ms + i] = samples[i] - (i > 0 ? samples[i - 1] : 0);
        var level = Levels(treble, 3 * ms).Where((_, i) => i % ms == 0).ToArray();
        float loudest = level.Max();
        int count = 0, last = -99;
        for (int i = 13; i < level.Length; i++)
        {
            if (level[i] > loudest - 25 && level[i] - level[(i - 13)..(i - 3)].Average() > 9 && i - last >= 25) (count, last) = (count + 1, i);
        }
        return count;
    }
}
