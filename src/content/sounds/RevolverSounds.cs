/*
 * Makes a full set of recipes for one revolver from its name, its pitch and two functions for the
 * shot and what follows it. Most of the handling is a few timed contacts scaled by the pitch, with
 * scrapes, rings or thuds laid over them. Shut, Knock and Item hold the patterns used more than
 * once. The helpers are static because property initialisers cannot call instance methods, so the
 * name and pitch are passed to them.
 */
namespace Brasslock.Content;

/// <summary>A revolver's set of sounds: a gun's, and those of its cylinder, rod and loose rounds.</summary>
public sealed class RevolverSounds(string gun, float pitch, Func<Synth, Signal> shot, Func<Synth, Signal> afterShot)
{
    public Sound Shot { get; } = new Recipe($"{gun}/shot", Level.Shot, shot);
    public Sound AfterShot { get; } = Part(gun, "after-shot", Level.Faint, afterShot);
    public Sound OnCase { get; } = Part(gun, "on-case", Level.Click, s => s.Mechanism(pitch, [new(0, 1, 0.8f)]).LowPass(5000));
    public Sound OnEmpty { get; } = Part(gun, "on-empty", Level.Handling, s => s.Mechanism(pitch, [new(0, 1, 1.2f)]).Add(0, s.Ring(2900 * pitch, 0.025f, 1, 2.3f), 0.3f));

    public Sound Pull { get; } = Part(gun, "pull", Level.Click - 2, s => s.Ratchet(2, 0.06f, pitch));
    public Sound DryPull { get; } = Part(gun, "dry-pull", Level.Handling, s => s.Mechanism(pitch, [new(0, 0.8f, 1.05f)]));
    public Sound TriggerReset { get; } = Part(gun, "reset", Level.Click, s => s.Mechanism(pitch, [new(0, 0.3f, 1.7f)]));
    public Sound Cock { get; } = Part(gun, "cock", Level.Handling, s => s.Mechanism(pitch, [new(0, 0.4f, 1.4f), new(0.07f, 0.9f, 1.1f)], (0, 0.06f)));
    public Sound FullCock { get; } = Part(gun, "full-cock", Level.Handling, s => s.Mechanism(pitch, [new(0, 0.4f, 1.25f), new(0.05f, 0.5f, 1.5f), new(0.1f, 1, 0.9f)]));

    public Sound Open { get; } = Part(gun, "open", Level.Handling, s => s.Mechanism(pitch, [new(0, 0.7f, 1.4f), new(0.15f, 0.6f, 0.8f)], (0.03f, 0.12f)));
    public Sound Close { get; } = Part(gun, "close", Level.Slam, s => Shut(s, pitch));
    /// <summary>
    /// The same closing as Close with the pitch scaled by 0.92, so a change to Shut alters both.
    /// </summary>
    public Sound FlickShut { get; } = Part(gun, "flick-shut", Level.Slam, s => Shut(s, 0.92f * pitch));
    public Sound Spin { get; } = Part(gun, "spin", Level.Click, s => Signal.Silence(0.24f).Add(0, s.Ratchet(8, 0.245f, 1.2f * pitch)).FadeOut(0.03f));
    public Sound Index { get; } = Part(gun, "index", Level.Click, s => s.Ratchet(2, 0.07f, 1.1f * pitch));
    public Sound CylinderLocked { get; } = Part(gun, "cylinder-locked", Level.Click, s => Knock(s, 1.1f * pitch));

    /// <summary>
    /// The scrape lasts 0.11 s and so runs just past the rod's main contact at 0.1 s, where the
    /// ring also starts.
    /// </summary>
    public Sound Rod { get; } = Part(gun, "rod", Level.Handling - 2,
        s => s.Mechanism(pitch, [new(0, 0.3f, 1.2f), new(0.1f, 0.7f, 0.95f)], (0, 0.11f)).Add(0.1f, s.Ring(620 * pitch, 0.03f, 1, 2.7f, 4.1f), 0.12f));

    public Sound RodRefused { get; } = Part(gun, "rod-refused", Level.Click, s => Knock(s, pitch));
    /// <summary>
    /// Falling brass has fixed pitches here, so the revolver's own pitch does not change it.
    /// </summary>
    public Sound CaseFalls { get; } = Part(gun, "case", Level.Click - 3, s => s.Brass(5, 5100));
    public Sound RoundFalls { get; } = Part(gun, "round", Level.Click, s => s.Brass(3, 3000));
    public Sound GateCaseFalls { get; } = Part(gun, "gate-case", Level.Click - 3, s => s.Brass(6, 4900));
    public Sound GateRoundFalls { get; } = Part(gun, "gate-round", Level.Click, s => s.Brass(3, 2850));

    public Sound RoundSeats { get; } = Part(gun, "round-seats", Level.Click, s => s.Mechanism(pitch, [new(0, 0.7f, 0.9f)]).Add(0, Synth.Thud(260, 0.01f), 0.25f));
    public Sound MoonSeats { get; } = Part(gun, "moon-seats", Level.Handling, s => s.Ratchet(4, 0.05f, 0.7f * pitch).Add(0.04f, Synth.Thud(180, 0.016f), 0.4f));

    /// <summary>
    /// The number of pieces sets both the brass heard on picking up and the teeth heard on sliding
    /// in.
    /// </summary>
    public (Sound PickUp, Sound SlideIn, Sound Refusal) Cartridge { get; } = Item(gun, "cartridge", pitch, pieces: 1);
    public (Sound PickUp, Sound SlideIn, Sound Refusal) MoonClip { get; } = Item(gun, "moon", pitch, pieces: 4);

    /// <summary>
    /// The results are matched to PickUp, SlideIn and Refusal by position alone. All three have the
    /// same type, so swapping two would still compile.
    /// </summary>
    private static (Sound, Sound, Sound) Item(string gun, string item, float pitch, int pieces) =>
    (
        Part(gun, $"{item}-pick", Level.Faint, s => s.Brass(pieces, 3600)),
        Part(gun, $"{item}-slide", Level.Faint, s => s.Ratchet(pieces, 0.06f, 1.3f * pitch).Add(0, s.Scrape(0.16f, 1.2f), 0.08f)),
        Part(gun, $"{item}-refusal", Level.Click, s => Knock(s, pitch))
    );

    /// <summary>
    /// The scrape ends just as the main contact lands at 0.08 s, and the thud follows 5 ms later to
    /// give it weight.
    /// </summary>
    private static Signal Shut(Synth s, float pitch) =>
        s.Mechanism(pitch, [new(0, 0.25f, 1.3f), new(0.08f, 1, 0.75f), new(0.12f, 0.4f, 1.45f)], (0, 0.08f)).Add(0.085f, Synth.Thud(170 * pitch, 0.015f), 0.3f);

    /// <summary>
    /// Two dull contacts, the second weaker, shared by the locked cylinder, the refused rod and the
    /// refused cartridge or clip, so that refusals sound alike.
    /// </summary>
    private static Signal Knock(Synth s, float pitch) => s.Mechanism(pitch, [new(0, 0.6f, 0.52f), new(0.06f, 0.35f, 0.46f)]).LowPass(2400);

    /// <summary>
    /// The name completes the sound's path, so it has to differ from every other name in the set.
    /// </summary>
    private static Recipe Part(string gun, string name, float level, Func<Synth, Signal> make) => new($"{gun}/{name}", level, make);
}
