/*
 * Splits each drawing into its top-level groups, renders the groups whose key the cache lacks, and
 * then publishes every drawing from the cache. Run keeps these as separate passes because
 * publishing reads cache records that rendering must have written. Groups are keyed by content, so
 * identical groups in several drawings are rendered once. Drawings under the hosted folder are
 * flattened by HostBake; the others get a manifest and their pictures.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Xml.Linq;
using SkiaSharp;

namespace Brasslock.Bake;

/// <summary>Turns every drawing into pictures and a manifest.</summary>
internal sealed class ArtBake(string folder, Cache cache, Output output)
{
    private const string Materials = "materials";

    public void Run()
    {
        var materials = Definitions(Load(Materials)).ToList();
        var drawings = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file)[..^".svg".Length].Replace('\\', '/'))
            .Where(name => name != Materials)
            .AsParallel()
            .Select(name => (Name: name, Parts: PartsOf(name, materials)))
            .ToList();
        // Dropping duplicate keys also keeps two workers from rendering and writing the same cache
        // entry at once.
        RenderMissing([.. drawings.SelectMany(drawing => drawing.Parts).DistinctBy(part => part.Key).Where(part => !cache.Has(part.Key))]);
        Parallel.ForEach(drawings, drawing =>
        {
            if (!drawing.Name.StartsWith(HostBake.Drawings, StringComparison.Ordinal)) Publish(drawing.Name, drawing.Parts);
            else HostBake.PublishPicture(drawing.Name, Load(drawing.Name), drawing.Parts, cache, output);
        });
    }

    private XElement Load(string name) => XDocument.Load(Path.Combine(folder, name + ".svg"), LoadOptions.SetBaseUri).Root!;

    private static IEnumerable<XElement> Definitions(XElement root) => root.Elements(SvgPart.Svg + "defs").Elements();

    private SvgPart[] PartsOf(string name, List<XElement> materials)
    {
        var root = Load(name);
        Dictionary<string, XElement> library = [];
        // The drawing's own definitions come last, so they replace a material of the same id.
        foreach (var definition in materials.Concat(Definitions(root))) library[SvgPart.IdOf(definition)] = definition;
        SvgPart[] parts = [.. root.Elements(SvgPart.Svg + "g").Select(group => new SvgPart(name, group, library))];
        if (parts.FirstOrDefault(part => parts.Count(other => other.Id == part.Id) > 1) is { } twice)
            throw new InvalidDataException($"{name}: two groups are named '{twice.Id}'.");
        // Portrait looks parents up with First, which relies on this check.
        if (parts.FirstOrDefault(part => part.Parent is not null && parts.All(other => other.Id != part.Parent)) is { } orphan)
            throw new InvalidDataException($"{name}: '{orphan.Id}' rides on '{orphan.Parent}', which is not there.");
        return parts;
    }

    private void RenderMissing(List<SvgPart> missing)
    {
        int done = 0;
        // Without buffering a worker takes one part at a time, so costly parts start early and
        // cheap ones fill the gaps at the end.
        var dearestFirst = Partitioner.Create(missing.OrderByDescending(part => part.Cost), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(dearestFirst, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, part =>
        {
            using var bitmap = part.Render(out var area);
            cache.Write(part.Key, bitmap, area);
            // The incremented value is unique to each worker, so no line prints twice: 120 parts
            // report at 50, 100 and 120.
            if (Interlocked.Increment(ref done) is var count && (count % 50 == 0 || count == missing.Count))
                Console.WriteLine($"Baked {count} of {missing.Count} pictures");
        });
    }

    private void Publish(string name, SvgPart[] parts)
    {
        var baked = parts.Select(part => new DrawingPart(part.Id, part.Parent, part.Pivot.X, part.Pivot.Y, cache.Read(part.Key))).ToList();
        if (name.StartsWith("weapons/", StringComparison.Ordinal)) baked.Add(Portrait(parts));
        // File names contain the content key, so a picture already in the output is kept without
        // comparing bytes. Keep also protects it from the final removal.
        foreach (var size in baked.SelectMany(part => part.Image?.Sizes ?? []))
            if (!output.Keep(size.File)) output.Copy(cache.PathOf(size.File), size.File);
        output.Write(Drawing.ManifestPath(name), JsonSerializer.SerializeToUtf8Bytes(new([.. baked]), ManifestJson.Default.Drawing));
    }

    /// <summary>The weapon as it is drawn, without its build groups and whatever else opts out.</summary>
    private DrawingPart Portrait(SvgPart[] parts)
    {
        // A part is hidden when any ancestor is, even if it does not opt out itself.
        bool Shown(SvgPart part) => part.InPortrait && (part.Parent is null || Shown(parts.First(other => other.Id == part.Parent)));
        var shown = parts.Where(Shown).ToList();
        // The key covers the shown parts in drawing order, so adding, removing, changing or
        // reordering one composes a new portrait.
        string key = Cache.KeyOf(string.Concat(shown.Select(part => part.Key).Prepend(Drawing.Portrait)));
        // Groups that draw nothing are stored as null, and OfType drops them.
        if (!cache.Has(key)) Compose(key, [.. shown.Select(part => cache.Read(part.Key)).OfType<BakedImage>()]);
        var image = cache.Read(key)!;
        return new(Drawing.Portrait, null, (image.Left + image.Right) / 2, (image.Top + image.Bottom) / 2, image);
    }

    private void Compose(string key, BakedImage[] layers)
    {
        // Needs at least one layer, as Aggregate has no seed. Edges round outwards to whole
        // pixels: 10.5 to 20.2 becomes 10 to 21.
        var whole = SKRectI.Ceiling(layers.Select(Cache.AreaOf).Aggregate(SKRect.Union), outwards: true);
        using var sheet = cache.Flatten(layers, whole);
        cache.Write(key, sheet, whole);
    }
}
