using SkiaSharp;

namespace Brasslock.Platform;

/// <summary>Pixels to draw with: a file that is decoded when it is needed, or a bitmap that stays in memory.</summary>
public sealed class Texture
{
    private readonly string? assetPath;
    private readonly byte[]? file;

    public Texture(string assetPath, int width, int height, Sheet? sheet = null) =>
        (this.assetPath, Width, Height, Sheet) = (assetPath, width, height, sheet);

    public Texture(byte[] file, int width, int height) => (this.file, Width, Height) = (file, width, height);

    public Texture(SKBitmap bitmap) => (Bitmap, Width, Height) = (bitmap, bitmap.Width, bitmap.Height);

    public int Width { get; }
    public int Height { get; }
    public SKBitmap? Bitmap { get; }

    /// <summary>The pictures that are drawn with this one, which the atlas keeps on one page with it where they fit.</summary>
    public Sheet? Sheet { get; }

    /// <summary>Where its texels are not clear, for a baked file; null draws the whole rectangle.</summary>
    public Outline? Outline { get; init; }

    /// <summary>Outlines that leave out ever more of its faint edge (<see cref="FaintOutlines"/>), for a baked file.</summary>
    public Outline[] Fainter { get; init; } = [];

    /// <summary>Boxes of its wholly opaque texels that the bake found (<see cref="OpaqueInterior"/>), for a baked file.</summary>
    public Box[] Opaque { get; init; } = [];

    internal int Version { get; private set; }

    /// <summary>Small enough to share a page of the atlas with other pictures, and so a batch with those drawn beside it.</summary>
    public bool SharesAPage => Atlas.Takes(Width, Height);

    public static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Says that <see cref="Bitmap"/> has been drawn on.</summary>
    public void Touch() => Version++;

    /// <summary>
    /// A baked file's pixels, which the caller disposes of. An asset is read by the decoder itself rather than into an
    /// array first: most are large enough that each array would be a large object, and a few dozen of those as a weapon
    /// opens would set off full collections.
    /// </summary>
    internal SKBitmap? Decode() =>
        file is not null ? SKBitmap.Decode(file, Layout(Width, Height))
        : assetPath is not null && Assets.Found(assetPath) is { } path ? SKBitmap.Decode(path, Layout(Width, Height))
        : null;
}
