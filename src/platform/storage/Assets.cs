using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;

namespace Brasslock.Platform;

/// <summary>What the bake put beside the program, and the templates that scripts ask for by name.</summary>
public static class Assets
{
    // Weapons are made ahead on other threads, while the menu goes on reading these.
    private static readonly ConcurrentDictionary<string, Drawing?> Drawings = [];
    private static readonly ConcurrentDictionary<string, Picture> Pictures = [];
    private static readonly ConcurrentDictionary<string, Sheet> Sheets = [];
    private static IReadOnlyDictionary<string, Template> templates = new Dictionary<string, Template>();

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string asset) => Path.Combine(Folder, asset);

    /// <summary>Where the asset is, or null and an error when it is missing.</summary>
    public static string? Found(string asset)
    {
        if (File.Exists(PathOf(asset))) return PathOf(asset);
        Log.Error($"The asset '{asset}' is missing.");
        return null;
    }

    /// <summary>A text asset, or null: its callers have their own rule for one that is missing.</summary>
    public static string? Text(string name) => File.Exists(PathOf(name + ".txt")) ? File.ReadAllText(PathOf(name + ".txt"), Encoding.UTF8) : null;

    public static Template Template(string name) => templates.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no template '{name}'.");

    /// <summary>A drawing by its path under <c>assets/art</c>, without the extension.</summary>
    public static Drawing Drawing(string name) => FindDrawing(name) ?? throw new FileNotFoundException($"There is no drawing '{name}'.");

    /// <summary>A picture by its drawing's name, a slash and its group's id. A missing one is an error, and shows nothing.</summary>
    public static Picture Picture(string name)
    {
        if (Pictures.TryGetValue(name, out var known)) return known;
        int slash = name.LastIndexOf('/');
        string drawingName = name[..Math.Max(slash, 0)];
        var drawing = FindDrawing(drawingName);
        var part = drawing?.Parts.FirstOrDefault(part => part.Id == name[(slash + 1)..]);
        if (part?.Image is not { } image)
        {
            Log.Error($"There is no picture '{name}'.");
            return new(name, default, new Texture(new(Texture.Layout(1, 1))));
        }
        var bounds = Box.Between(
            Platform.Drawing.ToUnits(image.Left - part.PivotX, image.Top - part.PivotY),
            Platform.Drawing.ToUnits(image.Right - part.PivotX, image.Bottom - part.PivotY));
        var sheet = Sheets.GetOrAdd(drawingName, _ => Sheet.Of(drawing!));
        return Pictures[name] = new(name, bounds, [.. image.Sizes.Select(size => TextureOf(size, sheet))]);
    }

    private static Texture TextureOf(BakedSize size, Sheet sheet) => new(size.File, size.Width, size.Height, sheet)
    {
        Outline = Outline.FromNumbers(size.Outline),
        Fainter = [.. (size.Fainter ?? []).Select(fainter => Outline.FromNumbers(fainter.Corners, fainter.Faint)).OfType<Outline>()],
        Opaque = OpaqueInterior.FromNumbers(size.Opaque),
    };

    internal static void Reset(IReadOnlyDictionary<string, Template> named) => templates = named;

    private static Drawing? FindDrawing(string name)
    {
        if (Drawings.TryGetValue(name, out var known)) return known;
        string path = PathOf(Platform.Drawing.ManifestPath(name));
        return Drawings[name] = File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllBytes(path), ManifestJson.Default.Drawing) : null;
    }
}
