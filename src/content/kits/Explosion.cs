/*
 * Builds a full-screen blast out of two backdrop pictures, a shaking centre object and a stack of
 * particle emitters hung under it. The private style properties make a new style at each use and
 * derive from one another, so a change to the fire style reaches the soot, the fireball and the
 * flames lent to other weapons. The emitters' depths are offsets from one base order and decide
 * what stands before or behind the ridge. The flash doubles as the signal that starts the shaking.
 */
namespace Brasslock.Content;

/// <summary>The explosion view: a blast on the proving ground, with flash, shock wave, fireball, debris and smoke.</summary>
/// <remarks>Large soft pictures are dear without a graphics card, so there are few of them, and the largest live only for moments.</remarks>
public static class Explosion
{
    /// <summary>
    /// Comes to 30,000, which puts the view over weapon effects at 10,000 and hints at 20,000.
    /// </summary>
    private const int Order = 3 * Bench.EffectOrder;

    /// <summary>
    /// In the view's local units; the layers are placed relative to it.
    /// </summary>
    private static readonly Vector2 GroundZero = new(0, -2.9f);

    /// <summary>
    /// Sets no life, size, speed or amount, so each user has to supply them.
    /// </summary>
    private static ParticleStyle Fire => new()
    {
        Pictures = Pictures("fire1", "fire2", "fire3"),
        Blend = Blend.Additive,
        Angle = (0, 360),
        Spin = (-28, 28),
        Growth = 2.6f,
        Drag = 3.6f,
        Heading = (5, 175),
        Pull = new(0, 3.5f),
        EndColour = Rgba.Hex(0xa02808, 0.7f),
        FadeOut = 0.6f,
    };

    /// <summary>
    /// Normal blending lets the smoke darken what is behind it, which additive fire cannot do.
    /// </summary>
    private static ParticleStyle Soot => Fire with
    {
        Pictures = Pictures("soot1", "soot2", "soot3"),
        Blend = Blend.Normal,
        Spin = (-14, 14),
        Pull = new(0.3f, 2.8f),
        Colour = Rgba.Hex(0x8a4420),
        EndColour = Rgba.Hex(0x4a4544),
        FadeOut = 0.35f,
    };

    /// <summary>
    /// Brings a burst of one with it; a style that should only stream must set the burst to 0.
    /// </summary>
    private static ParticleStyle Light => new() { Pictures = Effects.Glow, Blend = Blend.Additive, Burst = 1, FadeOut = 1 };

    private static ParticleStyle Wave => Light with { Pictures = Pictures("wave"), Size = 0.2f, Growth = 26, Life = 0.7f, Colour = Rgba.Hex(0xffe2b8, 0.8f) };

