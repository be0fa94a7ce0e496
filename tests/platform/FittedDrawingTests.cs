using Brasslock.Content;
using SkiaSharp;

namespace Brasslock.Tests;

public class FittedDrawingTests
{
    /// <summary>Soft and hard particle pictures, large and small, turned and upright, blended and added.</summary>
    private static readonly (string Name, float Size, float Angle, Blend Blend)[] Shown =
    [
        ("common/puff1", 2.2f, 20, Blend.Normal), ("common/glow", 3.4f, 0, Blend.Additive), ("common/flash1", 1.4f, -4, Blend.Additive),
        ("common/spark", 2.5f, 35, Blend.Additive), ("weather/streak", 2.5f, -70, Blend.Normal), ("weather/maple", 0.9f, 130, Blend.Normal),
        ("weather/flake", 4, 0, Blend.Normal), ("weather/bead", 3, 10, Blend.Normal), ("common/puff3", 0.5f, 75, Blend.Normal),
        ("weather/streak", 0.4f, -80, Blend.Normal), ("common/spark", 0.3f, 10, Blend.Additive), ("weather/flake", 0.3f, 0, Blend.Normal),
    ];

    /// <summary>
    /// Every picture that the particles of the 35 weapons and of the weather give off has, at each of its sizes, an outline of
    /// at most eight corners that holds every texel that a sample point can reach from a texel that is not clear, and that
    /// leaves out each corner of its rectangle that is clear; and fainter ones, each holding every texel stronger than its
    /// faintness, that leave out more of the soft pictures' edges.
    /// </summary>
    [Fact]
    public void EveryParticlePictureIsOutlinedAroundAllItsTexels()
    {
        using var game = new Playthrough();
        foreach (int setting in (int[])[Setting.Rain, Setting.Snow, Setting.Leaves, Setting.Forest]) game.Lines($"setting {setting} on");
        HashSet<Picture> pictures = [];
        foreach (var design in Armoury.All)
        {
            game.Open(design.Name, settle: 0.1f);
            foreach (var emitter in Scene.Objects.SelectMany(found => found.Components).OfType<Emitter>()) pictures.UnionWith(emitter.Style.Pictures);
        }
        Assert.Contains(pictures, picture => picture.Name == "effects/common/flash1");
        int cornersLeftOut = 0;
        HashSet<string> fringed = [];
        foreach (var (picture, texture, pixels) in pictures.SelectMany(SizesOf))
        {
            using (pixels)
            {
                string what = $"{picture} at {texture.Width}x{texture.Height}";
                Assert.True(texture.Outline is { Faint: 0 }, $"{what} has no outline around all its texels");
                Outline[] outlines = [texture.Outline!, .. texture.Fainter];
                for (int i = 0; i < outlines.Length; i++)
                {
                    var outline = outlines[i];
                    string which = $"the outline of {what} that leaves out texels up to {outline.Faint}";
                    Assert.True(outline.Corners.Length is >= 4 and <= Outline.MostCorners, $"{which} has not four to eight corners");
                    Assert.True(IsConvex(outline.Corners), $"{which} is not convex");
                    Assert.True(i == 0 || outline.Faint > outlines[i - 1].Faint && outline.Share < outlines[i - 1].Share, $"{which} leaves out no more than the one before");
                    foreach (var (x, y) in Inked(pixels, outline.Faint))
                        foreach (var reach in (Vector2[])[new(-0.5f, -0.5f), new(1.5f, -0.5f), new(1.5f, 1.5f), new(-0.5f, 1.5f)])
                        {
                            var point = Vector2.Clamp((new Vector2(x, y) + reach) / new Vector2(pixels.Width, pixels.Height), Vector2.Zero, Vector2.One);
                            Assert.True(Encloses(outline.Corners, point), $"{which} leaves out the texel ({x}, {y})");
                        }
                }
                if (texture.Fainter.Length > 0) fringed.Add(picture.Name);
                var inked = Inked(pixels, 0).ToList();
                // A corner counts as clear where nothing is drawn within a quarter of the shorter side of it and the margin, diagonally.
                float clear = Math.Min(pixels.Width, pixels.Height) / 4f + 2;
                foreach (var corner in (Vector2[])[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
                {
                    var at = corner * new Vector2(pixels.Width - 1, pixels.Height - 1);
                    if (inked.Any(texel => MathF.Abs(texel.X - at.X) + MathF.Abs(texel.Y - at.Y) < clear)) continue;
                    Assert.False(Encloses(outlines[0].Corners, corner), $"the outline of {what} fills its clear corner {corner}");
                    cornersLeftOut++;
                }
            }
        }
        Assert.True(cornersLeftOut > 0);
        Assert.Superset(new HashSet<string>(["effects/common/puff1", "effects/common/glow", "effects/common/flash1", "effects/weather/flake"]), fringed);
    }

    /// <summary>
    /// A picture drawn as a particle within its outline, large or small, gives the same pixels as the same picture drawn as a
    /// whole rectangle, however faintly it is drawn and so however much of its faint edge is left out.
    /// </summary>
    [Theory, InlineData(0.8f), InlineData(0.12f), InlineData(0.03f)]
    public void AFittedParticleDrawsWhatItsRectangleDraws(float opacity)
    {
        using var game = new Playthrough();
        Empty(game);
        using var whole = Captured(game, Show(game, (picture, blend) => new Sprite(picture) { Blend = blend, Tint = Rgba.White.Faded(opacity) }));
        using var fitted = Captured(game, Show(game, (picture, blend) => Particle(picture, blend, opacity)));
        var wholePixels = whole.GetPixelSpan();
        var fittedPixels = fitted.GetPixelSpan();
        Assert.True(wholePixels.IndexOfAnyExcept((byte)0) >= 0);
        int largest = 0;
        for (int i = 0; i < wholePixels.Length; i++) largest = Math.Max(largest, Math.Abs(wholePixels[i] - fittedPixels[i]));
        Assert.InRange(largest, 0, 2);
    }

    /// <summary>The fainter a soft particle is drawn, the less of its rectangle is filled, as less of its faint edge could show.</summary>
    [Fact]
    public void AFaintParticleFillsLessThanAStrongOne()
    {
        using var game = new Playthrough();
        Empty(game);
        var device = new FillDevice();
        var painter = new Painter(device);
        double Filled(float opacity)
        {
            var holder = Show(game, (picture, blend) => Particle(picture, blend, opacity));
            device.Reset();
            painter.DrawScene();
            holder.Destroy();
            game.Frames();
            return device.Total;
        }
        double strong = Filled(1), faint = Filled(0.12f), fainter = Filled(0.03f);
        Assert.True(strong > 0);
        Assert.InRange(faint, 0, 0.95 * strong);
        Assert.InRange(fainter, 0, 0.95 * faint);
    }

    /// <summary>In the heaviest view, with rain, snow and leaves blowing across it and past its edges, nothing wholly off the screen is sent.</summary>
    [Fact]
    public void NothingWhollyOffTheOutputIsSent()
    {
        using var game = new Playthrough();
        foreach (int setting in (int[])[Setting.Rain, Setting.Snow, Setting.Leaves, Setting.Forest, Setting.UnlimitedAmmo]) game.Lines($"setting {setting} on");
        game.Lines("""
            open "Machine Gun M84"
            tap build_btn
            wait 4
            """);
        game.MakeReady("Machine Gun M84");
        game.Down("trigger");
        game.Wait(1);
        var device = new TallyDevice();
        var painter = new Painter(device);
        for (int frame = 0; frame < 30; frame++)
        {
            game.Frames();
            painter.DrawScene();
        }
        Assert.True(device.Triangles > 0);
        Assert.Equal(0, device.TrianglesOffOutput);
    }

    private static void Empty(Playthrough game)
    {
        game.Frames();
        foreach (var root in Scene.Roots.ToList()) root.Destroy();
        game.Frames();
    }

    /// <summary>Lays out the <see cref="Shown"/> pictures, each drawn as the component that is given.</summary>
    private static SceneObject Show(Playthrough game, Func<Picture, Blend, Component> drawing)
    {
        var holder = Scene.Create("shown");
        for (int i = 0; i < Shown.Length; i++)
        {
            var (name, size, angle, blend) = Shown[i];
            var place = holder.AddChild(name, new(-6 + 4 * (i % 4), -3.2f + 3.2f * (i / 4)));
            (place.LocalScale, place.LocalAngle) = (new(size, size, 1), angle);
            place.Add(drawing(Assets.Picture($"effects/{name}"), blend));
        }
        game.Frames();
        return holder;
    }

    private static SKBitmap Captured(Playthrough game, SceneObject shown)
    {
        var picture = game.Capture();
        shown.Destroy();
        game.Frames();
        return picture;
    }

    private static Emitter Particle(Picture picture, Blend blend, float opacity) => new(new()
    {
        Pictures = [picture],
        Blend = blend,
        Attached = true,
        Burst = 1,
        Life = 1000,
        FadeOut = 0,
        Colour = Rgba.White.Faded(opacity),
    })
    { PlaysWhenActivated = true };

    private static IEnumerable<(Picture Picture, Texture Texture, SKBitmap Pixels)> SizesOf(Picture picture)
    {
        int slash = picture.Name.LastIndexOf('/');
        var image = Assets.Drawing(picture.Name[..slash]).Parts.Single(part => part.Id == picture.Name[(slash + 1)..]).Image!;
        var textures = Enumerable.Range(1, 2 * picture.Largest.Width).Select(wide => picture.SizeFor(wide)).Distinct();
        foreach (var texture in textures)
        {
            var file = image.Sizes.Single(size => size.Width == texture.Width && size.Height == texture.Height).File;
            yield return (picture, texture, SKBitmap.Decode(File.ReadAllBytes(Assets.PathOf(file)), Texture.Layout(texture.Width, texture.Height)));
        }
    }

    /// <summary>The texels of which a channel is stronger than <paramref name="faint"/>.</summary>
    private static IEnumerable<(int X, int Y)> Inked(SKBitmap pixels, byte faint)
    {
        var all = pixels.GetPixelSpan().ToArray();
        for (int i = 0; i < all.Length / 4; i++)
            if (all.AsSpan(4 * i, 4).IndexOfAnyInRange((byte)(faint + 1), byte.MaxValue) >= 0) yield return (i % pixels.Width, i / pixels.Width);
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static bool IsConvex(ReadOnlySpan<Vector2> corners)
    {
        int sign = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            float turn = Turn(corners[i], corners[(i + 1) % corners.Length], corners[(i + 2) % corners.Length]);
            if (turn == 0) continue;
            if (sign != 0 && Math.Sign(turn) != sign) return false;
            sign = Math.Sign(turn);
        }
        return sign != 0;
    }

    private static bool Encloses(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        float twice = 0;
        for (int i = 0; i < corners.Length; i++) twice += Turn(Vector2.Zero, corners[i], corners[(i + 1) % corners.Length]);
        for (int i = 0; i < corners.Length; i++)
            if (MathF.Sign(twice) * Turn(corners[i], corners[(i + 1) % corners.Length], point) < -1e-5f) return false;
        return true;
    }
}
