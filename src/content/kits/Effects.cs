namespace Brasslock.Content;

/// <summary>The particle styles that most weapons share. Vary one with <c>with</c>.</summary>
public static class Effects
{
    public static Picture[] Puffs => Pictures("puff1", "puff2", "puff3");
    public static Picture[] Glow => Pictures("glow");

    /// <summary>Flames that shoot along the x axis for two or three frames.</summary>
    public static ParticleStyle Flash(float size = 1) => new()
    {
        Pictures = Pictures("flash1", "flash2", "flash3"),
        Blend = Blend.Additive,
        Attached = true,
        Flame = true,
        Burst = 2,
        Life = (0.055f, 0.066f),
        Size = (0.42f * size, 0.68f * size),
        Growth = 1.3f,
        Angle = (-4, 4),
        FadeOut = 0.5f,
        Most = 8,
    };

    /// <summary>The light that a flash throws on the weapon.</summary>
    public static ParticleStyle FlashLight(float size = 1) => Flash() with
    {
        Pictures = Glow,
        Flame = false,
        Burst = 1,
        Life = 0.09f,
        Size = 3.4f * size,
        Colour = Rgba.Hex(0xff9a3c, 0.55f),
        FadeOut = 0.9f,
    };

    public static ParticleStyle Sparks(float size = 1) => new()
    {
        Pictures = Pictures("spark"),
        Blend = Blend.Additive,
        Streaks = true,
        Burst = 12,
        Life = (0.1f, 0.4f),
        Size = (0.25f, 0.7f),
        Speed = (7 * size, 22 * size),
        Heading = (-22, 22),
        Drag = 4,
        Pull = new(0, -9),
        Colour = Rgba.Hex(0xffe6a8),
        EndColour = Rgba.Hex(0xff5a14),
    };

    /// <summary>Powder smoke blown along the x axis, which slows, swells and rises.</summary>
    public static ParticleStyle Smoke(float size = 1) => new()
    {
        Pictures = Puffs,
        Life = (0.7f, 1.9f),
        Size = (0.18f * size, 0.36f * size),
        Growth = 3.4f,
        Speed = (0.5f * size, 9 * size),
        Heading = (-11, 13),
        Drag = 4.2f,
        Pull = new(0.2f, 1.7f),
        Angle = (0, 360),
        Spin = (-45, 45),
        Colour = Rgba.Hex(0xcfc8bd, 0.2f),
        FadeIn = 0.03f,
        FadeOut = 0.9f,
        Most = 60,
    };

    /// <summary>The breath of smoke from an ejection port.</summary>
    public static ParticleStyle PortSmoke => Smoke(0.55f) with { Speed = (0.3f, 3), Heading = (70, 135), Colour = Rgba.Hex(0xcfc8bd, 0.12f), Most = 45 };

    /// <summary>A thread of smoke from a hot barrel, for a few seconds.</summary>
    public static ParticleStyle BarrelSmoke =>
        Smoke(0.35f) with { Rate = 22, Duration = 4, Life = (1.6f, 2.4f), Speed = (0.2f, 0.5f), Heading = (20, 90), Pull = new(0.5f, 4), FadeIn = 0.1f };

    /// <summary>A white jet along the x axis, flowing while it plays.</summary>
    public static ParticleStyle Steam(float size = 1) => Smoke(0.4f * size) with
    {
        Rate = 34,
        Life = (0.5f, 1),
        Growth = 5,
        Speed = (3 * size, 4.5f * size),
        Heading = (-7, 7),
        Drag = 3,
        Colour = Rgba.Hex(0xf2f5f7, 0.3f),
        Most = 40,
    };

    /// <summary>A case or round thrown up and back, tumbling.</summary>
    public static ParticleStyle Thrown(Picture picture, float force = 1) => new()
    {
        Pictures = [picture],
        Life = 1.4f,
        Speed = (11 * force, 13.5f * force),
        Heading = (108, 124),
        Pull = new(0, -36),
        Spin = (380 * force, 760 * force),
        Tumble = (120, 420),
        FadeOut = 0.02f,
        Most = 24,
    };

    public static Picture[] Pictures(params string[] ids) => [.. ids.Select(id => Assets.Picture($"effects/common/{id}"))];

    /// <summary>A whole muzzle flash under one name: flames, with their light and sparks as children.</summary>
    public static Emitter MuzzleFlash(Bench w, string name, float x, float y, float size = 1, string? parent = null)
    {
        var flames = w.Emitter(name, x, y, Flash(size), parent);
        w.Emitter($"{name}_light", x + 40, y, FlashLight(size), name);
        w.Emitter($"{name}_sparks", x, y, Sparks(size), name);
        return flames;
    }
}
