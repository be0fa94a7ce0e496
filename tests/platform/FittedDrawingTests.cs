using Brasslock.Content;
using SkiaSharp;

namespace Brasslock.Tests;

public class FittedDrawingTests
{
    /// <summary>
    /// Every picture that the particles of the 35 weapons and of the weather give off has, at each of its sizes, an outline of
    /// at most eight corners that holds every texel that a sample point can reach from a texel that is not clear, and that
    /// leaves out each corner of its rectangle that is clear.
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
        foreach (var (picture, texture, pixels) in pictures.SelectMany(SizesOf))
        {
            using (pixels)
            {
                string what = $"{picture} at {texture.Width}x{texture.Height}";
                var outline = texture.Outline;
                Assert.True(outline is { Corners.Length: >= 4 and <= Outline.MostCorners }, $"{what} has no outline of four to eight corners");
                Assert.True(IsConvex(outline!.Corners), $"the outline of {what} is not convex");
                var inked = Inked(pixels).ToList();
                foreach (var (x, y) in inked)
                    foreach (var reach in (Vector2[])[new(-0.5f, -0.5f), new(1.5f, -0.5f), new(1.5f, 1.5f), new(-0.5f, 1.5f)])
                    {
                        var point = Vector2.Clamp((new Vector2(x, y) + reach) / new Vector2(pixels.Width, pixels.Height), Vector2.Zero, Vector2.One);
                        Assert.True(Encloses(outline.Corners, point), $"the outline of {what} leaves out the texel ({x}, {y})");
                    }
                // A corner counts as clear where nothing is drawn within a quarter of the shorter side of it and the margin, diagonally.
                float clear = Math.Min(pixels.Width, pixels.Height) / 4f + 2;
                foreach (var corner in (Vector2[])[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
                {
                    var at = corner * new Vector2(pixels.Width - 1, pixels.Height - 1);
                    if (inked.Any(texel => MathF.Abs(texel.X - at.X) + MathF.Abs(texel.Y - at.Y) < clear)) continue;
                    Assert.False(Encloses(outline.Corners, corner), $"the outline of {what} fills its clear corner {corner}");
                    cornersLeftOut++;
                }
            }
        }
        Assert.True(cornersLeftOut > 0);
    }

    /// <summary>A picture drawn as a particle within its outline, large or small, gives the same pixels as the same picture drawn as a whole rectangle.</summary>
    [Fact]
    public void AFittedParticleDrawsWhatItsRectangleDraws()
    {
        (string Name, float Size, float Angle, Blend Blend)[] shown =
        [
            ("common/puff1", 2.2f, 20, Blend.Normal), ("common/glow", 3.4f, 0, Blend.Additive), ("common/flash1", 1.4f, -4, Blend.Additive),
            ("common/spark", 2.5f, 35, Blend.Additive), ("weather/streak", 2.5f, -70, Blend.Normal), ("weather/maple", 0.9f, 130, Blend.Normal),
            ("weather/flake", 4, 0, Blend.Normal), ("weather/bead", 3, 10, Blend.Normal), ("common/puff3", 0.5f, 75, Blend.Normal),
            ("weather/streak", 0.4f, -80, Blend.Normal), ("common/spark", 0.3f, 10, Blend.Additive), ("weather/flake", 0.3f, 0, Blend.Normal),
        ];
        using var game = new Playthrough();
        game.Frames();
        foreach (var root in Scene.Roots.ToList()) root.Destroy();
        game.Frames();
        SKBitmap Drawn(Func<Picture, Blend, Component> drawing)
        {
            var holder = Scene.Create("shown");
            for (int i = 0; i < shown.Length; i++)
            {
                var (name, size, angle, blend) = shown[i];
                var place = holder.AddChild(name, new(-6 + 4 * (i % 4), -3.2f + 3.2f * (i / 4)));
                (place.LocalScale, place.LocalAngle) = (new(size, size, 1), angle);
                place.Add(drawing(Assets.Picture($"effects/{name}"), blend));
            }
            game.Frames();
            var picture = game.Capture();
            holder.Destroy();
            game.Frames();
            return picture;
        }
        using var whole = Drawn((picture, blend) => new Sprite(picture) { Blend = blend, Tint = Rgba.White.Faded(0.8f) });
        using var fitted = Drawn((picture, blend) => new Emitter(new()
        {
            Pictures = [picture],
            Blend = blend,
            Attached = true,
            Burst = 1,
            Life = 1000,
            FadeOut = 0,
            Colour = Rgba.White.Faded(0.8f),
        })
        { PlaysWhenActivated = true });
        var wholePixels = whole.GetPixelSpan();
        var fittedPixels = fitted.GetPixelSpan();
        Assert.True(wholePixels.IndexOfAnyExcept((byte)0) >= 0);
        int largest = 0;
        for (int i = 0; i < wholePixels.Length; i++) largest = Math.Max(largest, Math.Abs(wholePixels[i] - fittedPixels[i]));
        Assert.InRange(largest, 0, 2);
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

    /// <summary>The texels that are not clear.</summary>
    private static IEnumerable<(int X, int Y)> Inked(SKBitmap pixels)
    {
        var all = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).ToArray();
        for (int i = 0; i < all.Length; i++)
            if (all[i] != 0) yield return (i % pixels.Width, i / pixels.Width);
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
