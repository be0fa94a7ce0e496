/*
 * Gives each pistol its own voice by changing a few fields of the shared pistol blast, so a field
 * left unnamed follows any change made to that blast.
 */
namespace Brasslock.Content;

/// <summary>The four classic pistols.</summary>
[Sounds]
public static class ClassicPistolSounds
{
    public static readonly ClassicSounds Beretta = new("beretta", 1.08f, s => s.Shot(Blast.Pistol with { Knee = 860, Body = 0.058f, Action = 1.15f, Thump = 68 }));

    public static readonly ClassicSounds DesertEagle = new("desert-eagle", 0.8f,
        s => s.Shot(Blast.Pistol with { Seconds = 1.4f, Knee = 600, Body = 0.078f, RumbleGain = 0.75f, Rumble = 0.08f, Tail = 0.31f, Action = 0.78f, Thump = 48 }));

    public static readonly ClassicSounds Glock = new("glock", 0.92f, s => s.Shot(Blast.Pistol with { Knee = 720, Body = 0.058f, RumbleGain = 0.3f, Tail = 0.22f, Action = 0.7f, Thump = 64 }));

    public static readonly ClassicSounds Pistol = new("pistol", 1, s => s.Shot(Blast.Pistol with { Knee = 680, Body = 0.068f, RumbleGain = 0.55f, Thump = 56 }));

    /// <summary>
    /// Three landings, at 0, about 0.16 and about 0.26 s, with gains of 1, 0.65 and 0.42, as each
    /// gap and each gain shrinks by a fixed factor.
    /// </summary>
    public static readonly Sound LooseRoundLands = new Recipe("classic-pistol/loose-round", Level.Click, s => s.Brass(3, 3400));
}
