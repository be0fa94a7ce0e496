/*
 * Synthesises the coil carbine's sounds by laying sparks from Arc and falling tones from Whine
 * over a rifle blast, or, in Focused, by starting from a whine with no Blast preset at all.
 */
namespace Brasslock.Content;

/// <summary>The coil carbine: the snap of a spark and a falling whine.</summary>
[Sounds]
public static class CoilGunSounds
{
    public static readonly GunSounds Set = new("coilgun", 1.1f,
        s => s.Shot(Blast.Rifle with { Knee = 900, Body = 0.04f, Action = 0, Thump = 70 }).Add(0, Whine(2600, 0.07f), 0.4f).Add(0.02f, s.Arc(0.4f).Decay(0.14f), 0.3f).Saturate(1));

    /// <summary>The shot through the focusing rings.</summary>
    public static readonly Sound Focused = new Recipe("coilgun/focused", Level.Shot - 4,
        s => Whine(4200, 0.11f).Add(0.04f, Whine(3100, 0.09f), 0.5f).Add(0, s.Suppressed(0.8f)).Add(0, s.Arc(0.5f, 160).Decay(0.15f), 0.5f));

    public static readonly Sound SlugIn = new Recipe("coilgun/slug-in", Level.Handling, s => s.Movement(1.1f, [new(0, 1, 0.9f), new(0.05f, 0.45f, 1.3f), new(0.12f, 0.35f, 1.1f), new(0.21f, 0.3f, 1.4f)])
        .Add(0, s.Ring(3300, 0.06f, 1, 2.3f), 0.3f));
    public static readonly Sound NoRoom = new Recipe("coilgun/no-room", Level.Click, s => s.Arc(0.16f, 70).LowPass(1800));
    public static readonly Sound Hum = new Recipe("coilgun/hum", Level.Motor, s => s.Motor(100, 50));

    /// <summary>
    /// The tone slides from 140 + from down towards 140: Whine(2600, 0.07f) starts at 2740 and is
    /// near 1096 after 0.06 s. Its length follows the decay, here 7 * 0.07 = 0.49 s, which gives
    /// the tail time to die away before FadeOut.
    /// </summary>
    private static Signal Whine(float from, float decay) => Signal.Tone(7 * decay, t => 140 + from * MathF.Exp(-t / 0.06f)).Saturate(2).Decay(decay).FadeOut();
}
