namespace Brasslock.Content;

/// <summary>What any steampunk weapon may need: the sounds of build mode, steam and sparks.</summary>
[Sounds]
public static class WorkshopSounds
{
    public static readonly Sound FirstClamp = new Recipe("workshop/clamp-1", Level.Slam, s => Clamp(s, 0.7f));
    public static readonly Sound SecondClamp = new Recipe("workshop/clamp-2", Level.Slam, s => Clamp(s, 0.58f));
    public static readonly Sound Tighten = new Recipe("workshop/tighten", Level.Handling, s => (0.12f * s.Steam(0.8f, 1.3f)).Add(0, s.Ratchet(7, 0.3f)));
    public static readonly Sound FirstUnclamp = new Recipe("workshop/unclamp-1", Level.Handling, s => Unclamp(s, 0.9f));
    public static readonly Sound SecondUnclamp = new Recipe("workshop/unclamp-2", Level.Handling, s => Unclamp(s, 0.75f));
    public static readonly Sound Steam = new Recipe("workshop/steam", Level.Faint, s => s.Steam());
    public static readonly Sound Sparks = new Recipe("workshop/sparks", Level.Click, s => s.Arc(0.45f));

    private static Signal Clamp(Synth s, float pitch) => Signal.Silence(0.6f)
        .Add(0, s.Mechanism(pitch, [new(0, 1, 0.9f), new(0.07f, 0.4f, 1.5f)]))
        .Add(0, Synth.Thud(150 * pitch, 0.03f), 0.5f)
        .Add(0, s.Ring(900 * pitch, 0.08f, 1, 2.76f, 5.4f), 0.15f);

    private static Signal Unclamp(Synth s, float pitch) =>
        (0.08f * s.Steam(0.5f, pitch)).Add(0, s.Mechanism(pitch, [new(0, 0.8f, 1.2f), new(0.09f, 0.4f, 0.9f)], (0.09f, 0.15f)));
}
