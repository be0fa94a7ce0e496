/*
 * Holds the recipes for the range's shots, reloads, handling and signals. Reload and bolt sounds
 * go through Step, which gives each a fixed length whatever its recipe makes. The shots are built
 * from a table of voices and pitches, and an entry's place in the table becomes part of its name,
 * so moving one renames those around it. Raise, Chime and Magazine hold the patterns that several
 * sounds share.
 */
namespace Brasslock.Content;

/// <summary>The range: each gun's report, the handling that a kind of gun shares, and the sounds of the place.</summary>
[Sounds]
public static class RangeSounds
{
    public static readonly Sound PistolUp = new Recipe("range/pistol-up", Level.Faint, s => Raise(s, 1.15f));
    public static readonly Sound RifleUp = new Recipe("range/rifle-up", Level.Faint + 2, s => Raise(s, 0.8f));
    public static readonly Sound Empty = new Recipe("range/empty", Level.Click, s => s.Mechanism(1, [new(0, 1, 1.25f)]));
    public static readonly Sound CaseFalls = new Recipe("range/case", Level.Faint - 3, s => s.Brass(5));
    public static readonly Sound Tick = new Recipe("range/tick", Level.Handling, s => s.Ring(1320, 0.09f, 1, 2.76f, 5.4f).Add(0, s.Hit(0.8f), 0.7f));
    public static readonly Sound Passed = new Recipe("range/passed", Level.Click, s => Chime(s, 523, 659, 784, 1047));
    public static readonly Sound Failed = new Recipe("range/failed", Level.Click, s => Chime(s, 311, 233));
    public static readonly Sound GalleryShot = new Recipe("range/gallery", Level.Shot - 4, s => s.Shot(Blast.Pistol with { Seconds = 0.7f, Knee = 980, Body = 0.04f, Tail = 0.14f }));
    public static readonly Sound TargetDown = new Recipe("range/down", Level.Slam, s => Signal.Silence(0.8f).Add(0.04f, s.Ring(1480, 0.13f, 1, 1.5f, 2.76f, 4.1f)));

    /// <summary>
    /// Each array runs in the order out, in, charge: 0.4, 0.35 and 0.35 s, or 1.1 s for the whole
    /// reload.
    /// </summary>
    public static readonly Sound[] PistolReload = Magazine("pistol", 1.1f), RifleReload = Magazine("rifle", 0.82f);

    public static readonly Sound[] BoltCycle =
    [
        Step("bolt-back", 0.3f, s => s.Mechanism(0.75f, [new(0, 0.6f, 1.2f), new(0.15f, 0.9f, 0.9f)], (0.03f, 0.12f))),
        Step("bolt-home", 0.3f, s => s.Mechanism(0.75f, [new(0.1f, 1, 0.8f), new(0.18f, 0.6f, 1.3f)], (0, 0.1f))),
    ];

    /// <summary>
    /// The ratchet begins at 0.75 s and runs for 0.35 s, so it is over before the last and
    /// strongest contact at 1.2 s.
    /// </summary>
    public static readonly Sound CylinderReload = Step("cylinder", 1.4f, s => s.Mechanism(1, [new(0, 0.6f, 1.2f), new(0.6f, 0.4f, 0.9f), new(1.2f, 1, 0.8f)])
        .Add(0.2f, s.Brass(4), 0.4f).Add(0.75f, s.Ratchet(6, 0.35f, 1.2f), 0.5f));

    /// <summary>By weapon index.</summary>
    public static readonly Sound[] Shots =
    [
        .. new (Blast Voice, float Pitch)[]
        {
            (Blast.Pistol, 1), (Blast.Rifle, 1.05f), (Blast.Sniper, 0.95f), (Blast.Pistol, 1.3f), (Blast.Rifle, 0.82f), (Blast.Pistol, 1.14f),
            (Blast.Rifle, 0.98f), (Blast.Pistol, 0.92f), (Blast.Pistol, 1.07f), (Blast.Rifle, 1.12f), (Blast.Shotgun, 1.1f), (Blast.Pistol, 0.8f),
            (Blast.Pistol, 1.2f), (Blast.Pistol, 1.55f), (Blast.Pistol, 0.86f), (Blast.Rifle, 1.3f), (Blast.Rifle, 0.74f), (Blast.Rifle, 0.9f),
        }.Select((gun, index) => new Recipe($"range/shot-{index}", Level.Shot, s => s.Shot(Pitched(gun.Voice, gun.Pitch)))),
    ];

    /// <summary>
    /// Works on a copy, so the shared voice keeps its values. A pitch of 1.3 multiplies the knee
    /// and thump by 1.3 and divides the body and rumble by it.
    /// </summary>
    private static Blast Pitched(Blast voice, float pitch) =>
        voice with { Knee = voice.Knee * pitch, Body = voice.Body / pitch, Rumble = voice.Rumble / pitch, Action = pitch, Thump = voice.Thump * pitch };

    private static Signal Raise(Synth s, float pitch) => s.Whoosh(0.3f, pitch).Add(0.2f, s.Mechanism(pitch, [new(0, 0.5f, 0.9f), new(0.05f, 0.3f, 1.2f)]));

    /// <summary>
    /// Notes start 0.12 s apart and ring over one another: four of them begin at 0, 0.12, 0.24 and
    /// 0.36 s. Their order decides whether the chime rises or falls.
    /// </summary>
    private static Signal Chime(Synth s, params float[] notes) =>
        notes.Index().Aggregate(Signal.Silence(2), (chime, note) => chime.Add(0.12f * note.Index, s.Ring(note.Item, 0.25f, 1, 2, 3.01f, 4.2f)));

    private static Sound[] Magazine(string kind, float pitch) =>
    [
        Step($"{kind}-out", 0.4f, s => s.Mechanism(pitch, [new(0, 0.7f, 1.3f), new(0.2f, 0.2f, 1.1f)], (0.04f, 0.17f))),
        Step($"{kind}-in", 0.35f, s => s.Mechanism(pitch, [new(0, 0.25f, 1), new(0.08f, 1, 0.65f), new(0.13f, 0.45f, 1.25f)], (0, 0.08f))),
        Step($"{kind}-charge", 0.35f, s => s.Mechanism(pitch, [new(0, 0.35f, 1.1f), new(0.06f, 0.7f, 1), new(0.2f, 1, 0.8f)], (0, 0.06f), (0.15f, 0.05f))),
    ];

    /// <summary>A gun waits out each step of a reload, so its length is part of the game.</summary>
    private static Recipe Step(string name, float seconds, Func<Synth, Signal> make) => new($"range/{name}", Level.Handling, s =>
    {
        var step = Signal.Silence(seconds);
        float[] played = make(s).Samples;
        // Copying the shorter of the two lengths pads a short sound with silence and cuts a long
        // one; a longer count would throw. The copy writes straight into the step's own samples.
        Array.Copy(played, step.Samples, Math.Min(played.Length, step.Samples.Length));
        // Comes after the copy, so that a sound cut off at the step's end fades instead of
        // stopping dead.
        return step.FadeOut();
    });
}
