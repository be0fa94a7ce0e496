/*
 * Describes an arcade game's backdrop and builds scene objects from it. Layers lists the pictures
 * with their draw order, place and spin; both Build and ArcadePortrait read it, so a change there
 * shows in the scene and in the portrait. Build adds a sprite for each layer, then the emitters
 * that Air picks for the game. Places are written as pixels on a painted sheet, which OnSheet
 * converts.
 */
namespace Brasslock.Content;

/// <summary>The place around an arcade game's targets: its painted layers, a turning wheel, and what drifts in its air.</summary>
internal static class ArcadeScenery
{
    public const int FrontOrder = 1000;

    /// <summary>Above the upper row of moles and below the lower.</summary>
    private const int BankOrder = 10;

    /// <summary>A game's pictures, back to front, each with the place of its pivot and its degrees a second.</summary>
    public static IEnumerable<(Picture Picture, int Order, Vector2 Position, float Spin)> Layers(string game)
    {
        yield return (ArcadeGames.Art(game, "scenery"), RangeWorld.SceneryOrder, default, 0);
        Vector2? hub = game switch { "zombies" => OnSheet(960, 300), "ducks" => OnSheet(416, 507), "moles" => OnSheet(950, 166), _ => null };
        // At 12 degrees a second a full turn takes 30 seconds. A game without a hub never asks for
        // a wheel picture.
        if (hub is { } position) yield return (ArcadeGames.Art(game, "wheel"), RangeWorld.SceneryOrder + 1, position, 12);
        if (game == "moles") yield return (ArcadeGames.Art(game, "bank"), BankOrder, default, 0);
        yield return (ArcadeGames.Art(game, "front"), FrontOrder, default, 0);
    }

    public static SceneObject Build(SceneObject root, string game)
    {
        foreach (var (picture, order, position, spin) in Layers(game))
        {
            var layer = root.AddChild("scenery", position);
            layer.Add(new Sprite(picture) { Order = order });
            // The variables are new in each pass of the loop, so each linkage turns its own layer.
            // The angle is worked out from the clock rather than added up in steps, so it does not
            // depend on the frame rate.
            if (spin != 0) layer.Add(new Linkage(() => layer.LocalAngle = spin * Clock.Time));
        }
        foreach (var (position, style, order) in Air(game))
            root.AddChild("air", position).Add(new Emitter(style) { Order = order, PlaysWhenActivated = true });
        return root;
    }

    /// <summary>
    /// The order decides what covers the air: SceneryOrder + 2 is just above the wheel, FrontOrder
    /// - 1 behind the front picture and FrontOrder + 1 before it. Moles, like a name not listed,
    /// get the last style.
    /// </summary>
    private static (Vector2 Position, ParticleStyle Style, int Order)[] Air(string game) => game switch
    {
        "lanes" => [(OnSheet(960, 660), Motes(0xa8e4e8, new(14, 1.4f)) with { Heading = (80, 100) }, RangeWorld.SceneryOrder + 2)],
        "balloons" => [(OnSheet(210, 725), Plume, FrontOrder - 1), (OnSheet(1745, 725), Plume, FrontOrder - 1)],
        "zombies" => [(OnSheet(960, 690), Mist(0x8cc4b8), RangeWorld.SceneryOrder + 2), (OnSheet(960, 1060), Mist(0x8cc4b8), FrontOrder + 1)],
        "rotating" => [(OnSheet(162, 215), Plume, FrontOrder), (OnSheet(1758, 215), Plume, FrontOrder)],
        "ducks" => [(OnSheet(960, 900), Motes(0xffe0a0, new(20, 2)), FrontOrder + 1)],
        _ => [(OnSheet(960, 700), Motes(0xc8ff80, new(20, 6)), FrontOrder + 1)],
    };

    private static ParticleStyle Plume => Effects.Smoke() with
    {
        Rate = 5,
        Life = (2, 3),
        Speed = (0.5f, 0.8f),
        Heading = (80, 100),
        Drag = 0.5f,
        Pull = new(0.25f, 0.3f),
        FadeIn = 0.1f,
    };

    /// <summary>
    /// Rate times the longest Life, 1.2 * 9 = 10.8, stays under Most; weigh the three together when
    /// changing one.
    /// </summary>
    private static ParticleStyle Mist(int colour) => new()
    {
        Pictures = Effects.Puffs,
        Field = new(22, 0.6f),
        Rate = 1.2f,
        Life = (6, 9),
        Size = (1.6f, 2.4f),
        Speed = (0.2f, 0.5f),
        Angle = (0, 360),
        Spin = (-6, 6),
        Colour = Rgba.Hex(colour, 0.14f),
        FadeIn = 0.4f,
        Most = 12,
    };

    private static ParticleStyle Motes(int colour, Vector2 field) => new()
    {
        Pictures = Effects.Glow,
        Blend = Blend.Additive,
        Field = field,
        Rate = 5,
        Life = (2, 3.5f),
        Size = (0.06f, 0.13f),
        Speed = (0.1f, 0.35f),
        Heading = (0, 360),
        Colour = Rgba.Hex(colour),
        FadeIn = 0.4f,
        Most = 20,
    };

    /// <summary>
    /// Turns a sheet pixel, counted from the top left with y downwards, into units from the centre
    /// with y upwards: (960, 300) becomes (0, 240) / PixelsPerUnit.
    /// </summary>
    private static Vector2 OnSheet(float x, float y) => new Vector2(x - 960, 540 - y) / Drawing.PixelsPerUnit;
}
