using System.Text;

namespace Brasslock.Platform;

public enum Alignment { Left, Centre, Right }

/// <summary>Text, centred vertically in its object's box and drawn at the window's own resolution, as one picture once it stands still.</summary>
public sealed class Label(string text = "") : Drawable
{
    private const float CapHeight = 0.71f;
    private const float TabStop = 1.55f;

    private readonly List<Range> lines = [];
    private readonly StillText letters = new();
    private (string Text, float Width, float Size) laidOut;

    public string Text { get; set; } = text;

    /// <summary>The height of the type, in UI units (world units for a label in the world).</summary>
    public float Size { get; set; } = 14;

    public Face Face { get; init; }
    public Alignment Alignment { get; set; } = Alignment.Centre;

    /// <summary>Extra room between letters, as a share of the size.</summary>
    public float Tracking { get; init; }

    public float LineHeight { get; init; } = 1.3f;

    /// <summary>Breaks lines at blanks to fit the box.</summary>
    public bool Wraps { get; init; }

    public bool HasShadow { get; init; } = true;

    /// <summary>A text too wide for its box on one line is drawn smaller, just small enough to fit, rather than run over.</summary>
    public bool Shrinks { get; init; }

    public float WidthOf(ReadOnlySpan<char> run)
    {
        float width = 0;
        foreach (var letter in run.EnumerateRunes()) width = PenAfter(letter, width);
        return MathF.Max(0, width - Tracking) * Size;
    }

    protected internal override void Draw(Painter painter, in Matrix3x2 placement, Rgba tint)
    {
        float width = Object.Box?.Size.X ?? 0, designed = Size;
        if (Shrinks && width > 0 && WidthOf(Text) is var wide && wide > width) Size *= width / wide;
        try
        {
            if (laidOut != (Text, width, Size)) BreakLines(width);
            if (HasShadow) DrawLines(painter, placement, -0.07f * Size, Rgba.Black.Faded(0.8f * tint.A), width);
            DrawLines(painter, placement, 0, tint, width);
            letters.Draw(painter, placement);
        }
        finally
        {
            Size = designed;
        }
    }

    /// <param name="lift">How far above the text's place these lines are drawn, a shadow's below.</param>
    private void DrawLines(Painter painter, in Matrix3x2 placement, float lift, Rgba colour, float width)
    {
        if (colour.A <= 0) return;
        // The sheet follows the window's scale only, so a label that swells or pops is stretched rather than drawn anew.
        float density = painter.ToOutput.Stretch();
        var sheet = GlyphSheet.Of(Face, Math.Clamp((int)MathF.Round(Size * density), 4, 400));
        var toOutput = Matrix3x2.CreateTranslation(0, lift) * placement * painter.ToOutput;
        var raised = new Vector2(0, lift);
        var premultiplied = painter.VertexColour(colour);
        var fromOutput = toOutput.Inverse();
        bool upright = placement is { M11: 1, M12: 0, M22: 1 };
        float baseline = Size * ((lines.Count - 1) * LineHeight - CapHeight) / 2;
        foreach (var range in lines)
        {
            var line = Text.AsSpan(range);
            float left = (width - WidthOf(line)) * (int)Alignment / 2 - width / 2, written = 0;
            foreach (var letter in line.EnumerateRunes())
            {
                var pen = new Vector2(left + written * Size, baseline);
                written = PenAfter(letter, written);
                if (letter.Value == '\t') continue;
                if (upright) pen = Vector2.Transform(Vector2.Round(Vector2.Transform(pen, toOutput)), fromOutput);
                var glyph = sheet[letter];
                letters.Add(glyph.Page, new(pen + raised + glyph.Area.Min / density, pen + raised + glyph.Area.Max / density), glyph.Source, premultiplied);
            }
            baseline -= Size * LineHeight;
        }
    }

    /// <summary>Where the pen stands after a letter, in shares of the size from the start of the line.</summary>
    private float PenAfter(Rune letter, float pen) =>
        letter.Value == '\t' ? (MathF.Floor(pen / TabStop + 0.001f) + 1) * TabStop : pen + GlyphSheet.Advance(Face, letter) + Tracking;

    private void BreakLines(float width)
    {
        laidOut = (Text, width, Size);
        lines.Clear();
        int start = 0, lastBlank = -1;
        for (int i = 0; i <= Text.Length; i++)
        {
            bool ends = i == Text.Length || Text[i] == '\n';
            if (!ends && Text[i] != ' ') continue;
            if (Wraps && lastBlank > start && WidthOf(Text.AsSpan(start..i)) > width)
            {
                lines.Add(start..lastBlank);
                start = lastBlank + 1;
            }
            lastBlank = i;
            if (!ends) continue;
            lines.Add(start..i);
            start = i + 1;
        }
    }
}
