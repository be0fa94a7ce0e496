namespace Brasslock.Platform;

/// <summary>
/// Holds the mix under its ceiling without flattening a wave: it hears a few milliseconds ahead, and turns the gain down
/// along a smooth ramp that reaches each peak's need by the time the peak is heard, then lets it back up slowly.
/// </summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;

    /// <summary>The look-ahead, and the length of the ramp, in frames: 3 ms.</summary>
    private const int Ahead = 132;

    private const float Recovery = 1f / (0.12f * Sound.SampleRate);

    private readonly float[] delayed = new float[2 * Ahead];
    private readonly float[] ramp = [.. Enumerable.Repeat(1f, Ahead)];
    private readonly (float Need, long At)[] least = new (float, long)[Ahead];
    private int first, count;
    private long frame;
    private float held = 1;
    private double rampSum = Ahead;

    /// <summary>Limits left and right samples in place; what comes out is what went in <see cref="Ahead"/> - 1 frames before.</summary>
    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            int slot = (int)(frame % Ahead);
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            held = MathF.Min(LeastNeedOfTheLast(peak > Ceiling ? Ceiling / peak : 1), held + Recovery);
            rampSum += held - ramp[slot];
            ramp[slot] = held;
            float gain = (float)(rampSum / Ahead);

            // Every ramp value of the last Ahead frames is at most the need of the frame that comes out now.
            delayed[2 * slot] = stereo[i];
            delayed[2 * slot + 1] = stereo[i + 1];
            int outgoing = 2 * (int)((frame + 1) % Ahead);
            stereo[i] = delayed[outgoing] * gain;
            stereo[i + 1] = delayed[outgoing + 1] * gain;
            frame++;
        }
    }

    /// <summary>The smallest gain that the frames of the last look-ahead need, by a queue of rising needs.</summary>
    private float LeastNeedOfTheLast(float need)
    {
        if (count > 0 && least[first].At <= frame - Ahead) (first, count) = ((first + 1) % Ahead, count - 1);
        while (count > 0 && least[(first + count - 1) % Ahead].Need >= need) count--;
        least[(first + count++) % Ahead] = (need, frame);
        return least[first].Need;
    }
}
