using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using SkiaSharp;

namespace Brasslock.Bake;

/// <summary>Baked pictures, keyed by what they were made from, so that configurations and checkouts can share them.</summary>
internal sealed class Cache(string folder)
{
    private const int SmallestSide = 24;

    /// <summary>
    /// Raised whenever what is read from each picture changes (its outlines, its opaque boxes), so that a cache made before
    /// reads it all anew from its pictures once, rather than being rendered again or keeping what no longer holds.
    /// </summary>
    private const int Reading = 2;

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

    public bool Has(string key) => File.Exists(RecordOf(key)) || File.Exists(EarlierRecordOf(key));

    public BakedImage? Read(string key)
    {
        if (File.Exists(RecordOf(key))) return JsonSerializer.Deserialize<BakedImage>(File.ReadAllBytes(RecordOf(key)));
        // Stored by an earlier bake, whose record stays as it was for the checkouts that still read it.
        var image = JsonSerializer.Deserialize<BakedImage>(File.ReadAllBytes(EarlierRecordOf(key)));
        var read = image is null ? null : image with { Sizes = [.. image.Sizes.Select(ReadAnew)] };
        WriteWhole(RecordOf(key), JsonSerializer.SerializeToUtf8Bytes(read));
        return read;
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

    private string RecordOf(string key) => PathOf($"{key}.{Reading}.json");

    private string EarlierRecordOf(string key) => PathOf(key + ".json");

    private BakedSize ReadAnew(BakedSize size)
    {
        using var pixels = SKBitmap.Decode(File.ReadAllBytes(PathOf(size.File)), Texture.Layout(size.Width, size.Height));
        return Measured(size.File, pixels);
    }

    /// <summary>What the game needs to know of a picture's pixels besides the pixels: where they show, and where they hide.</summary>
    private static BakedSize Measured(string file, SKBitmap pixels)
    {
        var outline = Outline.Of(pixels);
        var fainter = FaintOutlines.Of(pixels, outline).Select(fainter => new BakedOutline(fainter.Faint, fainter.ToNumbers())).ToArray();
        return new(file, pixels.Width, pixels.Height, outline?.ToNumbers(), fainter is [] ? null : fainter, OpaqueInterior.ToNumbers(OpaqueInterior.Find(pixels)));
    }

    /// <summary>Stores a bitmap and up to three halvings of it; null stands for a group that draws nothing.</summary>
    public void Write(string key, SKBitmap? bitmap, SKRect area)
    {
        List<BakedSize> sizes = [];
        var size = bitmap?.Copy();
        while (size is not null)
        {
            using var current = size;
            sizes.Add(Measured($"pictures/{key}-{sizes.Count}.png", current));
            WriteWhole(PathOf(sizes[^1].File), Picture.EncodePng(current));
            size = sizes.Count < 4 && Math.Max(current.Width, current.Height) > SmallestSide ? Picture.Halve(current) : null;
        }
        var image = bitmap is null ? null : new BakedImage(area.Left, area.Top, area.Right, area.Bottom, [.. sizes]);
        WriteWhole(RecordOf(key), JsonSerializer.SerializeToUtf8Bytes(image));
    }
}
