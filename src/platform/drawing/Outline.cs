using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brasslock.Platform;

/// <summary>
/// A convex polygon of at most eight corners around every texel of a texture that is stronger than <see cref="Faint"/>,
/// so that a picture can be drawn without filling its clear corners. Corners run from (0, 0) at the top left of the
/// texture to (1, 1).
/// </summary>
public sealed class Outline(Vector2[] corners, byte faint = 0)
{
    public const int MostCorners = 8;

    /// <summary>
    /// Texels of margin: a sample point takes texels up to one texel away from it, so the polygon keeps a texel clear of
    /// everything that is not clear, and a pixel left out would have been drawn clear anyway.
    /// </summary>
    private const int Margin = 1;

    public ReadOnlySpan<Vector2> Corners => corners;

    /// <summary>The strongest alpha, in 255ths, of the texels that it may leave out: 0 for one around every texel that is not clear.</summary>
    public byte Faint => faint;

    /// <summary>The upright rectangle around the corners, from its top right: no more triangles than the whole texture's.</summary>
    public ReadOnlySpan<Vector2> Frame => frame;

    private readonly Vector2[] frame = FrameOf(corners);

    /// <summary>The share of the texture's rectangle that the polygon covers.</summary>
    public float Share { get; } = (float)Shoelace([.. corners.Select(corner => new Point(corner.X, corner.Y))]);

    /// <summary>The outline of a bitmap's texels stronger than <paramref name="faint"/>, or null where there are none.</summary>
    public static Outline? Of(SKBitmap bitmap, byte faint = 0)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        List<Point> reach = [];
        // Premultiplied, so a texel no stronger than that in alpha is no stronger in colour either; alpha is the top byte.
        uint most = (uint)faint << 24 | 0xffffffu;
        for (int y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExceptInRange(0u, most) is not (>= 0 and var first)) continue;
            int last = row.LastIndexOfAnyExceptInRange(0u, most);
            foreach (int x in (ReadOnlySpan<int>)[first - Margin, last + 1 + Margin])
                foreach (int edge in (ReadOnlySpan<int>)[y - Margin, y + 1 + Margin])
                    reach.Add(new(Math.Clamp(x, 0, bitmap.Width), Math.Clamp(edge, 0, bitmap.Height)));
        }
        if (reach.Count == 0) return null;
        var (width, height) = (bitmap.Width, bitmap.Height);
        Point[][] candidates = [Trimmed(Hull(reach), width, height), Octagon(reach, width, height)];
        var best = candidates.Where(polygon => polygon.Length <= MostCorners).MinBy(Shoelace)!;
        return new([.. best.Select(corner => new Vector2((float)(corner.X / width), (float)(corner.Y / height)))], faint);
    }

    public static Outline? FromNumbers(float[]? numbers, byte faint = 0) =>
        numbers is { Length: >= 6 } ? new([.. numbers.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))], faint) : null;

    public float[] ToNumbers() => [.. corners.SelectMany(corner => (float[])[corner.X, corner.Y])];

    private static Vector2[] FrameOf(Vector2[] corners)
    {
        var (least, most) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return [new(most.X, least.Y), most, new(least.X, most.Y), least];
    }

    private readonly record struct Point(double X, double Y)
    {
        public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);
        public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y);
        public static Point operator *(Point a, double k) => new(a.X * k, a.Y * k);
        public static double Cross(Point a, Point b) => a.X * b.Y - a.Y * b.X;
    }

    /// <summary>The convex hull, corners in turning order.</summary>
    private static Point[] Hull(List<Point> points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        var hull = new List<Point>();
        foreach (var pass in (List<Point>[])[sorted, [.. Enumerable.Reverse(sorted)]])
        {
            int start = hull.Count;
            foreach (var point in pass)
            {
                while (hull.Count >= start + 2 && Point.Cross(hull[^1] - hull[^2], point - hull[^2]) <= 0) hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return [.. hull];
    }

    /// <summary>
    /// Takes away, one at a time, the edge whose neighbours can be carried on to meet at the least cost in area, until the
    /// polygon has few enough corners; a meeting point outside the rectangle is not taken, as it would sample beyond it.
    /// </summary>
    private static Point[] Trimmed(Point[] hull, int width, int height)
    {
        var polygon = hull.ToList();
        while (polygon.Count > MostCorners)
        {
            var (cheapest, meeting, cost) = (-1, default(Point), double.MaxValue);
            for (int i = 0; i < polygon.Count; i++)
            {
                Point before = polygon[(i + polygon.Count - 1) % polygon.Count], a = polygon[i];
                Point b = polygon[(i + 1) % polygon.Count], after = polygon[(i + 2) % polygon.Count];
                var (along, back) = (a - before, b - after);
                double turn = Point.Cross(along, back);
                if (turn == 0) continue;
                double t = Point.Cross(b - a, back) / turn, s = Point.Cross(b - a, along) / turn;
                var point = a + along * t;
                if (t < 0 || s < 0 || point.X < -1e-9 || point.Y < -1e-9 || point.X > width + 1e-9 || point.Y > height + 1e-9) continue;
                double added = Math.Abs(Point.Cross(point - a, b - a)) / 2;
                if (added < cost) (cheapest, meeting, cost) = (i, point, added);
            }
            if (cheapest < 0) break;
            polygon[cheapest] = meeting;
            polygon.RemoveAt((cheapest + 1) % polygon.Count);
        }
        return [.. polygon];
    }

    /// <summary>The rectangle with its corners cut at 45 degrees as far as the texels allow: always within eight corners.</summary>
    private static Point[] Octagon(List<Point> points, int width, int height)
    {
        double left = points.Min(p => p.X), right = points.Max(p => p.X), top = points.Min(p => p.Y), bottom = points.Max(p => p.Y);
        double sumLeast = points.Min(p => p.X + p.Y), sumMost = points.Max(p => p.X + p.Y);
        double differenceLeast = points.Min(p => p.X - p.Y), differenceMost = points.Max(p => p.X - p.Y);
        Point[] corners =
        [
            new(sumLeast - top, top), new(differenceMost + top, top), new(right, right - differenceMost), new(right, sumMost - right),
            new(sumMost - bottom, bottom), new(differenceLeast + bottom, bottom), new(left, left - differenceLeast), new(left, sumLeast - left),
        ];
        return [.. corners.Select(c => new Point(Math.Clamp(c.X, left, right), Math.Clamp(c.Y, top, bottom))).Distinct()];
    }

    private static double Shoelace(Point[] polygon)
    {
        double twice = 0;
        for (int i = 0; i < polygon.Length; i++) twice += Point.Cross(polygon[i], polygon[(i + 1) % polygon.Length]);
        return Math.Abs(twice) / 2;
    }
}
