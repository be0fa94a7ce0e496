namespace Brasslock.Platform;

/// <summary>
/// Triangles in a row that make one convex polygon, its colour and texture one affine map of the place: a quad as the
/// painter lays it out, or a fan from one corner as a fitted picture is, which can be cut anywhere without a seam.
/// </summary>
internal static class FlatPolygon
{
    public const int MostCorners = 16;

    /// <summary>How many vertices at the start of a drawing's triangles are laid out as one quad or one fan, flat or not.</summary>
    public static int Extent(ReadOnlySpan<Vertex> from)
    {
        if (IsQuad(from)) return 6;
        int fan = 1;
        while (IsFanOn(from, fan)) fan++;
        return 3 * fan;
    }

    private static bool IsQuad(ReadOnlySpan<Vertex> from) => from.Length >= 6 && from[1] == from[3] && from[2] == from[5];

    /// <summary>Whether triangle <paramref name="next"/> goes on the fan from the first corner that the ones before it make.</summary>
    private static bool IsFanOn(ReadOnlySpan<Vertex> from, int next) =>
        next + 2 < MostCorners && 3 * next + 3 <= from.Length && from[3 * next] == from[0] && from[3 * next + 1] == from[3 * next - 1];

    /// <summary>Reads the polygon at the start of a drawing's triangles, else its first triangle alone.</summary>
    /// <returns>How many of the vertices it takes.</returns>
    public static int Read(ReadOnlySpan<Vertex> from, Span<Vertex> corners, out int count)
    {
        if (IsQuad(from))
        {
            (corners[0], corners[1], corners[2], corners[3]) = (from[0], from[1], from[4], from[2]);
            if (IsFlat(corners[..4])) return Taken(4, 6, out count);
        }
        int fan = 1;
        while (IsFanOn(from, fan)) fan++;
        (corners[0], corners[1]) = (from[0], from[1]);
        for (int i = 0; i < fan; i++) corners[i + 2] = from[3 * i + 2];
        if (fan > 1 && IsFlat(corners[..(fan + 2)])) return Taken(fan + 2, 3 * fan, out count);
        corners[2] = from[2];
        return Taken(3, 3, out count);
    }

    private static int Taken(int corners, int vertices, out int count)
    {
        count = corners;
        return vertices;
    }

    /// <summary>Convex, turning one way, and every corner's colour and texture point where the first three corners' map puts them.</summary>
    private static bool IsFlat(ReadOnlySpan<Vertex> corners)
    {
        float turn = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 a = corners[i].Position, b = corners[(i + 1) % corners.Length].Position, c = corners[(i + 2) % corners.Length].Position;
            float cross = Cross(b - a, c - b);
            if (cross == 0 || turn * cross < 0) return false;
            turn = cross;
        }
        var (p0, p1, p2) = (corners[0], corners[1], corners[2]);
        Vector2 e1 = p1.Position - p0.Position, e2 = p2.Position - p0.Position;
        float determinant = Cross(e1, e2);
        for (int i = 3; i < corners.Length; i++)
        {
            var to = corners[i].Position - p0.Position;
            float s = Cross(to, e2) / determinant, t = Cross(e1, to) / determinant;
            var texture = p0.TexturePoint + (p1.TexturePoint - p0.TexturePoint) * s + (p2.TexturePoint - p0.TexturePoint) * t;
            var colour = p0.Colour + (p1.Colour - p0.Colour) * s + (p2.Colour - p0.Colour) * t;
            if (Vector2.Distance(texture, corners[i].TexturePoint) > 1e-4f || Vector4.Distance(colour, corners[i].Colour) > 1e-3f) return false;
        }
        return true;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
