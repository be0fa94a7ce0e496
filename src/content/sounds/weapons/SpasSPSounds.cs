namespace Brasslock.Content;

/// <summary>The organ pump gun: a wide boom, the valley's echo, and a pedal note that drones while it is loaded.</summary>
[Sounds]
public static class SpasSPSounds
{
    public static readonly ShotgunSounds Set = new("spas-sp", 0.8f,
        shot: Boom,
        report: s => ShotgunSounds.Distant(s, Blast.Sniper with { Action = 0 }, brightness: 420),
        pressure: Drone);

    public static readonly Sound Chord = new Recipe("spas-sp/chord", Level.Click, s => Clamp(s)
        .Add(0.1f, (Pipe(147) + Pipe(294) + Pipe(349) + Pipe(440) + 0.3f * s.Band(0.9f, 900, 4000)).Swell(), 0.2f));

    public static readonly Sound Peal = new Recipe("spas-sp/peal", Level.Click, s => Clamp(s).Add(0.05f, Bell(880), 0.3f).Add(0.2f, Bell(698), 0.3f).Add(0.35f, Bell(587), 0.3f));

    /// <summary>The blast wakes its pipes, which sing on under the tail, and the valley throws it back, duller, a third of a second later.</summary>
    private static Signal Boom(Synth s)
    {
        var boom = s.Shot(Blast.Shotgun with { Seconds = 1.6f, Knee = 500, Action = 0.7f, Thump = 46 });
        var pipes = (Pipe(147) + 0.8f * Pipe(220) + 0.5f * Pipe(294)).Envelope(t => MathF.Min(1, t / 0.05f)).Decay(0.45f);
        return boom.Add(0.06f, pipes, 0.045f).Add(0.33f, boom.HighPass(180).LowPass(900), 0.4f).Add(0.2f, s.Steam(0.5f, 0.8f), 0.015f).FadeOut();
    }

    private static Signal Clamp(Synth s) => Signal.Silence(1.4f).Add(0, s.Mechanism(0.6f, [new(0, 1, 0.9f), new(0.07f, 0.4f, 1.5f)]), 2);

    private static Signal Pipe(float frequency) => Signal.Tone(0.9f, _ => frequency) + 0.5f * Signal.Tone(0.9f, _ => 2 * frequency) + 0.3f * Signal.Tone(0.9f, _ => 3 * frequency);

    private static Signal Bell(float frequency) => Signal.Tone(1, _ => frequency).Decay(0.2f)
        + 0.5f * Signal.Tone(1, _ => 1.19f * frequency).Decay(0.15f) + 0.6f * Signal.Tone(1, _ => 2.76f * frequency).Decay(0.07f);

    /// <summary>Whole numbers of cycles, so that the loop has no seam.</summary>
    private static Signal Drone(Synth s) => Signal.Tone(1, _ => 147) + 0.7f * Signal.Tone(1, _ => 220) + 0.6f * Signal.Tone(1, _ => 293) + 0.3f * Signal.Tone(1, _ => 441)
        + 0.1f * s.LoopBand(1, 800, 3500);
}
