namespace Brasslock.Desktop;

/// <summary>
/// Without a graphics card, drawing the turning gears takes whole cores. A game that is left alone then shows
/// fewer pictures, until the player touches it again. It still runs every frame.
/// </summary>
internal sealed class IdleThrottle
{
    private const int IdleFrames = 8 * Clock.FramesPerSecond;
    private const int MostSkipped = 6;
    private const double MostCores = 0.5;

    private long lastInput;
    private long lastDrawn;
    private int drawEvery = 1;
    private (long Frame, TimeSpan Cpu) sampled;

    public bool ShouldDraw(bool hadInput)
    {
        long frame = Clock.Frame;
        if (hadInput || Input.FingerIsDown) (lastInput, drawEvery) = (frame, 1);
        if (frame - sampled.Frame >= Clock.FramesPerSecond) Sample(frame);
        if (frame - lastDrawn < drawEvery && drawEvery > 1) return false;
        lastDrawn = frame;
        return true;
    }

    private void Sample(long frame)
    {
        var cpu = Environment.CpuUsage.TotalTime;
        double cores = (cpu - sampled.Cpu).TotalSeconds / ((frame - sampled.Frame) * Clock.FrameSeconds);
        if (frame - lastInput > IdleFrames) drawEvery = Math.Clamp((int)Math.Ceiling(drawEvery * cores / MostCores), drawEvery, MostSkipped);
        sampled = (frame, cpu);
    }
}
