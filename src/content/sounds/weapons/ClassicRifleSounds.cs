/*
 * Describes the shots and fittings of the older guns as static fields, set up once when the type
 * is initialised. A gun's shot starts from a Blast preset, and its with-expression copies that
 * preset and replaces the listed values, so an unlisted value follows the preset when that
 * changes. The functions passed along take a Synth and return a signal, mixing in extra parts with
 * Add at a given time and gain. Stroke serves the fittings that slide and stop: the launcher's
 * tube and the MP7's stock.
 */
namespace Brasslock.Content;

/// <summary>The classic rifles and sub-machine guns, with their fittings.</summary>
[Sounds]
public static class ClassicRifleSounds
{
    public static readonly ClassicSounds AK47 = new("ak47", 0.82f, s => s.Shot(Blast.Rifle with { Knee = 560, Body = 0.058f, RumbleGain = 0.8f, Action = 0.75f, Thump = 52 }));
    /// <summary>
    /// RumbleGain and Action are left out here, so this gun takes both from Blast.Rifle.
    /// </summary>
    public static readonly ClassicSounds Assault = new("assault", 0.95f, s => s.Shot(Blast.Rifle with { Knee = 720, Body = 0.048f, Tail = 0.2f, Thump = 62 }));
    public static readonly ClassicSounds MP5 = new("mp5", 1.1f, s => s.Shot(Blast.Rifle with { Knee = 780, Body = 0.042f, RumbleGain = 0.4f, Tail = 0.15f, Action = 1.2f, Thump = 74 }));
    public static readonly ClassicSounds TAR21 = new("tar21", 0.88f, s => s.Shot(Blast.Rifle with { Knee = 660, Body = 0.052f, RumbleGain = 0.7f, Action = 0.65f, Thump = 58 }));
    public static readonly ClassicSounds MP7 = new("mp7", 1.22f, s => s.Shot(Blast.Rifle with { Knee = 980, Body = 0.04f, RumbleGain = 0.3f, Tail = 0.14f, Action = 1.35f, Thump = 84 }));
    public static readonly ClassicSounds Uzi = new("uzi", 0.98f, s => s.Shot(Blast.Rifle with { Knee = 620, Body = 0.048f, RumbleGain = 0.45f, Tail = 0.17f, Action = 0.8f, Thump = 62 }));

    /// <summary>The buffer spring in its stock rings after each shot.</summary>
    public static readonly ClassicSounds M16 = new("m16", 1.04f,
        s => s.Shot(Blast.Rifle with { Knee = 840, Body = 0.046f, Tail = 0.21f, Action = 1.1f, Thump = 66 }).Add(0.07f, s.Ring(410, 0.07f, 1, 2.1f, 3.3f), 0.05f));

    /// <summary>A hollow thump from a wide tube.</summary>
    public static readonly ClassicSounds Launcher = new("launcher", 0.62f,
        s => (0.5f * s.Shot(Blast.Shotgun with { Knee = 300, Body = 0.05f, Action = 0.55f })).Add(0, Synth.Thud(125, 0.055f), 0.7f).Add(0, s.Ring(235, 0.06f, 1, 3, 5), 0.3f))
    {
        // Assigned after the constructor has run, so these two replace whatever it put there. The
        // stop comes at 0.14 s both ways, but its thud is lower on closing: 190 * 0.5 = 95,
        // against 190 * 0.62 = 118 on opening.
        Opening = Stroke("launcher/open", 0.62f, 0.14f, Level.Handling),
        Closing = Stroke("launcher/close", 0.5f, 0.14f, Level.Slam),
    };

    public static readonly Sound DistantBurst = new Recipe("classic-launcher/burst", Level.Shot - 2, s => s.Shot(Blast.Explosion).LowPass(2200));
    public static readonly Sound GrenadeCaseFalls = new Recipe("classic-launcher/case-falls", Level.Click, s => s.Brass(4, 1500));
    public static readonly Sound GrenadeRefused = new Recipe("classic-launcher/refused", Level.Click, s => s.Mechanism(0.35f, [new(0, 0.7f, 1), new(0.08f, 0.4f, 0.9f)]).LowPass(1800));

    public static readonly Sound SilencerTight = new Recipe("classic-assault/silencer-tight", Level.Click, s => s.Ratchet(3, 0.09f, 0.9f));
    public static readonly Sound SilencerLoose = new Recipe("classic-assault/silencer-loose", Level.Faint, s => s.Ratchet(6, 0.6f, 1.1f).Add(0, s.Scrape(0.7f), 0.05f));
    /// <summary>
    /// The same 0.08 s stroke as StockOut, told apart by pitch and level: the thuds come at 190 *
    /// 0.9 = 171 and 190 * 1.15 = 218.5. Stroke puts "classic-" in front of the name, so it must be
    /// passed without it.
    /// </summary>
    public static readonly Sound StockIn = Stroke("mp7/stock-in", 0.9f, 0.08f, Level.Handling);
    public static readonly Sound StockOut = Stroke("mp7/stock-out", 1.15f, 0.08f, Level.Click);

    /// <summary>A part that leaves with a tick, scrapes, and stops hard after so many seconds.</summary>
    public static Sound Stroke(string name, float pitch, float seconds, float level) => new Recipe($"classic-{name}", level,
        s => s.Mechanism(pitch, [new(0, 0.45f, 1.25f), new(seconds, 1, 0.85f)], (0.01f, seconds)).Add(seconds, Synth.Thud(190 * pitch, 0.014f), 0.25f));
}
