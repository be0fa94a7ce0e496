/*
 * Layers steam, thuds, scrapes and rings at set times to make the machete's thrust and swing, and
 * takes its arc, lever and hum straight from the Synth.
 */
namespace Brasslock.Content;

/// <summary>The machete: a piston's bang, the ring of steel and the arc.</summary>
[Sounds]
public static class MacheteSounds
{
    public static readonly Sound Thrust = new Recipe("machete/thrust", Level.Slam + 4, s => Signal.Silence(0.9f)
        .Add(0, s.Steam(0.22f, 1.2f), 0.16f).Add(0, Synth.Thud(85, 0.03f), 0.7f).Add(0, s.Scrape(0.08f, 1.4f), 0.12f)
        .Add(0.07f, s.Mechanism(0.7f, [new(0, 1, 1)])).Add(0.07f, s.Ring(1750, 0.12f, 1, 1.59f, 2.76f, 4.1f), 0.3f));

    /// <summary>
    /// The blow lands at 0.46 + 0.11 = 0.57 s, because the knock's own time counts from where its
    /// mechanism is added. The scrape that leads up to it fills those 0.11 s.
    /// </summary>
    public static readonly Sound Swing = new Recipe("machete/swing", Level.Handling,
        s => Signal.Silence(0.8f).Add(0, s.Whoosh(0.28f, 1.3f).ToPeak()).Add(0.46f, s.Mechanism(0.75f, [new(0.11f, 0.6f, 0.9f)], (0, 0.11f)), 0.7f));

    public static readonly Sound Arc = new Recipe("machete/arc", Level.Slam, s => s.Arc(0.55f, 92));
    public static readonly Sound Lever = new Recipe("machete/lever", Level.Click, s => s.Ratchet(5, 0.15f, 1.1f));
    public static readonly Sound Hum = new Recipe("machete/hum", Level.Motor - 4, s => s.Motor(100, 8));
}
