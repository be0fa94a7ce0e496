namespace Brasslock.Content;

/// <summary>The locomotive pump gun: a wide boom, the valley's echo, and a boiler that chuffs while it is loaded.</summary>
[Sounds]
public static class SpasSPSounds
{
    public static readonly ShotgunSounds Set = new("spas-sp", 0.8f,
        shot: s => s.Shot(Blast.Shotgun with { Seconds = 1.4f, Action = 0.7f, Thump = 48 }).Add(0.2f, s.Steam(0.5f, 0.8f), 0.015f),
        report: s => ShotgunSounds.Distant(s, Blast.Sniper with { Action = 0 }, brightness: 420),
        pressure: Chuffing);

    public static readonly Sound Whistle = new Recipe("spas-sp/whistle", Level.Click, s => Signal.Silence(0.9f)
        .Add(0, s.Mechanism(0.6f, [new(0, 1, 0.9f), new(0.07f, 0.4f, 1.5f)]), 2)
        .Add(0.12f, ((Pipe(740) + Pipe(932) + Pipe(1109)) + 0.3f * s.Band(0.7f, 900, 4000)).Swell(), 0.25f));

    private static Signal Pipe(float frequency) => Signal.Tone(0.7f, t => frequency * (1 - 0.06f * MathF.Exp(-t / 0.08f)));

    private static Signal Chuffing(Synth s)
    {
        var loop = 0.12f * s.LoopBand(1, 1500, 5000);
        for (int beat = 0; beat < 4; beat++) loop.AddRound(beat / 4f, s.Steam(0.22f, 0.45f), beat == 0 ? 1 : 0.6f);
        return loop;
    }
}
