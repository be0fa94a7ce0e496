/*
 * Feeds a mono bus through a low-pass filter into a circular delay line and adds the bus and its
 * panned reflections to the stereo block; the state carries over between calls.
 */
namespace Brasslock.Platform;

/// <summary>Surroundings as a few dulled reflections, each with its place between left and right, that feed back a little.</summary>
internal sealed class Echo(float brightness, float feedback, params (float Seconds, float Gain, float Pan)[] reflections)
{
    /// <summary>
    /// One less than a power of two, so masking wraps negative indexes too; delays must stay under
    /// 65536 samples, about 1.49 s.
    /// </summary>
    private const int Mask = (1 << 16) - 1;

    private readonly float[] line = new float[Mask + 1];
    private int head;
    private float dulled;
    private int ringing;

    public static Echo Forest() => new(0.12f, 0.3f,
        (0.071f, 0.2f, 0.3f), (0.127f, 0.19f, 0.8f), (0.193f, 0.18f, 0.15f), (0.281f, 0.16f, 0.7f),
        (0.367f, 0.14f, 0.35f), (0.479f, 0.15f, 0.9f), (0.613f, 0.12f, 0.1f), (0.787f, 0.1f, 0.6f));

    public static Echo City() => new(0.45f, 0.36f, (0.094f, 0.5f, 0.15f), (0.171f, 0.38f, 0.85f), (0.312f, 0.22f, 0.4f));

    public void AddTo(Span<float> stereo, ReadOnlySpan<float> bus, bool fed)
    {
        // Unfed, the tail runs on for under four seconds of samples, then blocks are skipped.
        ringing = fed ? 4 * Sound.SampleRate : Math.Max(0, ringing - bus.Length);
        if (ringing == 0) return;
        for (int i = 0; i < bus.Length; i++)
        {
            float left = 0, right = 0;
            foreach (var (seconds, gain, pan) in reflections)
            {
                float heard = gain * line[(head - (int)(seconds * Sound.SampleRate)) & Mask];
                left += heard * (1 - pan);
                right += heard * pan;
            }
            // Pan cancels out in left + right, so City's loop gain is at most 0.36 * 1.1 = 0.396;
            // below 1, echoes die away.
            dulled += brightness * (bus[i] + feedback * (left + right) - dulled);
            line[head] = MathF.Abs(dulled) < 1e-9f ? dulled = 0 : dulled;
            head = (head + 1) & Mask;
            stereo[2 * i] += bus[i] + 1.5f * left;
            stereo[2 * i + 1] += bus[i] + 1.5f * right;
        }
    }
}
