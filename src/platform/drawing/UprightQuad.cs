namespace Brasslock.Platform;

/// <summary>A rectangle of two triangles with its sides along the output's axes and its texture unturned, which can be cut anywhere.</summary>
internal readonly record struct UprightQuad(Vector2 P0, Vector2 P1, Vector2 T0, Vector2 T1, Vector4 Colour)
{
    public Box Bounds => Box.Between(P0, P1);

    /// <summary>Six corners as the painter lays out a quad: two triangles along one diagonal, of one colour.</summary>
    public static bool TryRead(ReadOnlySpan<Vertex> corners, out UprightQuad quad)
    {
        quad = default;
        if (corners.Length != 6 || corners[1] != corners[3] || corners[2] != corners[5]) return false;
        var (a, b, c, d) = (corners[0], corners[1], corners[2], corners[4]);
        if (a.Colour != b.Colour || a.Colour != c.Colour || a.Colour != d.Colour) return false;
        if (!(Between(b, a, d) && Between(c, d, a)) && !(Between(b, d, a) && Between(c, a, d))) return false;
        if (a.Position.X == d.Position.X || a.Position.Y == d.Position.Y) return false;
        if (a.TexturePoint.X == d.TexturePoint.X || a.TexturePoint.Y == d.TexturePoint.Y) return false;
        quad = new(a.Position, d.Position, a.TexturePoint, d.TexturePoint, a.Colour);
        return true;
    }

    /// <summary>The part of the quad within a box of output pixels, with the texture where it lay.</summary>
    public void AddPiece(List<Vertex> to, Box piece)
    {
        var (min, max) = (piece.Min, piece.Max);
        Vertex topLeft = Corner(min.X, min.Y), topRight = Corner(max.X, min.Y), bottomLeft = Corner(min.X, max.Y);
        to.Add(topLeft);
        to.Add(topRight);
        to.Add(bottomLeft);
        to.Add(topRight);
        to.Add(Corner(max.X, max.Y));
        to.Add(bottomLeft);
    }

    private Vertex Corner(float x, float y) => new(new(x, y), Colour, TextureAt(new(x, y)));

    /// <summary>Whether a corner takes its x from one corner and its y from the other, in place and in the texture alike.</summary>
    private static bool Between(in Vertex corner, in Vertex x, in Vertex y) =>
        corner.Position.X == x.Position.X && corner.TexturePoint.X == x.TexturePoint.X
        && corner.Position.Y == y.Position.Y && corner.TexturePoint.Y == y.TexturePoint.Y;

    private Vector2 TextureAt(Vector2 point) => T0 + (point - P0) * (T1 - T0) / (P1 - P0);
}
