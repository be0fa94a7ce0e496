namespace Brasslock.Content;

/// <summary>The dragon cannon: a blast with a growl in it, an engine that idles while it is loaded, a saw and a knife.</summary>
[Sounds]
public static class RucniBacacSounds
{
    public static readonly ShotgunSounds Set = new("rucni-bacac", 0.68f,
        shot: s => s.Shot(Blast.Shotgun with { Seconds = 1.5f, Knee = 430, Body = 0.12f, Rumble = 0.17f, Action = 0.6f, Thump = 42 })
            .Add(0.05f, s.Band(0.8f, 90, 700).Envelope(t => 1 + MathF.Sin(MathF.Tau * 34 * t)).Swell().Decay(0.25f), 0.16f).Saturate(1),
        report: s => ShotgunSounds.Distant(s, Blast.Explosion with { Seconds = 2.2f, Rumble = 0.3f, Tail = 0.38f }, brightness: 2200),
        pressure: s => s.Motor(hum: 31, flutter: 8));

    public static readonly Sound Saw = new Recipe("rucni-bacac/saw", Level.Motor + 6, s => s.Motor(hum: 140, flutter: 30) + 0.35f * s.LoopBand(1, 2200, 3000));

    public static readonly Sound Knife = new Recipe("rucni-bacac/knife", Level.Handling, s => Signal.Silence(1.5f)
        .Add(0, s.Ratchet(12, 0.7f, 0.9f), 0.7f).Add(0.55f, s.Scrape(0.25f, 1.3f), 0.06f)
        .Add(0.78f, s.Mechanism(0.9f, [new(0, 1, 1)])).Add(0.79f, s.Ring(2900, 0.1f, 1, 1.5f, 2.3f), 0.2f));
}
