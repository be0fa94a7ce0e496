/*
 * Walks an object and its children, moves each sprite's outline points into the world and keeps
 * the highest near the given x. A picture's outline is traced from its pixels on first use and
 * then cached, so later drawing on its bitmap does not change it. The weak table lets an outline
 * go with its picture.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brasslock.Platform;

/// <summary>The upper outline of what a group of sprites shows: where rain lands.</summary>
public static class Skyline
{
    private const int Samples = 48;
    private const byte Solid = 200;

    private static readonly ConditionalWeakTable<Picture, Vector2[]> Outlines = [];

    /// <summary>The highest solid world point within <paramref name="reach"/> of an x, under an object.</summary>
    public static Vector2? At(SceneObject top, float x, float reach)
    {
        // A faded or inactive object hides its whole subtree from the search.
        if (!top.IsActive || top.Opacity < 1) return null;
        Vector2? highest = null;
        if (top.Find<Sprite>() is { Enabled: true, Blend: Blend.Normal, Picture: { } picture })
        {
            var matrix = top.WorldMatrix;
            foreach (var local in Outlines.GetValue(picture, Trace))
                if (Vector2.Transform(local, matrix) is var point && MathF.Abs(point.X - x) <= reach) highest = Higher(highest, point);
        }
        for (int i = 0; i < top.Children.Count; i++) highest = Higher(highest, At(top.Children[i], x, reach));
        return highest;
    }

    /// <summary>
    /// A null b compares false, so a stays; on a tie a stays too.
    /// </summary>
    private static Vector2? Higher(Vector2? a, Vector2? b) => a is null || b?.Y > a.Value.Y ? b : a;

    private static Vector2[] Trace(Picture picture)
    {
        var texture = picture.SizeFor(Samples);
        using var decoded = texture.Decode();
        if ((texture.Bitmap ?? decoded) is not { } bitmap) return [];
        List<Vector2> outline = [];
        // A width of 128 steps by 2 and samples 64 columns; below 96 each column is read.
        for (int x = 0; x < bitmap.Width; x += Math.Max(1, bitmap.Width / Samples))
        {
            // Rows count downwards but local y upwards, so row 0 lands on the top of the bounds.
            if (TopOf(bitmap, x) is { } y)
                outline.Add(picture.Bounds.Min + picture.Bounds.Size * new Vector2((x + 0.5f) / bitmap.Width, 1 - (float)y / bitmap.Height));
        }
        return [.. outline];
    }

    private static int? TopOf(SKBitmap bitmap, int x)
    {
        var pixels = bitmap.GetPixelSpan();
        for (int y = 0; y < bitmap.Height; y++)
            if (pixels[y * bitmap.RowBytes + 4 * x + 3] >= Solid) return y;
        return null;
    }
}
