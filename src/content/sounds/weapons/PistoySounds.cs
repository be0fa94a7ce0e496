namespace Brasslock.Content;

/// <summary>The clockwork pistol: a bright crack, a chime, and the spring winding itself again.</summary>
[Sounds]
public static class PistoySounds
{
    public static readonly GunSounds Set = new("pistoy", 1.25f,
        s => s.Shot(Blast.Pistol with { Knee = 980, Body = 0.055f, RumbleGain = 0.25f, Action = 1.35f, Thump = 84 })
            .Add(0.03f, s.Ring(2093, 0.16f, 1, 2.76f), 0.05f).Add(0.2f, s.Ratchet(5, 0.16f, 1.5f), 0.05f));

    public static readonly Sound Ticking = new Recipe("pistoy/ticking", Level.Motor + 3,
        s => Signal.Silence(1).Add(0, s.Hit(1)).Add(0.25f, s.Hit(0.8f), 0.7f).Add(0.5f, s.Hit(1)).Add(0.75f, s.Hit(0.8f), 0.7f).LowPass(3000));
}
