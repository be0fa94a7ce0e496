namespace Brasslock.Content;

/// <summary>The diver's grenade gun: a hollow thoomp, a far-off burst, and bubbles while it is armed.</summary>
[Sounds]
public static class LauncherSPSounds
{
    public static readonly ShotgunSounds Set = new("launcher-sp", 0.62f,
        shot: s => s.Shot(Blast.Shotgun with { Knee = 330, Body = 0.07f, Action = 0.55f, Thump = 70 })
            .Add(0.004f, s.Ring(165, 0.09f, 1, 3, 5), 0.8f).Add(0.01f, s.Ring(520, 0.15f, 1, 2.4f, 3.9f), 0.06f).Add(0.08f, s.Whoosh(0.6f, 0.7f), 0.25f).Saturate(1),
        report: s => ShotgunSounds.Distant(s, Blast.Explosion, brightness: 1600),
        pressure: Bubbling);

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
