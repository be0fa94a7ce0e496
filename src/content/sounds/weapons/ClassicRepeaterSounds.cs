/*
 * Pairs each gun's shot with separate opening and closing sounds. The blasts set Action to 0,
 * which makes Shot leave out its two clacks, so the working of the action is heard only in those
 * strokes. Closing is set half a decibel above opening.
 */
namespace Brasslock.Content;

/// <summary>The three classic guns that are cycled by hand.</summary>
[Sounds]
public static class ClassicRepeaterSounds
{
    public static readonly ClassicSounds AWP = new("awp", 0.8f, s => s.Shot(Blast.Sniper with { Tail = 0.39f, Action = 0, RumbleGain = 0.7f, Thump = 46 }))
    {
        // The scrape runs from 0.16 to 0.36 s and so ends on the last, hardest contact, as a
        // sliding part does when it meets its stop.
        Opening = new Recipe("classic-awp/open", Level.Handling, s => s.Mechanism(0.9f, [new(0, 0.4f, 1.3f), new(0.12f, 0.7f, 1.1f), new(0.36f, 1, 0.9f)], (0.16f, 0.2f))),
        Closing = new Recipe("classic-awp/close", Level.Slam, s => s.Mechanism(0.85f, [new(0, 0.3f, 1.2f), new(0.2f, 0.8f, 0.9f), new(0.33f, 1, 0.75f)], (0.01f, 0.19f))),
    };

    public static readonly ClassicSounds Spas = new("spas", 0.72f, s => s.Shot(Blast.Shotgun with { Action = 0, Knee = 520, Thump = 50 }))
    {
        Opening = ClassicRifleSounds.Stroke("spas/open", 0.78f, 0.11f, Level.Handling),
        Closing = ClassicRifleSounds.Stroke("spas/close", 0.62f, 0.14f, Level.Slam),
    };

    public static readonly ClassicSounds Winchester = new("winchester", 0.95f,
        s => s.Shot(Blast.Rifle with { Seconds = 1.3f, Knee = 600, Body = 0.06f, Tail = 0.23f, Action = 0, Thump = 56 }))
    {
        Opening = ClassicRifleSounds.Stroke("winchester/open", 1.1f, 0.1f, Level.Handling),
        Closing = ClassicRifleSounds.Stroke("winchester/close", 0.88f, 0.1f, Level.Slam),
    };
}
