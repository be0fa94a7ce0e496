using System.Text;
using SkiaSharp;

namespace Brasslock.Platform;

public enum Face { Regular, Bold }

/// <summary>The letters of one face at one size in pixels, each drawn the first time it is needed.</summary>
public sealed class GlyphSheet
{
    /// <summary>The size at which text is measured, so that a line breaks alike in every window.</summary>
    public const int MeasuringSize = 64;

    private const int MostSheets = 48;

    private static readonly Dictionary<Face, SKTypeface> Typefaces = [];
    private static readonly Dictionary<(Face, int), GlyphSheet> Sheets = [];
    private static readonly Dictionary<(Face, Rune), float> Advances = [];

    private readonly Dictionary<Rune, Glyph> glyphs = [];
    private readonly SKFont font;
    private readonly int side;
    private Texture? page;
    private int penX, penY, rowHeight;

    private GlyphSheet(Face face, int pixels) =>
        (font, side) = (FontOf(face, pixels), (int)Math.Clamp(BitOperations.RoundUpToPowerOf2((uint)pixels * 8), 128, 1024));

    /// <summary><paramref name="Area"/> is in pixels from the pen on the baseline, y up.</summary>
    internal readonly record struct Glyph(Texture Page, Box Area, Box Source);

    /// <summary>How far a letter moves the pen, as a share of the text's size.</summary>
    public static float Advance(Face face, Rune letter)
    {
        if (Advances.TryGetValue((face, letter), out float known)) return known;
        using var font = FontOf(face, MeasuringSize);
        return Advances[(face, letter)] = font.MeasureText(letter.ToString()) / MeasuringSize;
    }

    public static bool CanShow(Face face, Rune letter) => Of(face, MeasuringSize).font.ContainsGlyph(letter.Value);

    internal static GlyphSheet Of(Face face, int pixels)
    {
        if (Sheets.TryGetValue((face, pixels), out var known)) return known;
        // Dragging the window's edge runs through every size.
        if (Sheets.Count >= MostSheets) Sheets.Clear();
        return Sheets[(face, pixels)] = new(face, pixels);
    }

    internal Glyph this[Rune letter] => glyphs.TryGetValue(letter, out var known) ? known : glyphs[letter] = Render(letter.ToString());

    private static SKFont FontOf(Face face, int pixels) =>
        new(TypefaceOf(face), pixels) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.Slight, LinearMetrics = true, Subpixel = true };

    private static SKTypeface TypefaceOf(Face face) =>
        Typefaces.TryGetValue(face, out var known) ? known : Typefaces[face] = SKTypeface.FromFile(Assets.PathOf($"fonts/Roboto-{face}.ttf"));

    private Glyph Render(string letter)
    {
        font.MeasureText(letter, out var ink);
        var cell = SKRectI.Inflate(SKRectI.Ceiling(ink, outwards: true), 1, 1);
        if (penX + cell.Width > side) (penX, penY, rowHeight) = (0, penY + rowHeight, 0);
        if (page is null || penY + cell.Height > side)
        {
            (page, penX, penY, rowHeight) = (new(new SKBitmap(Texture.Layout(side, side))), 0, 0, 0);
            page.Bitmap!.Erase(SKColors.Transparent);
        }
        using var canvas = new SKCanvas(page.Bitmap!);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText(letter, penX - cell.Left, penY - cell.Top, SKTextAlign.Left, font, white);
        page.Touch();

        var source = new Box(new Vector2(penX, side - penY - cell.Height) / side, new Vector2(penX + cell.Width, side - penY) / side);
        penX += cell.Width;
        rowHeight = Math.Max(rowHeight, cell.Height);
        return new(page, new(new(cell.Left, -cell.Bottom), new(cell.Right, -cell.Top)), source);
    }
}
