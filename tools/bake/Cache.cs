using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using SkiaSharp;

namespace Brasslock.Bake;

/// <summary>Baked pictures, keyed by what they were made from, so that configurations and checkouts can share them.</summary>
internal sealed class Cache(string folder)
{
    private const int SmallestSide = 24;

    public static string KeyOf(string source) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(source)))[..20];

    /// <summary>Another build may be reading the file, or hold a link to it, so it is replaced rather than rewritten.</summary>
    public static void WriteWhole(string path, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string temporary = $"{path}.{Guid.NewGuid():N}";
        File.WriteAllBytes(temporary, content);
        File.Move(temporary, path, overwrite: true);
    }

    public string PathOf(string file) => Path.Combine(folder, file);

    public bool Has(string key) => File.Exists(PathOf(key + ".json"));

    public BakedImage? Read(string key)
    {
        var image = JsonSerializer.Deserialize<BakedImage>(File.ReadAllBytes(PathOf(key + ".json")));
        if (image is null || image.Sizes.All(size => size.Outline is not null)) return image;
        // A picture stored before outlines were kept gets them once, from its files.
        var outlined = image with { Sizes = [.. image.Sizes.Select(Outlined)] };
        WriteWhole(PathOf(key + ".json"), JsonSerializer.SerializeToUtf8Bytes(outlined));
        return outlined;
    }

    public static SKRect AreaOf(BakedImage image) => new(image.Left, image.Top, image.Right, image.Bottom);

    /// <summary>Lays stored pictures over each other, at one pixel to a pixel of the drawing.</summary>
    public SKBitmap Flatten(IEnumerable<BakedImage> layers, SKRectI area)
    {
        var sheet = new SKBitmap(Texture.Layout(area.Width, area.Height));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        foreach (var layer in layers)
        {
            using var picture = SKImage.FromEncodedData(PathOf(layer.Sizes[0].File));
            canvas.DrawImage(picture, AreaOf(layer), new SKSamplingOptions(SKFilterMode.Linear));
        }
        return sheet;
    }

    private BakedSize Outlined(BakedSize size)
    {
        using var pixels = SKBitmap.Decode(File.ReadAllBytes(PathOf(size.File)), Texture.Layout(size.Width, size.Height));
        return size with { Outline = Outline.Of(pixels)?.ToNumbers() };
    }

    /// <summary>Stores a bitmap and up to three halvings of it; null stands for a group that draws nothing.</summary>
    public void Write(string key, SKBitmap? bitmap, SKRect area)
    {
        List<BakedSize> sizes = [];
        var size = bitmap?.Copy();
        while (size is not null)
        {
            using var current = size;
            sizes.Add(new($"pictures/{key}-{sizes.Count}.png", current.Width, current.Height, Outline.Of(current)?.ToNumbers()));
            WriteWhole(PathOf(sizes[^1].File), Picture.EncodePng(current));
            size = sizes.Count < 4 && Math.Max(current.Width, current.Height) > SmallestSide ? Picture.Halve(current) : null;
        }
        var image = bitmap is null ? null : new BakedImage(area.Left, area.Top, area.Right, area.Bottom, [.. sizes]);
        WriteWhole(PathOf(key + ".json"), JsonSerializer.SerializeToUtf8Bytes(image));
    }
}
