using System.Runtime.InteropServices;

namespace Brasslock.Platform;

// Drawing no more than shows: pictures within the outlines of their texels, and no triangle that lies wholly off the output.
public sealed partial class Painter
{
    /// <summary>
    /// Each triangle beyond a quad's two costs the software rasteriser about as much as filling this many pixels, so an
    /// outline is only worth drawing where it leaves out more than that for each triangle that it adds.
    /// </summary>
    private const float PixelsATriangle = 300;

    /// <summary>From the top right, so that its two triangles meet along the diagonal of every other quad.</summary>
    private static readonly Vector2[] WholeRectangle = [new(1, 0), new(1, 1), new(0, 1), new(0, 0)];

    /// <summary>The output's size in pixels, as it was when the coordinates were last set.</summary>
    private Vector2 output;

    /// <summary>
    /// Draws a texture over a rectangle as <see cref="Quad"/> does, but only within its outline where it has one, a tighter
    /// one the fainter it is drawn: the polygon itself where that is worth its extra triangles, else the upright rectangle
    /// around it.
    /// </summary>
    public void Fitted(Texture texture, Box area, in Matrix3x2 placement, Rgba tint, Blend blend = Blend.Normal)
    {
        if (tint.A <= 0) return;
        var matrix = placement * ToOutput;
        var across = Vector2.TransformNormal(new(area.Size.X, 0), matrix);
        var down = Vector2.TransformNormal(new(0, -area.Size.Y), matrix);
        // Texture points run down from the top left; the rectangle's y runs up.
        var topLeft = Vector2.Transform(new(area.Min.X, area.Max.Y), matrix);
        float whole = MathF.Abs(across.X * down.Y - across.Y * down.X);
        var colour = Premultiplied(tint);
        // Added light shows only in colour; a blended picture also darkens what is beneath it by its alpha.
        float strength = MathF.Max(MathF.Max(colour.X, colour.Y), MathF.Max(colour.Z, blend == Blend.Additive ? 0 : colour.W));
        ReadOnlySpan<Vector2> corners = FaintOutlines.For(texture, strength) is not { } outline ? WholeRectangle
            : whole * (1 - outline.Share) >= PixelsATriangle * (outline.Corners.Length - 4) ? outline.Corners
            : outline.Frame;
        Span<Vector2> points = stackalloc Vector2[corners.Length];
        for (int i = 0; i < corners.Length; i++) points[i] = topLeft + across * corners[i].X + down * corners[i].Y;
        Fan(texture, blend, colour, points, corners);
    }

    /// <summary>Sends a convex polygon as a fan of triangles from its first corner.</summary>
    private void Fan(Texture? texture, Blend blend, Vector4 colour, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> texturePoints)
    {
        var first = new Vertex(points[0], colour, texturePoints[0]);
        for (int i = 1; i + 1 < points.Length; i++)
            Send(texture, blend, first, new(points[i], colour, texturePoints[i]), new(points[i + 1], colour, texturePoints[i + 1]));
    }

    /// <summary>Adds a triangle in output pixels to the frame, unless it lies wholly beyond an edge of the output.</summary>
    private void Send(Texture? texture, Blend blend, in Vertex a, in Vertex b, in Vertex c)
    {
        if (OffScreen([a.Position, b.Position, c.Position])) return;
        Use(texture, blend);
        int first = vertices.Count;
        CollectionsMarshal.SetCount(vertices, first + 3);
        var added = CollectionsMarshal.AsSpan(vertices)[first..];
        (added[0], added[1], added[2]) = (a, b, c);
    }

    /// <summary>Whether points in output pixels all lie beyond one edge of the output, so that nothing between them can show.</summary>
    private bool OffScreen(ReadOnlySpan<Vector2> points)
    {
        var (least, most) = (points[0], points[0]);
        foreach (var point in points[1..]) (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
        return most.X <= 0 || most.Y <= 0 || least.X >= output.X || least.Y >= output.Y;
    }
}
