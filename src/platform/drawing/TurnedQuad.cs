namespace Brasslock.Platform;

/// <summary>A quad of two triangles at any turn, its texture carried along by one affine map: how an opaque part hides what lies beneath.</summary>
internal readonly record struct TurnedQuad(Vector2 Origin, Vector2 AlongU, Vector2 AlongV, Box Source, Vector4 Colour)
{
    /// <summary>Six corners as the painter lays out a quad: two triangles along one diagonal, of one colour, texture and place in step.</summary>
    public static bool TryRead(ReadOnlySpan<Vertex> corners, out TurnedQuad quad)
    {
        quad = default;
        if (corners.Length != 6 || corners[1] != corners[3] || corners[2] != corners[5]) return false;
        var (a, b, c, d) = (corners[0], corners[1], corners[2], corners[4]);
        if (a.Colour != b.Colour || a.Colour != c.Colour || a.Colour != d.Colour) return false;
        // From texture to place through the first triangle; the fourth corner must agree.
        Vector2 du1 = b.TexturePoint - a.TexturePoint, du2 = c.TexturePoint - a.TexturePoint;
        float determinant = du1.X * du2.Y - du1.Y * du2.X;
        if (MathF.Abs(determinant) < 1e-9f) return false;
        Vector2 dp1 = b.Position - a.Position, dp2 = c.Position - a.Position;
        var alongU = (dp1 * du2.Y - dp2 * du1.Y) / determinant;
        var alongV = (dp2 * du1.X - dp1 * du2.X) / determinant;
        var origin = a.Position - alongU * a.TexturePoint.X - alongV * a.TexturePoint.Y;
        quad = new(origin, alongU, alongV, Box.Between(a.TexturePoint, d.TexturePoint), a.Colour);
        return Vector2.Distance(quad.PointAt(d.TexturePoint), d.Position) < 0.01f;
    }

    public Vector2 PointAt(Vector2 texture) => Origin + AlongU * texture.X + AlongV * texture.Y;

    /// <summary>An upright box of output pixels wholly within where a box of texture coordinates is drawn, if there is room for one.</summary>
    public Box? Inside(Box texture)
    {
        texture = new(Vector2.Max(texture.Min, Source.Min), Vector2.Min(texture.Max, Source.Max));
        // A quad may show only a part of its texture, such as a cell of a framed panel, that the box misses.
        if (texture.Size.X <= 0 || texture.Size.Y <= 0) return null;
        Span<Vector2> corners = stackalloc Vector2[4];
        (corners[0], corners[1]) = (PointAt(texture.Min), PointAt(new(texture.Max.X, texture.Min.Y)));
        (corners[2], corners[3]) = (PointAt(texture.Max), PointAt(new(texture.Min.X, texture.Max.Y)));
        Span<float> xs = stackalloc float[4], ys = stackalloc float[4];
        for (int i = 0; i < 4; i++) (xs[i], ys[i]) = (corners[i].X, corners[i].Y);
        SortFour(xs);
        SortFour(ys);
        // Between the second and third of each: for a turn under an eighth, within the turned box; checked for any other.
        var box = new Box(new(xs[1], ys[1]), new(xs[2], ys[2]));
        if (box.Size.X <= 0 || box.Size.Y <= 0) return null;
        bool within = Within(corners, box.Min) && Within(corners, box.Max)
            && Within(corners, new(box.Min.X, box.Max.Y)) && Within(corners, new(box.Max.X, box.Min.Y));
        return within ? box : null;
    }

    private static void SortFour(Span<float> values)
    {
        foreach (var (a, b) in (ReadOnlySpan<(int, int)>)[(0, 1), (2, 3), (0, 2), (1, 3), (1, 2)])
            if (values[a] > values[b]) (values[a], values[b]) = (values[b], values[a]);
    }

    private static bool Within(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        float side = 0;
        for (int i = 0; i < 4; i++)
        {
            Vector2 edge = corners[(i + 1) % 4] - corners[i], to = point - corners[i];
            float cross = edge.X * to.Y - edge.Y * to.X;
            if (MathF.Abs(cross) < 1e-3f) continue;
            if (side != 0 && MathF.Sign(cross) != MathF.Sign(side)) return false;
            side = cross;
        }
        return true;
    }
}
