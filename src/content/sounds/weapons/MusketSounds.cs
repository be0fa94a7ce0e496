/*
 * Makes the sounds for firing the musket and for loading it step by step, from powder and ball to
 * ramrod and cap. Most fields go through Part, which puts "musket/" in front of the name and pairs
 * it with a level and a function. Knock builds on Part for the dull refusals, while Swing and
 * Stroke return bare signals that a Part call wraps, so that one shape serves two pitches.
 */
namespace Brasslock.Content;

/// <summary>The percussion musket: the snap of the cap, and black powder's slow boom.</summary>
[Sounds]
public static class MusketSounds
{
    public static readonly GunSounds Set = new("musket", 0.8f,
        s => s.Shot(Blast.Shotgun with { Seconds = 1.8f, Knee = 480, Body = 0.12f, Rumble = 0.16f, Tail = 0.34f, Action = 0, Thump = 50 }).Add(0, s.Hit(1.4f), 0.3f));

    /// <summary>
    /// This blast is written out by its values and not derived from a preset, so changes to the
    /// presets leave it alone.
    /// </summary>
    public static readonly Sound Pop = Part("pop", Level.Slam + 2, s => s.Shot(new(0.4f, 2400, 0.012f, 0, 0.02f, 0.04f, 0.07f) { Action = 0, Thump = 220 }));
    public static readonly Sound Steam = Part("steam", Level.Faint, s => s.Steam(1.2f, 0.8f));
    public static readonly Sound Raise = Part("raise", Level.Click, s => Swing(s, 1));
    public static readonly Sound Lower = Part("lower", Level.Click, s => Swing(s, 0.8f));

    /// <summary>
    /// The envelope swings between 0.5 and 1.5 with a period of Tau / 12, about 0.52 s, so the 3.2
    /// s scrape swells some six times. The gain of 0.1 covers the scrape but not the opening hit.
    /// </summary>
    public static readonly Sound Pour = Part("pour", Level.Click, s =>
        (0.1f * s.Scrape(3.2f, 1.5f).Envelope(t => 1 + 0.5f * MathF.Sin(12 * t))).Add(0, s.Hit(1.2f), 0.7f));

    public static readonly Sound Ball = Part("ball", Level.Handling, s => Signal.Silence(0.4f).Add(0, s.Hit(0.45f)).Add(0, s.Ring(520, 0.05f, 1, 3, 5), 0.5f));
    public static readonly Sound Cap = Part("cap", Level.Click, s => s.Mechanism(1, [new(0, 0.3f, 1.1f), new(0.04f, 0.7f, 1.3f)]));
    public static readonly Sound RodOut = Part("rod-out", Level.Click, s => s.Mechanism(0.9f, [new(0, 0.3f, 1), new(0.3f, 0.2f, 1.4f)], (0, 0.35f)));
    public static readonly Sound RodIn = Part("rod-in", Level.Click, s => s.Mechanism(0.9f, [new(0, 0.2f, 1.3f), new(0.16f, 0.6f, 0.8f)], (0, 0.16f)));
    public static readonly Sound FirstStroke = Part("first-stroke", Level.Handling, s => Stroke(s, 0.6f));
    public static readonly Sound NextStroke = Part("stroke", Level.Slam, s => Stroke(s, 0.7f));
    public static readonly Sound RodBusy = Knock("rod-busy", 0.6f);
    public static readonly Sound FlaskRefused = Knock("flask-refused", 0.4f);
    public static readonly Sound BallRefused = Knock("ball-refused", 0.46f);
    public static readonly Sound CapRefused = Knock("cap-refused", 0.54f);
    public static readonly Sound WrongOrder = new Recipe("musket/wrong-order", Level.Click, s => s.Mechanism(0.45f, [new(0, 0.6f, 1), new(0.08f, 0.4f, 0.9f)]).LowPass(1800));
    public static readonly Sound AlreadySet = Knock("already-set", 0.7f);

    private static Recipe Part(string name, float level, Func<Synth, Signal> make) => new($"musket/{name}", level, make);

    private static Recipe Knock(string name, float pitch) => Part(name, Level.Click, s => s.Mechanism(pitch, [new(0, 0.6f, 1), new(0.08f, 0.45f, 0.85f)]).LowPass(2000));

    /// <summary>
    /// The hit and the thud land at 0.36 s, just before the 0.4 s whoosh runs out. Pitch scales the
    /// three parts alike, so Lower's 0.8 brings the thud from 130 down to 104.
    /// </summary>
    private static Signal Swing(Synth s, float pitch) => Signal.Silence(0.65f).Add(0, s.Whoosh(0.4f, 0.6f * pitch)).Add(0.36f, s.Hit(0.4f * pitch), 0.4f).Add(0.36f, Synth.Thud(130 * pitch, 0.02f), 0.3f);

    /// <summary>
    /// The ring follows the pitch, 540 for the first stroke and 630 for the next ones, so the rod
    /// sounds higher after the first blow.
    /// </summary>
    private static Signal Stroke(Synth s, float pitch) => s.Mechanism(pitch, [new(0, 0.9f, 1)], (0.02f, 0.1f)).Add(0, s.Ring(900 * pitch, 0.025f, 1, 3, 5), 0.5f);
}
