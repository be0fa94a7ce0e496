/*
 * Makes the hand cannon's shot from the shotgun preset, and its handling sounds from timed knocks
 * or falling brass, some with a thud, a whoosh or a ring laid over them.
 */
namespace Brasslock.Content;

/// <summary>The hand cannon: the deepest of the handguns, with a snort from its vents.</summary>
[Sounds]
public static class RhinnoSounds
{
    /// <summary>
    /// Darken is given 2200 at the start and 4200 after 0.1 s. The deep thud and the steam are
    /// added after it, so it doesn't touch them.
    /// </summary>
    public static readonly GunSounds Set = new("rhinno", 0.7f,
        s => s.Shot(Blast.Shotgun with { Knee = 500, Body = 0.07f, RumbleGain = 0.8f, Rumble = 0.075f, TailGain = 0.1f, Tail = 0.2f, Action = 0.6f, Thump = 44 }).Darken(t => 2200 + 20000 * t)
            .Add(0, Synth.Thud(56, 0.06f), 0.3f).Add(0.12f, s.Steam(0.35f, 0.5f), 0.03f));

    public static readonly Sound RoundIn = new Recipe("rhinno/round-in", Level.Handling,
        s => s.Movement(0.8f, [new(0, 1, 0.8f), new(0.05f, 0.5f, 1.2f), new(0.09f, 0.45f, 1.22f), new(0.13f, 0.45f, 1.24f), new(0.21f, 0.3f, 1)]).Add(0, Synth.Thud(170, 0.014f), 0.1f));

    public static readonly Sound NoRoom = new Recipe("rhinno/no-room", Level.Click, s => s.Brass(2, 1500).LowPass(2600));

    /// <summary>
    /// The ring starts at 0.5 s together with the main knock, so these two times must move as one.
    /// </summary>
    public static readonly Sound Knife = new Recipe("rhinno/knife", Level.Handling,
        s => s.Movement(0.9f, [new(0, 0.8f, 1.3f), new(0.08f, 0.3f, 1.5f), new(0.5f, 1, 0.9f), new(0.57f, 0.4f, 1.3f)], (0.05f, 0.4f)).Add(0.1f, s.Whoosh(0.4f), 0.2f).Add(0.5f, s.Ring(2400, 0.12f, 1, 1.58f, 2.4f), 0.2f));
}
