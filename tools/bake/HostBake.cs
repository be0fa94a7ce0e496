using System.Xml.Linq;
using Brasslock.Game;
using SkiaSharp;

namespace Brasslock.Bake;

/// <summary>Makes what the range's download hosts serve, at the paths that the game asks for.</summary>
internal static class HostBake
{
    /// <summary>The drawings in this folder are named after their row of the picture table: "00-....svg" and so on.</summary>
    public const string Drawings = "range/hosted/";

    public static void PublishLevelList(string source, Output output)
    {
        if (LevelList.Read(File.ReadAllText(source)) is null) throw new InvalidDataException($"{Path.GetFileName(source)} is not a usable level list.");
        output.Copy(source, AssetOf(RangeHosts.LevelListPath));
    }

    /// <summary>Flattens a drawing's groups into one picture of its whole sheet.</summary>
    public static void PublishPicture(string name, XElement root, SvgPart[] parts, Cache cache, Output output)
    {
        string path = RangeHosts.Pictures[int.Parse(name.AsSpan(Drawings.Length, 2))].Path, extension = Path.GetExtension(path);
        var size = new SKSizeI((int)root.Attribute("width")!, (int)root.Attribute("height")!);
        string flattened = cache.PathOf($"hosted/{Cache.KeyOf(string.Concat(parts.Select(part => part.Key)))}{extension}");
        if (!File.Exists(flattened))
        {
            using var sheet = cache.Flatten(parts.Select(part => cache.Read(part.Key)).OfType<BakedImage>(), SKRectI.Create(size));
            using var jpeg = extension == ".jpg" ? sheet.Encode(SKEncodedImageFormat.Jpeg, 93) : null;
            Cache.WriteWhole(flattened, jpeg?.ToArray() ?? Picture.EncodePng(sheet));
        }
        output.Copy(flattened, AssetOf(path));
    }

    private static string AssetOf(string path) => RangeHosts.Folder + Uri.UnescapeDataString(path);
}
