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
    public static Picture Packed(string name, byte[] file, int width, int height) =>
        new(name, Box.Around(default, new Vector2(width, height) / 100), new Texture(file, width, height));

    public static bool IsPng(byte[] file) => file is [0x89, (byte)'P', (byte)'N', (byte)'G', ..];

    /// <summary>Decodes a PNG or JPEG from outside; anything else, cut short or of more pixels than allowed, gives null.</summary>
    public static SKBitmap? Decode(byte[] file, int mostPixels = 4096 * 4096)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg)) return null;
        if ((long)codec.Info.Width * codec.Info.Height > mostPixels) return null;
        var bitmap = new SKBitmap(Texture.Layout(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success) return bitmap;
        bitmap.Dispose();
        return null;
    }

    public static byte[] EncodePng(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        return data.ToArray();
    }

    public static SKBitmap Halve(SKBitmap bitmap) =>
        bitmap.Resize(Texture.Layout((bitmap.Width + 1) / 2, (bitmap.Height + 1) / 2), new SKSamplingOptions(SKFilterMode.Linear));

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
