/*
 * Layers Ring's struck-bar partials, at the same three ratios, over a pistol shot and over a
 * swing, so that one blade is heard in both.
 */
namespace Brasslock.Content;

/// <summary>The boarding pistol: a black-powder bark that leaves the blade ringing.</summary>
[Sounds]
public static class BajonetSounds
{
    /// <summary>
    /// The ring lasts 7 × 0.14 = 0.98 s, so from 0.02 s it dies out inside the 1.1 s shot.
    /// </summary>
    public static readonly GunSounds Set = new("bajonet", 1,
        s => s.Shot(Blast.Pistol with { Knee = 800, Body = 0.075f, TailGain = 0.11f, Action = 1.05f, Thump = 66 })
            .Add(0.1f, s.Hit(0.6f), 0.2f).Add(0.02f, s.Ring(1320, 0.14f, 1, 2.4f, 3.9f), 0.04f));

    public static readonly Sound Thrust = new Recipe("bajonet/thrust", Level.Slam,
        s => s.Whoosh(0.22f, 1.3f).Add(0.15f, s.Ring(1760, 0.12f, 1, 2.4f, 3.9f), 0.4f).Add(0.12f, s.Arc(0.55f), 0.7f));
}
