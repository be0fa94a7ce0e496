namespace Brasslock.Platform;

public enum ImageFit
{
    Stretch,

    /// <summary>As large as fits in the box, undistorted.</summary>
    Contain,

    /// <summary>Fills the box undistorted, and is cropped.</summary>
    Cover,
}

/// <summary>Shows a picture, or with none a plain colour, in a UI object's box.</summary>
public sealed class UiImage(Picture? picture = null) : Drawable
{
    public Picture? Picture { get; set; } = picture;
    public ImageFit Fit { get; set; }
    public Blend Blend { get; set; }

    /// <summary>How much is shown, from the left.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>A frame that does not stretch: its width in the drawing's pixels, and in UI units.</summary>
    public (float Drawn, float Shown) Border { get; set; }

    protected internal override void Draw(Painter painter, in Matrix3x2 placement, Rgba tint)
    {
        Box area = Object.Box!.Shape, source = Box.Unit;
        var natural = Picture?.Bounds.Size ?? area.Size;
        var ratio = area.Size / natural;
        if (Fit == ImageFit.Contain) area = Box.Around(default, natural * MathF.Min(ratio.X, ratio.Y));
        if (Fit == ImageFit.Cover) source = Box.Around(new(0.5f), ratio / MathF.Max(ratio.X, ratio.Y));

        float pixelsPerUnit = (placement * painter.ToOutput).Stretch();
        if (Picture is not null && Border.Drawn > 0)
        {
            DrawFramed(painter, placement, tint, Picture.SizeFor(natural.X * Drawing.PixelsPerUnit * Border.Shown / Border.Drawn * pixelsPerUnit));
            return;
        }
        var texture = Picture?.SizeFor(area.Size.X / source.Size.X * pixelsPerUnit);
        painter.Quad(texture, Filled(area), Filled(source), placement, tint, Blend);
    }

    private Box Filled(Box whole) => whole with { Max = whole.Max with { X = float.Lerp(whole.Min.X, whole.Max.X, Math.Clamp(Fill, 0, 1)) } };

    private void DrawFramed(Painter painter, in Matrix3x2 placement, Rgba tint, Texture texture)
    {
        var area = Object.Box!.Shape;
        var inset = Vector2.Min(new(Border.Shown), area.Size / 2);
        var edge = new Vector2(Border.Drawn / Drawing.PixelsPerUnit) / Picture!.Bounds.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + inset, area.Max - inset, area.Max];
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, edge, Vector2.One - edge, Vector2.One];
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++) painter.Quad(texture, Cell(cuts, column, row), Cell(sources, column, row), placement, tint, Blend);
    }

    private static Box Cell(ReadOnlySpan<Vector2> cuts, int column, int row) => new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
}
