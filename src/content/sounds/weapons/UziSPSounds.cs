/*
 * Makes the machine pistol's shot from the pistol preset with a late hit for the bolt, and keeps
 * its spark, foregrip and spring sounds as separate recipes.
 */
namespace Brasslock.Content;

/// <summary>The strongbox machine pistol: a short, flat slap with the clang of a heavy bolt.</summary>
[Sounds]
public static class UziSPSounds
{
    public static readonly GunSounds Set = new("uzi-sp", 1.12f,
        s => s.Shot(Blast.Pistol with { Seconds = 0.8f, Knee = 780, Body = 0.05f, Rumble = 0.045f, Tail = 0.19f, Action = 0.75f, Thump = 88 }).Add(0.055f, s.Hit(0.85f), 0.2f));

    public static readonly Sound Sparks = new Recipe("uzi-sp/sparks", Level.Faint, s => s.Arc(0.25f, hum: 150));
    public static readonly Sound Foregrip = new Recipe("uzi-sp/foregrip", Level.Handling, s => s.Movement(0.95f, [new(0, 0.8f, 1.3f), new(0.19f, 1, 0.8f), new(0.26f, 0.35f, 1.25f)], (0.03f, 0.14f)));

    /// <summary>
    /// The pitch wobbles around 190 ten times a second and settles as the exponential dies: at
    /// 0.025 s it is near 190 * 1.27 = 242. The ring and the hit join after Saturate and Decay, so
    /// those two steps leave them alone.
    /// </summary>
    public static readonly Sound Twang = new Recipe("uzi-sp/twang", Level.Click,
        s => Signal.Tone(0.8f, t => 190 * (1 + 0.3f * MathF.Exp(-4 * t) * MathF.Sin(MathF.Tau * 10 * t))).Saturate(3).Decay(0.16f).FadeOut()
            .Add(0, s.Ring(760, 0.1f, 1, 2.76f, 5.4f), 0.4f).Add(0, s.Hit(), 0.6f));
}
