namespace Brasslock.Content;

/// <summary>
/// What any steampunk weapon may need: the sounds of build mode, steam and sparks. The build groups are metal bolted
/// on and off: each sound has its own struck contacts, a run of teeth or thread, and a seating clank, and starts at once.
/// </summary>
[Sounds]
public static class WorkshopSounds
{
    /// <summary>The first group strikes home, its jaws close, the clamp screw runs in and the group seats.</summary>
    public static readonly Sound FirstClamp = new Recipe("workshop/clamp-1", Level.Slam, s => s.Movement(0.75f,
        [new(0, 1, 1), new(0.05f, 0.5f, 1.4f), new(0.1f, 0.4f, 1.15f), .. Teeth(s, 0.16f, 4, 0.14f, 1.5f, 0.04f), new(0.33f, 0.85f, 0.6f)],
        (0.005f, 0.07f), (0.16f, 0.14f)));

    /// <summary>The second group slides on to its rail, latches, its ratchet takes three teeth and it drops into place.</summary>
    public static readonly Sound SecondClamp = new Recipe("workshop/clamp-2", Level.Slam, s => s.Movement(0.62f,
        [new(0, 1, 1.15f), new(0.045f, 0.4f, 0.8f), .. Teeth(s, 0.1f, 3, 0.11f, 1.7f, 0.05f), new(0.24f, 0.9f, 0.55f), new(0.3f, 0.3f, 1.3f)],
        (0, 0.08f)));

    /// <summary>A wrench on a bolt: a nut run down its thread, tighter at every turn, until it bottoms out; the joint breathes steam.</summary>
    public static readonly Sound Tighten = new Recipe("workshop/tighten", Level.Handling, s => s.Movement(0.9f,
        [new(0, 1, 1.3f), .. Teeth(s, 0.07f, 7, 0.36f, 1.45f, 0.035f), new(0.47f, 0.9f, 0.7f), new(0.52f, 0.3f, 1.1f)],
        (0.07f, 0.36f)).Add(0, s.Steam(0.8f, 1.3f), 0.05f));

    /// <summary>The catch snaps open, the screw backs off its thread and the group lifts away with a knock.</summary>
    public static readonly Sound FirstUnclamp = new Recipe("workshop/unclamp-1", Level.Handling, s => Unclamp(s, 0.85f,
        [new(0, 1, 1.35f), new(0.045f, 0.45f, 1), .. Teeth(s, 0.1f, 4, 0.14f, 1.6f, -0.05f), new(0.29f, 0.6f, 0.75f)], (0.25f, 0.12f)));

    /// <summary>The latch lifts, the ratchet lets go of its teeth and the group slides off its rail against the stop.</summary>
    public static readonly Sound SecondUnclamp = new Recipe("workshop/unclamp-2", Level.Handling, s => Unclamp(s, 0.7f,
        [new(0, 1, 1.2f), new(0.06f, 0.5f, 1.6f), .. Teeth(s, 0.12f, 3, 0.09f, 1.75f, -0.06f), new(0.27f, 0.55f, 0.65f)], (0.2f, 0.15f)));

    public static readonly Sound Steam = new Recipe("workshop/steam", Level.Faint, s => s.Steam());
    public static readonly Sound Sparks = new Recipe("workshop/sparks", Level.Click, s => s.Arc(0.45f));

    /// <summary>A pawl over teeth or a nut along a thread: light even ticks, each a little higher (or lower) than the last.</summary>
    private static IEnumerable<Contact> Teeth(Synth s, float from, int count, float seconds, float pitch, float step) =>
        Enumerable.Range(0, count).Select(tooth => new Contact(from + seconds * tooth / count, s.Between(0.22f, 0.32f), pitch + step * tooth));

    /// <summary>The pressure let out of the joint as it opens, under the movement.</summary>
    private static Signal Unclamp(Synth s, float pitch, Contact[] contacts, params (float At, float Seconds)[] scrapes) =>
        s.Movement(pitch, contacts, scrapes).Add(0, s.Steam(0.5f, pitch), 0.06f);
}
