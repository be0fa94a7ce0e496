namespace Brasslock.Content;

/// <summary>
/// A gun's own set of sounds: its shot, and its handling at its own pitch (bigger is lower).
/// Each is a sound of its own, so no two fields of a template need share one.
/// </summary>
public class GunSounds(string gun, float pitch, Func<Synth, Signal> shot)
{
    public Sound Shot { get; } = new Recipe($"{gun}/shot", Level.Shot, shot);
    public Sound Suppressed { get; } = new Recipe($"{gun}/suppressed", Level.Slam, s => s.Suppressed(pitch));
    public Sound DryClick { get; } = Part(gun, "dry", Level.Click, s => s.Movement(pitch, [new(0, 1, 1.25f), new(0.035f, 0.4f, 1.6f), new(0.1f, 0.4f, 1.1f), new(0.21f, 0.25f, 1.4f)]));
    public Sound TriggerReset { get; } = Part(gun, "reset", Level.Faint - 3, s => s.Mechanism(pitch, [new(0, 0.3f, 1.7f)]));

    /// <summary>The slide or bolt stopping at the rear: the stop, the hammer riding over, the spring settling.</summary>
    public Sound ActionBack { get; } = Part(gun, "back", Level.Handling,
        s => s.Movement(pitch, [new(0, 1, 0.95f), new(0.055f, 0.55f, 1.35f), new(0.12f, 0.5f, 1.1f), new(0.2f, 0.35f, 1.25f)], (0.005f, 0.1f), (0.13f, 0.08f)));

    /// <summary>Running home: the slam, the lock-up and the barrel settling.</summary>
    public Sound ActionForward { get; } = Part(gun, "forward", Level.Slam,
        s => s.Movement(pitch, [new(0, 1, 0.8f), new(0.06f, 0.55f, 1.2f), new(0.13f, 0.45f, 1), new(0.21f, 0.35f, 1.35f)], (0, 0.06f), (0.06f, 0.07f)));

    public Sound BoltCatch { get; } = Part(gun, "catch", Level.Handling,
        s => s.Movement(pitch, [new(0, 1, 1.1f), new(0.05f, 0.45f, 1.5f), new(0.13f, 0.4f, 1.2f), new(0.2f, 0.2f, 1.35f)], (0.05f, 0.08f)));

    public Sound Release { get; } = Part(gun, "release", Level.Click, s => s.Movement(pitch, [new(0, 1, 1.4f), new(0.045f, 0.45f, 1.1f), new(0.11f, 0.35f, 1.6f), new(0.22f, 0.25f, 1.2f)], (0.01f, 0.1f)));

    /// <summary>Taken up to the well: the rounds shift, the lips meet the well at 0.17 s and slide to half-way.</summary>
    public Sound MagazineIn { get; } = Part(gun, "magazine-in", Level.Click,
        s => s.Movement(pitch, [new(0, 1, 1.5f), new(0.05f, 0.4f, 1.8f), new(0.17f, 0.8f, 0.9f), new(0.3f, 0.55f, 1.1f)], (0.17f, 0.14f)));

    public Sound MagazineSeat { get; } = Part(gun, "magazine-seat", Level.Slam,
        s => s.Movement(pitch, [new(0, 1, 0.7f), new(0.045f, 0.6f, 1.25f), new(0.1f, 0.35f, 1.6f), new(0.22f, 0.28f, 1.05f)], (0, 0.05f)));

    /// <summary>The catch, the magazine sliding out of its well, leaving it at 0.2 s, and its rounds shifting.</summary>
    public Sound MagazineOut { get; } = Part(gun, "magazine-out", Level.Handling - 1,
        s => s.Movement(pitch, [new(0, 1, 1.3f), new(0.05f, 0.4f, 0.9f), new(0.2f, 0.45f, 1.1f), new(0.27f, 0.25f, 1.7f)], (0.04f, 0.16f)));

    public Sound SafetyOn { get; } = Part(gun, "safety-on", Level.Click, s => Lever(s, pitch, 1.5f, 1.15f));
    public Sound SafetyOff { get; } = Part(gun, "safety-off", Level.Click, s => Lever(s, pitch, 1.3f, 1.55f));

    /// <summary>A dull double knock, unlike any move that works.</summary>
    public Sound Refusal { get; } = Part(gun, "refusal", Level.Click, s => s.Mechanism(pitch, [new(0, 0.6f, 0.5f), new(0.07f, 0.4f, 0.45f)]).LowPass(2200));

    public Sound Cock { get; } = Part(gun, "cock", Level.Click,
        s => s.Movement(pitch, [new(0, 1, 1.3f), new(0.06f, 0.9f, 1.05f), new(0.13f, 0.4f, 1.45f), new(0.2f, 0.15f, 1.2f)], (0, 0.05f)));

    public Sound CaseFalls { get; } = Part(gun, "case", Level.Faint, s => s.Brass(6, 5400 * MathF.Sqrt(pitch)));
    public Sound RoundFalls { get; } = Part(gun, "round", Level.Click, s => s.Brass(3, 3100 * MathF.Sqrt(pitch)));

    public Sound Motor { get; } = Part(gun, "motor", Level.Motor, s => s.Motor((int)(55 * pitch), (int)(14 * pitch)));

    /// <summary>A lever over its detent: the plunger lifts, the lever snaps into its notch, and the spring settles.</summary>
    private static Signal Lever(Synth s, float pitch, float lift, float snap) =>
        s.Movement(pitch, [new(0, 1, lift), new(0.06f, 0.9f, snap), new(0.1f, 0.4f, 0.5f * (lift + snap)), new(0.22f, 0.36f, lift)], (0, 0.04f));

    private static Recipe Part(string gun, string name, float level, Func<Synth, Signal> make) => new($"{gun}/{name}", level, make);
}
