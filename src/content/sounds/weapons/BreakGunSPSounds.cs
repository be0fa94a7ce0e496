namespace Brasslock.Content;

/// <summary>The valve gun: a boom with a falling whine in it, a creaking hinge, and the hum of its valves.</summary>
[Sounds]
public static class BreakGunSPSounds
{
    public static readonly ShotgunSounds Set = new("breakgun-sp", 0.92f,
        shot: s => s.Shot(Blast.Shotgun with { Knee = 950, Body = 0.07f, Action = 0, Thump = 60 })
            .Add(0, Whine(), 0.5f).Add(0.03f, s.Arc(0.5f, 140), 0.2f).Saturate(1),
        report: s => ShotgunSounds.Distant(s, Blast.Explosion with { Seconds = 2.4f, Knee = 300, Tail = 0.4f }, brightness: 1100).Add(0.05f, s.Arc(0.7f, 70).LowPass(2500), 0.12f),
        pressure: s => Signal.Tone(1, _ => 100).Saturate(2) + 0.3f * Signal.Tone(1, _ => 402) + 0.04f * s.LoopBand(1, 3000, 7000));

    /// <summary>The valves let go together: a bright crack, and a whine that falls from high to low across half a second.</summary>
    private static Signal Whine() => (Signal.Tone(0.8f, t => 200 + 3000 * MathF.Exp(-t / 0.16f)) + 0.4f * Signal.Tone(0.8f, t => 2 * (200 + 3000 * MathF.Exp(-t / 0.16f))))
        .Envelope(t => MathF.Min(1, t / 0.005f)).Decay(0.22f);

    public static readonly Sound Hinge = new Recipe("breakgun-sp/hinge", Level.Click, s => s.Ratchet(9, 0.42f, 0.7f).Add(0, s.Scrape(0.45f, 0.5f), 0.08f));
    public static readonly Sound Shut = new Recipe("breakgun-sp/shut", Level.Slam + 2, s => s.Mechanism(0.7f, [new(0, 1, 0.8f)]).Add(0.005f, Synth.Thud(130, 0.022f), 0.5f));
    public static readonly Sound Stuck = new Recipe("breakgun-sp/stuck", Level.Click, s => s.Mechanism(0.8f, [new(0, 0.7f, 0.45f), new(0.08f, 0.4f, 0.4f)]).LowPass(1800));

    public static readonly Sound Valves = new Recipe("breakgun-sp/valves", Level.Click,
        s => Signal.Tone(0.6f, t => 300 + 1500 * t).Saturate(2).Swell().Decay(0.25f).Add(0, s.Arc(0.4f, 100), 0.7f));
}
