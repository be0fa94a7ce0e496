/*
 * Builds the launcher's sounds by mixing a Synth's instruments into one buffer per sound. A recipe
 * runs when Render calls it, and Render then scales the whole result to its level, so the gains
 * inside a recipe set only the balance between its layers.
 */
namespace Brasslock.Content;

/// <summary>The boiler-tube launcher: a chuffing engine, a whistle, and a rocket that roars away.</summary>
[Sounds]
public static class BazukaSounds
{
    public static readonly GunSounds Set = new("bazuka", 0.55f, s => s.Shot(Blast.Shotgun with { Seconds = 1.9f, Knee = 420, Body = 0.12f, Action = 0, Thump = 44 })
        .Add(0.03f, s.White(1.8f).Darken(t => 300 + 3200 * MathF.Exp(-t / 0.4f)).HighPass(160).ToUnit().Envelope(t => MathF.Min(1, 12 * t)).Decay(0.36f).FadeOut(), 0.16f)
        .Saturate(0.9f).Envelope(t => 0.8f + 0.2f * MathF.Exp(-t / 0.02f)));

    public static readonly Sound Impact = new Recipe("bazuka/impact", Level.Shot,
        s => s.Detonation(Blast.Explosion with { Seconds = 3.4f, Knee = 190, Rumble = 0.5f, Thump = 38 }, shards: 12));

    /// <summary>
    /// The contacts alone would end at 0.28 s, and Add drops what runs past the end, so the silence
    /// makes room for the ring's 0.7 s.
    /// </summary>
    public static readonly Sound Seated = new Recipe("bazuka/seated", Level.Slam,
        s => Signal.Silence(0.8f).Add(0, s.Mechanism(0.5f, [new(0, 1, 1), new(0.08f, 0.5f, 1.6f)])).Add(0, s.Ring(190, 0.1f, 1, 2, 3.1f), 0.6f));

    public static readonly Sound Whistle = new Recipe("bazuka/whistle", Level.Faint, s =>
    {
        var chord = 0.25f * s.Steam(0.7f);
        foreach (float note in (float[])[587, 698, 880]) chord.Add(0, Signal.Tone(0.7f, t => note * (1 - 0.08f * MathF.Exp(-t / 0.06f))).Swell(), 0.5f);
        return chord;
    });

    public static readonly Sound Engine = new Recipe("bazuka/engine", Level.Motor + 8, s =>
    {
        var loop = 0.3f * s.Motor(32, 6);
        // The divisor must match the count of chuffs: they start at 0, 1/3 and 2/3 s of a
        // one-second loop, so the gap across the loop point equals the others.
        for (int chuff = 0; chuff < 3; chuff++) loop.AddRound(chuff / 3f, s.Band(0.3f, 120, 900).Envelope(t => MathF.Min(1, 90 * t)).Decay(0.06f));
        return loop;
    });
}
