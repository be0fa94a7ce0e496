/*
 * Cuts one group out of a drawing into a standalone SVG document, whose hash is its cache key, and
 * renders that document to a bitmap on request. The constructor resolves box, pivot and scale, and
 * gathers the definitions that the group reaches. Render draws the box at scale, trims it to what
 * was drawn and reports the trimmed area in drawing units.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Brasslock.Bake;

/// <summary>One top-level group of a drawing, as an SVG document of its own with just the definitions that it uses.</summary>
internal sealed class SvgPart
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly string document;
    private readonly SKRect box;
    private readonly float scale;

    public SvgPart(string drawing, XElement group, IReadOnlyDictionary<string, XElement> library)
    {
        var root = group.Parent!;
        (DrawingName, Id, Parent) = (drawing, IdOf(group), group.Attribute("data-parent")?.Value);
        // The group's own box wins over the drawing's viewBox, and must hold four numbers: left,
        // top, width and height.
        float[] area = Numbers(group.Attribute("data-box") ?? root.Attribute("viewBox")!);
        box = SKRect.Create(area[0], area[1], area[2], area[3]);
        Pivot = group.Attribute("data-pivot") is { } pivot && Numbers(pivot) is [var x, var y] ? new(x, y) : new(box.MidX, box.MidY);
        scale = (group.Attribute("data-scale") ?? root.Attribute("data-scale")) is { } given ? Numbers(given)[0] : 2;
        InPortrait = group.Attribute("data-portrait")?.Value != "no" && !Id.StartsWith("buildGO", StringComparison.Ordinal);
        // XElement copies a node that already has a parent, so the group stays in its drawing. The
        // root's attributes come along, so changing an inherited scale or viewBox changes the key
        // too.
        document = new XElement(Svg + "svg", root.Attributes(), DefinitionsUsedBy(group, library), group).ToString(SaveOptions.DisableFormatting);
        Key = Cache.KeyOf(document);
        IsEmpty = !group.HasElements;
    }

    public string DrawingName { get; }
    public string Id { get; }
    public string? Parent { get; }
    public SKPoint Pivot { get; }
    public string Key { get; }
    public bool InPortrait { get; }
    public bool IsEmpty { get; }
    /// <summary>
    /// The number of pixels to draw: a 100 by 50 box at scale 2 costs 20000.
    /// </summary>
    public float Cost => box.Width * box.Height * scale * scale;

    public static string IdOf(XElement element) => element.Attribute("id")?.Value ?? "";

    /// <summary>Renders the group, cut down to its ink, and returns the area that the bitmap covers.</summary>
    public SKBitmap? Render(out SKRect area)
    {
        area = box;
        if (IsEmpty) return null;
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(box), outwards: true);
        using var svg = new SKSvg();
        using var sheet = new SKBitmap(Texture.Layout(pixels.Width, pixels.Height));
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear();
            canvas.Translate(-pixels.Left, -pixels.Top);
            canvas.Scale(scale);
            canvas.DrawPicture(svg.FromSvg(document));
        }
        // A group can have elements and still leave no pixels, which counts as empty too.
        if (Ink(sheet) is not { } ink) return null;
        // Turns pixels back into drawing units: at scale 2, with the sheet starting at 20 and ink
        // 6 pixels in and 30 wide, the area starts at 13 and is 15 wide.
        area = SKRect.Create((pixels.Left + ink.Left) / scale, (pixels.Top + ink.Top) / scale, ink.Width / scale, ink.Height / scale);
        using var cut = new SKBitmap();
        sheet.ExtractSubset(cut, ink);
        // The subset shares the sheet's pixels, which are freed on return, so the caller gets a
        // copy.
        return cut.Copy();
    }

    /// <summary>What is drawn, with a clear margin that keeps the edges of the smaller sizes soft.</summary>
    private static SKRectI? Ink(SKBitmap sheet)
    {
        const int margin = 8;
        int left = sheet.Width, right = -1, top = -1, bottom = -1;
        var all = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(sheet.GetPixelSpan());
        for (int y = 0; y < sheet.Height; y++)
        {
            // Relies on four bytes to a pixel and no padding between rows.
            var row = all.Slice(y * sheet.Width, sheet.Width);
            // A row of zeros is fully clear and leaves the bounds alone.
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first)) continue;
            (left, right, bottom) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)), y);
            if (top < 0) top = y;
        }
        if (top < 0) return null;
        // The margin stops at the sheet's edge: ink in columns 5 to 10 gives 0 to 19 on a wide
        // enough sheet, not -3 to 19.
        return SKRectI.Intersect(SKRectI.Inflate(new(left, top, right + 1, bottom + 1), margin, margin), sheet.Info.Rect);
    }

    private XElement DefinitionsUsedBy(XElement group, IReadOnlyDictionary<string, XElement> library)
    {
        List<XElement> used = [];
        Visit(group);
        return new(Svg + "defs", used);

        void Visit(XElement element)
        {
            foreach (var attribute in element.DescendantsAndSelf().Attributes())
            {
                // Both "#steel" in an href and "url(#steel)" elsewhere give "steel".
                string? name = attribute.Name.LocalName == "href" ? attribute.Value[1..]
                    : attribute.Value.StartsWith("url(#", StringComparison.Ordinal) ? attribute.Value[5..^1] : null;
                if (name is null) continue;
                var definition = library.GetValueOrDefault(name) ?? throw new InvalidDataException($"{DrawingName}: '{Id}' refers to '#{name}', which is not in any <defs>.");
                // Definitions may refer to each other, so each is recorded before its own
                // references are followed; otherwise a loop would never end.
                if (used.Contains(definition)) continue;
                used.Add(definition);
                Visit(definition);
            }
        }
    }

    /// <summary>
    /// The invariant culture keeps "1.5" readable on machines that write decimals with a comma,
    /// which here separates numbers.
    /// </summary>
    private static float[] Numbers(XAttribute attribute) =>
        [.. attribute.Value.Split([',', ' '], StringSplitOptions.RemoveEmptyEntries).Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
}
