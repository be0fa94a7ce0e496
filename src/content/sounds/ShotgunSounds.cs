namespace Brasslock.Content;

/// <summary>What a hand-loaded gun needs beyond a gun's usual sounds.</summary>
/// <param name="gun">The folder of its sounds.</param>
/// <param name="pitch">Of its handling; bigger is lower.</param>
/// <param name="shot">The shot.</param>
/// <param name="report">What comes back from down the range, a second or two later.</param>
/// <param name="pressure">A seamless loop for while a round is chambered.</param>
public sealed class ShotgunSounds(string gun, float pitch, Func<Synth, Signal> shot, Func<Synth, Signal> report, Func<Synth, Signal> pressure) : GunSounds(gun, pitch, shot)
{
    public Sound Report { get; } = new Recipe($"{gun}/report", Level.Slam, report);
    public Sound Pressure { get; } = new Recipe($"{gun}/pressure", Level.Motor, pressure);

    public Sound PumpBack { get; } = new Recipe($"{gun}/pump-back", Level.Slam + 1,
        s => s.Mechanism(pitch, [new(0, 0.4f, 1.2f), new(0.07f, 1, 0.8f)], (0.005f, 0.07f), (0.02f, 0.06f)).Add(0.075f, Synth.Thud(210 * pitch, 0.012f), 0.2f));

    public Sound PumpForward { get; } = new Recipe($"{gun}/pump-forward", Level.Slam + 2,
        s => s.Mechanism(pitch, [new(0, 0.35f, 1), new(0.06f, 1, 0.7f), new(0.09f, 0.4f, 1.4f)], (0, 0.06f)).Add(0.065f, Synth.Thud(170 * pitch, 0.018f), 0.35f));

    public Sound ShellIn { get; } = new Recipe($"{gun}/shell-in", Level.Handling,
        s => s.Mechanism(pitch, [new(0, 0.8f, 0.75f), new(0.05f, 0.5f, 1.35f)], (0, 0.04f)).Add(0, s.Ring(420 * pitch, 0.025f, 1, 3.1f), 0.4f));

    public Sound ShellRefused { get; } = new Recipe($"{gun}/shell-refused", Level.Click,
        s => s.Mechanism(pitch, [new(0, 0.7f, 0.6f), new(0.09f, 0.45f, 0.5f), new(0.15f, 0.2f, 0.55f)]).LowPass(2000));

    /// <summary>A burst far away: all rumble, and no crack.</summary>
    public static Signal Distant(Synth s, Blast blast, float brightness) => s.Shot(blast).LowPass(brightness).Envelope(t => MathF.Min(1, t / 0.03f));
}
