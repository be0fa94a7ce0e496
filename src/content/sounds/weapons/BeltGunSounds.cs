/*
 * Makes the belt gun's firing, handling, refusal and engine sounds from a few shared pieces. One
 * blast voice serves both the plain shot and the horn shot, and one pitch sets the size of most
 * handled parts. Links scatters small contacts that Movement strikes along with the firm ones,
 * while Rattle mixes similar knocks straight into a buffer. Both draw from the Synth's seeded
 * randomness, so the order of calls within a recipe shapes its result.
 */
namespace Brasslock.Content;

/// <summary>The belt gun: a short, hard hammering with the clink of links in it, over the chuffing of its engine.</summary>
[Sounds]
public static class BeltGunSounds
{
    private const float Pitch = 0.72f;

    private static readonly Blast Hammering = Blast.Rifle with { Seconds = 0.8f, Knee = 560, Body = 0.042f, RumbleGain = 0.75f, TailGain = 0.07f, Action = 0.7f, Thump = 48 };

    public static readonly GunSounds Set = new("m84", Pitch, s => s.Shot(Hammering).Add(0.05f, s.Ring(2300, 0.02f, 1, 1.47f), 0.05f));

    /// <summary>Through the horn, which rings with it.</summary>
    public static readonly Sound AmplifiedShot = new Recipe("m84/shot-horn", Level.Shot, s =>
    {
        var shot = s.Shot(Hammering with { Seconds = 1, Body = 0.045f, Rumble = 0.05f });
        // Each resonance is a filtered copy of the dry shot, brought to a peak of 1 before its
        // gain, so 0.45 and 0.25 hold however much the filters let through. The upper one sits at
        // three times the lower, 3 × 233 = 699 Hz.
        return (shot + 0.45f * shot.Resonate(233, 6).ToPeak() + 0.25f * shot.Resonate(699, 10).ToPeak()).Saturate(0.9f);
    });

    /// <summary>
    /// The links are spread into the array before Movement runs, so they take their random draws
    /// first. They stop short of 0.3 s, which leaves the firm contact at 0.33 s clear.
    /// </summary>
    public static readonly Sound BoxIn = new Recipe("m84/box-in", Level.Slam,
        s => s.Movement(Pitch, [.. Links(s, 0, 0.3f), new(0.33f, 0.8f, 0.7f), new(0.4f, 0.45f, 1.4f), new(0.5f, 0.3f, 1.1f)], (0.02f, 0.3f)).Add(0.34f, Synth.Thud(105, 0.03f), 0.1f));

    public static readonly Sound BoxOut = new Recipe("m84/box-out", Level.Handling,
        s => s.Movement(Pitch, [new(0, 1, 1.3f), .. Links(s, 0.04f, 0.4f), new(0.42f, 0.6f, 0.6f)], (0.03f, 0.3f)));

    public static readonly Sound CoverHinge = new Recipe("m84/cover", Level.Click,
        s => s.Movement(Pitch, [new(0, 1, 1.5f), new(0.09f, 0.3f, 1.25f), new(0.2f, 0.4f, 1)], (0.03f, 0.2f)).Add(0, s.Ring(780, 0.05f, 1, 2.3f), 0.08f));

    public static readonly Sound CoverSlam = new Recipe("m84/cover-slam", Level.Slam,
        s => s.Movement(1, [new(0, 1, 0.7f), new(0.05f, 0.5f, 1.4f), new(0.12f, 0.35f, 1.1f), new(0.21f, 0.25f, 1.3f)]).Add(0, Synth.Thud(150, 0.02f), 0.15f)
            .Add(0, s.Ring(620, 0.035f, 1, 2.3f, 4.1f), 0.2f));

    /// <summary>The handle's pawl over four teeth, and its lock.</summary>
    public static readonly Sound HandleFold = new Recipe("m84/handle", Level.Click,
        s => s.Movement(Pitch, [.. Enumerable.Range(0, 4).Select(tooth => new Contact(0.05f * tooth, tooth == 0 ? 1 : 0.5f, 1.2f + 0.02f * tooth)), new(0.24f, 0.8f, 0.9f)]));
    public static readonly Sound HandleRefusal = new Recipe("m84/handle-stuck", Level.Click, s => s.Hit(0.45f).LowPass(1800));
    public static readonly Sound BoxRefusal = new Recipe("m84/box-stuck", Level.Click, s => Rattle(s, 0.3f, 0.1f).Add(0, s.Hit(0.4f)).LowPass(2600));
    public static readonly Sound HotBarrel = new Recipe("m84/hot-barrel", Level.Faint, s => s.Steam(2.2f, 1.4f).Add(0.7f, s.Hit(2), 1.5f).Add(1.3f, s.Hit(2.2f)));

    /// <summary>Two beats a second at rest.</summary>
    public static readonly Sound Chuffing = new Recipe("m84/chuffing", Level.Motor,
        s => s.LoopBand(1, 180, 1100).Envelope(t => 0.1f + MathF.Pow(MathF.Sin(MathF.Tau * t), 8)));

    /// <summary>The belt's links knocking on each other from one time to another, as contacts of a movement.</summary>
    private static IEnumerable<Contact> Links(Synth s, float from, float to)
    {
        // Steps of 12 to 40 ms give roughly 8 to 25 links over 0.3 s. The draws happen while the
        // sequence is read, so reading it twice would give different links.
        for (float at = from; at < to; at += s.Between(0.012f, 0.04f)) yield return new(at, s.Between(0.08f, 0.3f), s.Between(1.8f, 2.8f));
    }

    /// <summary>
    /// Knocks start before the lasting time, and the buffer ends at the full one. A hit takes 0.15
    /// s, so 0.1 s of knocks in 0.3 s loses no tail.
    /// </summary>
    private static Signal Rattle(Synth s, float seconds, float lasting)
    {
        var links = Signal.Silence(seconds);
        for (float at = 0; at < lasting; at += s.Between(0.012f, 0.04f)) links.Add(at, s.Hit(s.Between(1.3f, 2)), s.Between(0.08f, 0.3f));
        return links;
    }
}
