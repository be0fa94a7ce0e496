using SkiaSharp;

namespace Brasslock.Platform;

/// <summary>An image at several sizes, largest first, and the rectangle that it covers around its pivot in world units.</summary>
public sealed class Picture(string name, Box bounds, params Texture[] sizes)
{
    private const int SmallestWidth = 128;

    public string Name => name;
    public Box Bounds => bounds;
    public Texture Largest => sizes[0];

    /// <summary>Makes a picture of a bitmap. <paramref name="pivot"/> runs from (0, 0) at the bottom left to (1, 1).</summary>
    public static Picture Of(string name, SKBitmap bitmap, Vector2 pivot, float pixelsPerUnit = 100)
    {
        List<Texture> sizes = [new(bitmap)];
        while (sizes.Count < 3 && sizes[^1].Width > SmallestWidth) sizes.Add(new(Halve(sizes[^1].Bitmap!)));
        var size = new Vector2(bitmap.Width, bitmap.Height) / pixelsPerUnit;
        return new(name, new(-pivot * size, (Vector2.One - pivot) * size), [.. sizes]);
    }

    /// <summary>A picture that stays in memory as its file, with its pivot in the middle and 100 pixels to a unit.</summary>
    /// <param name="opaque">Its boxes of wholly opaque texels, as <see cref="OpaqueInterior.Find"/> gives them.</param>
    public static Picture Packed(string name, byte[] file, int width, int height, Box[]? opaque = null) =>
        new(name, Box.Around(default, new Vector2(width, height) / 100), new Texture(file, width, height) { Opaque = opaque ?? [] });

    public static bool IsPng(byte[] file) => file is [0x89, (byte)'P', (byte)'N', (byte)'G', ..];

    /// <summary>
    /// Decodes a PNG or JPEG from outside; anything else, cut short or of more pixels than allowed, gives null. With
    /// <paramref name="fitWithin"/>, a larger one comes out no larger than that, so that it neither holds the memory nor
    /// takes the time of its full size.
    /// </summary>
    public static SKBitmap? Decode(byte[] file, int mostPixels = 4096 * 4096, Vector2? fitWithin = null)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg)) return null;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if ((long)width * height > mostPixels) return null;
        float scale = fitWithin is { } fit ? MathF.Min(1, MathF.Min(fit.X / width, fit.Y / height)) : 1;
        // A JPEG decodes straight to an eighth, a quarter or a half; a PNG only whole.
        var decoded = scale < 1 ? codec.GetScaledDimensions(scale) : codec.Info.Size;
        var bitmap = new SKBitmap(Texture.Layout(decoded.Width, decoded.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            bitmap.Dispose();
            return null;
        }
        int wide = Math.Max(1, (int)MathF.Round(width * scale)), high = Math.Max(1, (int)MathF.Round(height * scale));
        while (bitmap.Width >= 2 * wide && bitmap.Height >= 2 * high) bitmap = Replace(bitmap, Halve(bitmap));
        return bitmap.Width > wide ? Replace(bitmap, bitmap.Resize(Texture.Layout(wide, high), new SKSamplingOptions(SKFilterMode.Linear))) : bitmap;
    }

    public static byte[] EncodePng(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        return data.ToArray();
    }

    public static SKBitmap Halve(SKBitmap bitmap) =>
        bitmap.Resize(Texture.Layout((bitmap.Width + 1) / 2, (bitmap.Height + 1) / 2), new SKSamplingOptions(SKFilterMode.Linear));

    private static SKBitmap Replace(SKBitmap old, SKBitmap made)
    {
        old.Dispose();
        return made;
    }

    /// <summary>The same pixels over a larger or smaller rectangle.</summary>
    public Picture Scaled(float factor) => new(name, new(bounds.Min * factor, bounds.Max * factor), sizes);

    /// <summary>The smallest size that is not stretched noticeably when drawn that many pixels wide.</summary>
    public Texture SizeFor(float pixelsWide)
    {
        for (int i = sizes.Length - 1; i > 0; i--)
            if (sizes[i].Width >= 0.92f * pixelsWide) return sizes[i];
        return sizes[0];
    }

    public override string ToString() => name;
}
