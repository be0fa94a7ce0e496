namespace Brasslock.Content;

/// <summary>The dragon cannon: a blast with a growl in it, an engine that idles while it is loaded, a saw and a knife.</summary>
[Sounds]
public static class RucniBacacSounds
{
    public static readonly ShotgunSounds Set = new("rucni-bacac", 0.68f,
        shot: s => s.Shot(Blast.Shotgun with { Seconds = 1.5f, Knee = 380, Body = 0.12f, RumbleGain = 1.3f, Rumble = 0.16f, Action = 0.6f, Thump = 38 })
            .Add(0.02f, Growl(s), 0.5f).Saturate(1),
        report: s => ShotgunSounds.Distant(s, Blast.Explosion with { Seconds = 2.2f, Rumble = 0.3f, Tail = 0.38f }, brightness: 2200),
        pressure: s => s.Motor(hum: 31, flutter: 8));

    /// <summary>A throat of low noise that throbs 34 times a second, and lingers after the blast.</summary>
    private static Signal Growl(Synth s) => s.Band(1.1f, 60, 600).Envelope(t => MathF.Pow(0.5f + 0.5f * MathF.Sin(MathF.Tau * 34 * t), 2)).Swell().Decay(0.29f);

    public static readonly Sound Saw = new Recipe("rucni-bacac/saw", Level.Motor + 6, s => s.Motor(hum: 140, flutter: 30) + 0.35f * s.LoopBand(1, 2200, 3000));

    public static readonly Sound Knife = new Recipe("rucni-bacac/knife", Level.Handling, s => Signal.Silence(1.5f)
        .Add(0, s.Ratchet(12, 0.7f, 0.9f), 0.7f).Add(0.55f, s.Scrape(0.25f, 1.3f), 0.06f)
        .Add(0.78f, s.Mechanism(0.9f, [new(0, 1, 1)])).Add(0.79f, s.Ring(2900, 0.1f, 1, 1.5f, 2.3f), 0.2f));
}
