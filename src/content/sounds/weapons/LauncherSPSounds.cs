namespace Brasslock.Content;

/// <summary>The diver's grenade gun: a hollow thoomp, a far-off burst, and bubbles while it is armed.</summary>
[Sounds]
public static class LauncherSPSounds
{
    public static readonly ShotgunSounds Set = new("launcher-sp", 0.62f,
        shot: Thoomp,
        report: s => ShotgunSounds.Distant(s, Blast.Explosion, brightness: 1600),
        pressure: Bubbling);

    /// <summary>Little blast and a short body: the tube itself rings, low and hollow, and the grenade hisses away out of it.</summary>
    private static Signal Thoomp(Synth s) =>
        (0.6f * s.Shot(Blast.Shotgun with { Knee = 300, Body = 0.045f, TailGain = 0.08f, Action = 0.55f, Thump = 75 }))
            .Add(0, s.Band(0.1f, 500, 2000).Decay(0.012f), 1.1f).Add(0, s.Ring(150, 0.16f, 1, 2.02f, 3.1f), 1.3f).Add(0, Synth.Thud(95, 0.06f), 0.8f).Add(0.06f, s.Whoosh(0.7f, 0.8f), 0.3f).Saturate(1);

    private static Signal Bubbling(Synth s)
    {
        var loop = 0.12f * s.LoopBand(2, 80, 400);
        for (int bubble = 0; bubble < 22; bubble++)
        {
            float frequency = s.Between(300, 900);
            loop.AddRound(s.Between(0, 2), Signal.Tone(0.1f, t => frequency * (1 + 9 * t)).Decay(0.018f), s.Between(0.3f, 1));
        }
        return loop;
    }
}
