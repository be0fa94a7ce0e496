/*
 * Gives the two revolvers their sets, each from one function for the shot and another for a sound
 * of its own, steam for one and a ring for the other, and adds the steam revolver's motor and
 * governor.
 */
namespace Brasslock.Content;

/// <summary>The two revolvers: a magnum's crack with a bell in it, and the round boom of black powder.</summary>
[Sounds]
public static class SixShooterSounds
{
    public static readonly RevolverSounds Steam = new("revolver", 0.9f,
        s => s.Shot(Blast.Pistol with { Seconds = 1.4f, Knee = 820, Body = 0.075f, RumbleGain = 0.65f, Tail = 0.32f, Action = 0, Thump = 56 })
            .Add(0.01f, s.Ring(1180, 0.16f, 1, 2.4f, 3.9f), 0.03f),
        s => s.Steam(0.8f, 1.15f));

    public static readonly Sound Motor = new Recipe("revolver/motor", Level.Motor, s => s.Motor(46, 9));
    /// <summary>
    /// Hum and flutter are both twice the motor's 46 and 9, so the governor runs an octave above
    /// it.
    /// </summary>
    public static readonly Sound Governor = new Recipe("revolver/governor", Level.Motor - 6, s => s.Motor(92, 18));

    public static readonly RevolverSounds Gate = new("gate-revolver", 1.05f,
        s => s.Shot(Blast.Pistol with { Seconds = 1.5f, Knee = 540, Body = 0.077f, RumbleGain = 0.55f, Rumble = 0.085f, Tail = 0.34f, Action = 0, Thump = 66 }),
        s => s.Ring(2100, 0.07f, 1, 1.5f, 2.8f));
}
