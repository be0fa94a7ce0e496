/*
 * Makes the grenade's handling, ticking and burst sounds, mostly by laying Ring's bell partials
 * over struck contacts; the clockwork instead drops beats into a one-second motor loop.
 */
namespace Brasslock.Content;

/// <summary>The clockwork grenade: a singing pin, a bell for a tick, and a burst that rains metal.</summary>
[Sounds]
public static class BombaSounds
{
    public static readonly Sound PinOut = new Recipe("bomba/pin", Level.Handling,
        s => Signal.Silence(0.7f).Add(0, s.Mechanism(1.2f, [new(0, 0.4f, 1), new(0.05f, 0.9f, 1.3f)], (0, 0.06f))).Add(0.05f, s.Ring(2900, 0.09f, 1, 2.8f), 0.25f));

    public static readonly Sound PinBack = new Recipe("bomba/pin-back", Level.Click, s => s.Mechanism(0.9f, [new(0, 0.3f, 1.2f), new(0.07f, 0.8f, 0.7f)], (0, 0.06f)));

    /// <summary>
    /// The lone contact would give only 0.2 s of sound, so the silence holds the ring's 7 × 0.12 =
    /// 0.84 s and the ratchet that starts at 0.08 s.
    /// </summary>
    public static readonly Sound Lever = new Recipe("bomba/lever", Level.Slam,
        s => Signal.Silence(0.9f).Add(0, s.Mechanism(0.9f, [new(0, 1, 1)])).Add(0, s.Ring(1250, 0.12f, 1, 2.76f, 5.4f), 0.3f).Add(0.08f, s.Ratchet(9, 0.4f, 1.3f), 0.5f));

    public static readonly Sound Tick = new Recipe("bomba/tick", Level.Handling,
        s => Signal.Silence(0.9f).Add(0, s.Hit(0.8f)).Add(0, s.Ring(1760, 0.12f, 1, 2.4f, 3.9f), 0.3f).Add(0, s.Arc(0.4f), 0.25f));

    public static readonly Sound Burst = new Recipe("bomba/burst", Level.Shot, s => s.Detonation(Blast.Explosion with { Knee = 260, Thump = 46 }, shards: 22));

    public static readonly Sound Clockwork = new Recipe("bomba/clockwork", Level.Motor + 4, s =>
    {
        var loop = 0.02f * s.Motor(70, 8);
        // Beats fall at 0, 0.25, 0.5 and 0.75 s with two pitches in turn. An even count keeps them
        // alternating when the loop comes round.
        for (int beat = 0; beat < 4; beat++) loop.AddRound(beat / 4f, s.Hit(beat % 2 == 0 ? 0.62f : 0.5f).LowPass(3500));
        return loop;
    });
}
