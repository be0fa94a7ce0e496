namespace Brasslock.Content;

/// <summary>The submarine bullpup: a round thump that rings in its hull, and the churn of its wheel.</summary>
[Sounds]
public static class F2000SPSounds
{
    public static readonly GunSounds Set = new("f2000-sp", 0.92f,
        s => s.Shot(Blast.Rifle with { Knee = 620, Body = 0.055f, Rumble = 0.06f, Tail = 0.2f, Action = 0.9f, Thump = 70 })
            .Add(0.004f, s.Ring(410, 0.1f, 1, 1.59f, 2.3f, 3.6f), 0.07f).Add(0.1f, s.Steam(0.35f, 0.7f), 0.012f));

    public static readonly Sound Wheel = new Recipe("f2000-sp/wheel", Level.Motor + 3, s => s.Motor(hum: 42, flutter: 6));
}