    /// <summary>Makes the view. Its first child, which starts switched off, plays the whole explosion.</summary>
    public static void View(Bench w, string name, bool playsWhenActivated)
    {
        var view = w.Part(name);
        (view.DrawsOnTop, view.Opacity) = (true, 0);
        view.Add(new ExplosionView());
        // The ridge goes 10 above this backdrop, so depths 2 to 8 burn between the two, while
        // debris at 11 and the flash at 20 pass in front of the ridge.
        view.Add(new Sprite(Pictures("waste")[0]) { Order = Order });
        var blast = view.AddChild($"{name}_blast", GroundZero);
        view.Add(new Sprite(Pictures("ridge")[0]) { Order = Order + 10 });

        var tremor = new Clip("tremor").Of(blast);
        // The swing shrinks from a factor of 13 at the first jolt to 0 at the fourteenth, so the
        // blast ends at 0.63 seconds exactly where it began.
        for (int jolt = 1; jolt <= 14; jolt++) tremor.To(0.045f * jolt, x: (14 - jolt) * MathF.Sin(2.4f * jolt), y: 1.6f * (14 - jolt) * MathF.Cos(3 * jolt));
        blast.Add(new ClipPlayer()).Add(tremor);
        var flash = blast.Add(new Emitter(Light with { Attached = true, Size = 22, Life = 0.3f, Colour = Rgba.Hex(0xfff2d8) }) { Order = Order + 20, PlaysWhenActivated = playsWhenActivated });
        blast.Add(new Linkage(() =>
        {
            // The flash lives 0.3 seconds and the tremor lasts 0.63, so the flash is gone before
            // the player is idle again and the tremor runs once. A flash outliving the tremor
            // would start it again.
            if (flash.Alive > 0 && blast.Get<ClipPlayer>() is { Current: null } shaker) shaker.Play("tremor");
        }));

        Layer("smoke", 2, Soot with { Burst = 2, Field = new(5, 0), Rate = 4, Duration = 1.3f, Life = (2.3f, 2.9f), Size = (0.65f, 0.85f), Speed = (10, 22), Heading = (25, 155), FadeIn = 0.1f });
        Layer("fireball", 3, Fire with { Burst = 12, Field = new(4, 0), Life = (0.9f, 1.7f), Size = (0.55f, 0.85f), Speed = (9, 27), Colour = Rgba.Hex(0xffffff, 0.8f) });
        Layer("column", 5, Fire with { Rate = 7, Duration = 2, Life = (0.9f, 1.4f), Size = (0.3f, 0.5f), Speed = (0, 8), Heading = (62, 118), Drag = 1.8f, FadeIn = 0.1f });
        // A burst of 5 plus 11 a second for 3 seconds gives about 38 flames, strewn along the
        // ground instead of thrown.
        Layer("ground_fire", 5, Fire with { Burst = 5, Rate = 11, Duration = 3, Field = new(11, 0), Life = (0.7f, 1.1f), Size = (0.15f, 0.33f), Speed = 0, FadeIn = 0.15f })
            .LocalPosition = new(0, -0.8f, 0);
        Layer("wave", 7, Wave);
        // The holder's scale flattens the ring to a tenth of its width, so that it seems to run
        // along the ground.
        Layer("ground_wave", 7, Wave with { Life = 1 }).LocalScale = new(1.3f, 0.13f, 1);
        Layer("sparks", 8, Effects.Sparks() with { Burst = 90, Life = (0.5f, 1.8f), Size = (0.5f, 1.6f), Speed = (8, 30), Heading = (4, 176), Drag = 1.5f });
        // Cancels the inherited burst; 50 a second for 2 seconds makes about 100 embers.
        Layer("embers", 8, Light with { Burst = 0, Rate = 50, Duration = 2, Field = new(14, 5), Size = (0.05f, 0.13f), Life = (0.7f, 1.4f), Speed = (1, 4), Heading = (50, 120), Colour = Rgba.Hex(0xffa040) });
        Layer("debris", 11, new()
        {
            Pictures = Pictures("shard1", "shard2", "shard3", "cog"),
            Burst = 46,
            Life = 2.6f,
            Size = (0.15f, 0.6f),
            Growth = 2,
            Speed = (7, 21),
            Heading = (15, 165),
            Drag = 0.6f,
            Pull = new(0, -11),
            Spin = (-500, 500),
            Tumble = (90, 400),
            FadeOut = 0.05f,
        });
        blast.SetActive(false);

        // Returns the emitter's object so that a caller can shift or scale the layer. As a child
        // of the blast it shakes and is switched on and off with it.
        SceneObject Layer(string layer, int depth, ParticleStyle style) =>
            blast.AddChild($"{name}_{layer}").Add(new Emitter(style with { Attached = true }) { Order = Order + depth }).Object;
    }

    /// <summary>The rolling flames, for other fires.</summary>
    public static ParticleStyle Flames(float size) => Fire with { Size = (0.12f * size, 0.24f * size), Life = (0.18f, 0.4f), Heading = (-12, 12), Speed = (4 * size, 16 * size) };

    private static Picture[] Pictures(params string[] ids) => [.. ids.Select(id => Assets.Picture($"effects/explosion/{id}"))];
}
