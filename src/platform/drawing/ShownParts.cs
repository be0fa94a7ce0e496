namespace Brasslock.Platform;

/// <summary>Cuts a convex polygon down to its parts on the tiles that still show, its colours and texture carried along.</summary>
internal static class ShownParts
{
    /// <summary>A convex polygon cut by the four sides of a box gains at most four corners.</summary>
    private const int MostCorners = FlatPolygon.MostCorners + 4;

    /// <summary>Adds the parts as triangles: runs of showing tiles along each band of rows alike, each cut out of the polygon.</summary>
    /// <returns>The pixels that the parts cover, and their triangles.</returns>
    public static (float Area, int Triangles) Add(Coverage coverage, ReadOnlySpan<Vertex> polygon, List<Vertex> to)
    {
        Span<Vertex> part = stackalloc Vertex[MostCorners], spare = stackalloc Vertex[MostCorners];
        var (x0, y0, x1, y1) = coverage.Touched(BoundsOf(polygon));
        var (area, triangles) = (0f, 0);
        for (int band = y0, y = y0 + 1; y <= y1; y++)
        {
            if (y < y1 && coverage.SameRows(y, band, x0, x1)) continue;
            for (int x = coverage.Next(x0, x1, band, hiddenOne: false); x < x1; x = coverage.Next(x, x1, band, hiddenOne: false))
            {
                int from = x;
                x = coverage.Next(x, x1, band, hiddenOne: true);
                int count = Within(polygon, coverage.Tiles(from, band, x, y), part, spare);
                if (count < 3) continue;
                area += Area(part[..count]);
                triangles += count - 2;
                for (int i = 1; i + 1 < count; i++)
                {
                    to.Add(part[0]);
                    to.Add(part[i]);
                    to.Add(part[i + 1]);
                }
            }
            band = y;
        }
        return (area, triangles);
    }

    /// <summary>The pixels of a polygon that lie on a box, the output for one.</summary>
    public static float AreaWithin(ReadOnlySpan<Vertex> polygon, Box box)
    {
        Span<Vertex> part = stackalloc Vertex[MostCorners], spare = stackalloc Vertex[MostCorners];
        return Area(part[..Within(polygon, box, part, spare)]);
    }

    public static Box BoundsOf(ReadOnlySpan<Vertex> corners)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in corners) (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        return new(min, max);
    }

    /// <summary>Cuts the polygon by each side of the box in turn into <paramref name="part"/>.</summary>
    /// <returns>Its corners left.</returns>
    private static int Within(ReadOnlySpan<Vertex> polygon, Box box, Span<Vertex> part, Span<Vertex> spare)
    {
        polygon.CopyTo(part);
        int count = polygon.Length;
        foreach (var (axis, limit, below) in (ReadOnlySpan<(int, float, bool)>)[(0, box.Min.X, false), (0, box.Max.X, true), (1, box.Min.Y, false), (1, box.Max.Y, true)])
        {
            part[..count].CopyTo(spare);
            int kept = 0;
            for (int i = 0; i < count; i++)
            {
                Vertex a = spare[i], b = spare[(i + 1) % count];
                bool aIn = below ? a.Position[axis] <= limit : a.Position[axis] >= limit, bIn = below ? b.Position[axis] <= limit : b.Position[axis] >= limit;
                if (aIn) part[kept++] = a;
                if (aIn != bIn) part[kept++] = Crossing(a, b, axis, limit);
            }
            count = kept;
            if (count < 3) return 0;
        }
        return count;
    }

    /// <summary>
    /// Where an edge meets a side, worked out from the same end whichever way the edge is walked, so that two pieces that
    /// share the edge meet on the same point, and on the side itself.
    /// </summary>
    private static Vertex Crossing(in Vertex a, in Vertex b, int axis, float limit)
    {
        bool fromA = a.Position.X < b.Position.X || (a.Position.X == b.Position.X && a.Position.Y < b.Position.Y);
        var (from, towards) = fromA ? (a, b) : (b, a);
        float t = (limit - from.Position[axis]) / (towards.Position[axis] - from.Position[axis]);
        var position = Vector2.Lerp(from.Position, towards.Position, t);
        position[axis] = limit;
        return new(position, Vector4.Lerp(from.Colour, towards.Colour, t), Vector2.Lerp(from.TexturePoint, towards.TexturePoint, t));
    }

    private static float Area(ReadOnlySpan<Vertex> polygon)
    {
        float twice = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector2 a = polygon[i].Position, b = polygon[(i + 1) % polygon.Length].Position;
            twice += a.X * b.Y - b.X * a.Y;
        }
        return MathF.Abs(twice) / 2;
    }
}
