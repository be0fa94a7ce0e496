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
        var (texture, area, source) = Layout(painter, placement);
        if (Picture is not null && Border.Drawn > 0) DrawFramed(painter, placement, tint, texture!);
        else painter.Quad(texture, Filled(area), Filled(source), placement, tint, Blend);
    }

    protected internal override Texture? TextureAt(Painter painter, in Matrix3x2 placement) => Object.Box is null ? null : Layout(painter, placement).Texture;

    /// <summary>The size of picture to draw with, and the rectangle it covers with the part of it shown there.</summary>
    private (Texture? Texture, Box Area, Box Source) Layout(Painter painter, in Matrix3x2 placement)
    {
        Box area = Object.Box!.Shape, source = Box.Unit;
        var natural = Picture?.Bounds.Size ?? area.Size;
        var ratio = area.Size / natural;
        if (Fit == ImageFit.Contain) area = Box.Around(default, natural * MathF.Min(ratio.X, ratio.Y));
        if (Fit == ImageFit.Cover) source = Box.Around(new(0.5f), ratio / MathF.Max(ratio.X, ratio.Y));

        float pixelsPerUnit = (placement * painter.ToOutput).Stretch();
        float pixelsWide = Border.Drawn > 0 ? natural.X * Drawing.PixelsPerUnit * Border.Shown / Border.Drawn : area.Size.X / source.Size.X;
        return (Picture?.SizeFor(pixelsWide * pixelsPerUnit), area, source);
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
