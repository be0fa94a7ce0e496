/*
 * Gives the M16 SP a gun set built on the rifle blast, and recipes for its fittings that are laid
 * out as timed knocks, some with scrapes between them.
 */
namespace Brasslock.Content;

/// <summary>The aero-engine rifle: a high, dry crack with the twang of its buffer spring.</summary>
[Sounds]
public static class M16SPSounds
{
    public static readonly GunSounds Set = new("m16-sp", 1.05f,
        s => s.Shot(Blast.Rifle with { Knee = 900, Body = 0.042f, RumbleGain = 0.45f, Rumble = 0.04f, Action = 1.2f, Thump = 78 })
            .Add(0.03f, s.Ring(1250, 0.05f, 1, 1.41f, 2.2f), 0.04f));

    public static readonly Sound Cover = new Recipe("m16-sp/cover", Level.Click, s => s.Movement(1.35f, [new(0, 1, 1), new(0.05f, 0.4f, 1.3f), new(0.12f, 0.3f, 1.1f), new(0.21f, 0.25f, 1.2f)]));
    public static readonly Sound Stock = new Recipe("m16-sp/stock", Level.Handling, s => s.Movement(0.8f, [new(0, 0.8f, 1.3f), new(0.17f, 1, 0.9f), new(0.24f, 0.35f, 1.3f)], (0.02f, 0.15f)));
    public static readonly Sound Refusal = new Recipe("m16-sp/silencer-refused", Level.Click, s => s.Mechanism(0.5f, [new(0, 0.6f, 1), new(0.08f, 0.4f, 0.9f)]).LowPass(2400));

    /// <summary>
    /// Four turns, 0.29 s apart. The pairs give the start and length of the scrapes, so a turn
    /// scrapes for 0.2 s and rests for 0.09 s, and the last scrape is cut to 0.15 s. Move a knock
    /// and its pair together, or they drift apart.
    /// </summary>
    public static readonly Sound Screwing = new Recipe("m16-sp/screwing", Level.Click,
        s => s.Movement(1.1f, [new(0, 0.8f, 1), new(0.29f, 0.35f, 1.1f), new(0.58f, 0.35f, 1.2f), new(0.87f, 1, 0.9f)], (0, 0.2f), (0.29f, 0.2f), (0.58f, 0.2f), (0.87f, 0.15f)));
}
