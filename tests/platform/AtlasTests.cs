using SkiaSharp;

namespace Brasslock.Tests;

public class AtlasTests
{
    public static TheoryData<string> Weapons => EveryWeaponTests.Weapons;

    /// <summary>
    /// A weapon's parts, and the pictures of each particle style in its view, share pages of the atlas: the sprites go to
    /// the device in one batch, broken only where something else of the weapon is drawn (a picture too large to share, a
    /// glow, a mesh, a label), and scattered particles of many pictures in one batch.
    /// </summary>
    [Theory, MemberData(nameof(Weapons))]
    public void TheWeaponAndItsParticlesGoToTheDeviceInFewBatches(string weapon)
    {
        var device = new TallyDevice();
        var painter = new Painter(device);
        using var game = new Playthrough { Step = () => GameLoop.Step(painter) };
        foreach (int weather in (int[])[Setting.Rain, Setting.Snow, Setting.Leaves]) game.Lines($"setting {weather} on");
        game.Open(weapon);
        int Batches()
        {
            painter.DrawScene();
            device.Batches = 0;
            painter.DrawScene();
            return device.Batches;
        }
        var holder = Scene.Get("MasterParent");
        int withTheWeapon = Batches();
        var drawn = holder.SelfAndBelow().Where(part => part.IsActive).SelectMany(part => part.Components.OfType<Drawable>().Where(drawable => drawable.Enabled));
        int apart = drawn.Count(drawable => drawable is not Sprite { Blend: Blend.Normal, Picture: { } picture } || !picture.SizeFor(picture.Bounds.Size.X * drawable.Object.ScreenMatrix.Stretch()).SharesAPage);
        holder.SetActive(false);
        int without = Batches();
        // Each of the others is a batch and may break the batch of the sprites beside it, as may the world's batch around the weapon.
        Assert.InRange(withTheWeapon - without, 0, 2 * apart + 2);

        var styles = Scene.Objects.Select(found => found.Find<Emitter>()?.Style).OfType<ParticleStyle>().DistinctBy(style => string.Join(",", style.Pictures.Select(picture => picture.Name))).ToList();
        foreach (var style in styles.Where(style => style.Pictures.Length > 1).Select(style => style with { Field = new(16, 9), Size = 0.05f, Life = 10 }))
        {
            // The pictures come one by one, as particles of a style that picks at random first show them.
            foreach (var picture in style.Pictures)
            {
                var single = Scene.Create("probe").Add(new Emitter(style with { Pictures = [picture], Burst = 1 }) { Order = 20_000 });
                single.Play();
                Batches();
                single.Object.Destroy();
            }
            var scattered = Scene.Create("probe").Add(new Emitter(style with { Burst = 60 }) { Order = 20_000 });
            scattered.Play();
            Assert.InRange(Batches() - without, 0, 1);
            scattered.Object.Destroy();
        }
    }

    /// <summary>
    /// A picture drawn from a shared page looks as it does drawn from a texture of its own, to its outermost pixels: the
    /// page holds a copy of its edge around it, as a texture of its own repeats its edge past its side.
    /// </summary>
    [Fact]
    public void APictureOnAPageLooksAsItDoesAlone()
    {
        const int side = 16, alone = 1100;
        using var picture = Pixels(side, side, (x, y) => Colour(x * 7 + y * 13));
        // Too wide to share a page, and past the picture's right edge a copy of its last column: what the device finds past the edge of a texture of the picture alone.
        using var wide = Pixels(alone, side, (x, y) => Colour(Math.Min(x, side - 1) * 7 + y * 13));
        using var game = new Playthrough();
        game.Start();
        var (onPage, own) = (new Texture(picture), new Texture(wide));
        var areas = (Box.Between(new(100.3f, 80.6f), new(100.3f + side * 8.7f, 80.6f + side * 8.7f)), Box.Between(new(500.3f, 80.6f), new(500.3f + side * 8.7f, 80.6f + side * 8.7f)));
        var probe = Scene.Create("probe");
        probe.Add(new UiBox());
        probe.Add(new Quads([(onPage, areas.Item1, Box.Unit), (own, areas.Item2, Box.Between(default, new((float)side / alone, 1)))]));
        using var shot = game.Capture();

        int most = 0;
        for (int y = 76; y < 90 + side * 9; y++)
            for (int x = -4; x < 10 + side * 9; x++)
            {
                var (a, b) = (shot.GetPixel(96 + x, y), shot.GetPixel(496 + x, y));
                most = Math.Max(most, Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
            }
        Assert.InRange(most, 0, 255 * 2 / 100);
    }

    /// <summary>Opaque and half-clear colours of premultiplied alpha, which differ from pixel to pixel.</summary>
    private static (byte R, byte G, byte B, byte A) Colour(int seed)
    {
        byte alpha = (byte)(seed % 3 == 0 ? 128 : 255);
        return ((byte)(seed * 37 % 256 * alpha / 255), (byte)(seed * 91 % 256 * alpha / 255), (byte)(seed * 53 % 256 * alpha / 255), alpha);
    }

    private static SKBitmap Pixels(int width, int height, Func<int, int, (byte R, byte G, byte B, byte A)> colour)
    {
        var bitmap = new SKBitmap(Texture.Layout(width, height));
        var bytes = bitmap.GetPixelSpan();
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                var (r, g, b, a) = colour(x, y);
                bytes[y * bitmap.RowBytes + 4 * x] = r;
                bytes[y * bitmap.RowBytes + 4 * x + 1] = g;
                bytes[y * bitmap.RowBytes + 4 * x + 2] = b;
                bytes[y * bitmap.RowBytes + 4 * x + 3] = a;
            }
        return bitmap;
    }

    /// <summary>Draws parts of textures over rectangles given in output pixels.</summary>
    private sealed class Quads((Texture Texture, Box Area, Box Source)[] quads) : Drawable
    {
        protected override void Draw(Painter painter, in Matrix3x2 placement, Rgba tint)
        {
            Matrix3x2.Invert(painter.ToOutput, out var fromOutput);
            foreach (var (texture, area, source) in quads) painter.Quad(texture, area, source, fromOutput, tint);
        }
    }
}
