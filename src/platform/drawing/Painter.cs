using System.Runtime.InteropServices;

namespace Brasslock.Platform;

/// <summary>A corner of a triangle in the coordinates being drawn in.</summary>
public readonly record struct Corner(Vector2 Point, Rgba Colour, Vector2 TexturePoint = default);

/// <summary>Turns pictures and triangles into batches for the render device.</summary>
public sealed partial class Painter(IRenderDevice device)
{
    private readonly TextureCache textures = new(device);
    private readonly List<(Texture? Texture, Blend Blend, int First)> batches = [];
    /// <summary>
    /// Room from the start for the corners of the busiest view, firing in all the weather: growing a list of them on the
    /// way would leave each smaller one behind as a large object, and those count towards a full collection.
    /// </summary>
    private const int BusiestCorners = 1 << 14;

    private readonly List<Vertex> vertices = new(BusiestCorners);
    private Rgba grade = Rgba.White;

    /// <summary>The side of the textures that small pictures share, and how many of them are on the device at most.</summary>
    public static (int Side, int Most) AtlasPages => (AtlasPage.Size, (int)(TextureCache.Budget / AtlasPage.Bytes));

    /// <summary>How many frames it has drawn.</summary>
    internal long FramesDrawn { get; private set; }

    /// <summary>How many pictures the last frame had to decode itself, for want of them decoded ahead.</summary>
    public int DecodedInFrame => textures.DecodedInFrame;

    /// <summary>Of those, how many had been on the device before, and were let go to make room.</summary>
    public int DecodedAgainInFrame => textures.DecodedAgainInFrame;

    /// <summary>From the coordinates being drawn in, world or UI, to output pixels with y down.</summary>
    public Matrix3x2 ToOutput
    {
        get;
        private set => (field, output) = (value, device.OutputSize);
    }

    /// <summary>Stretches a picture over a rectangle in an object's local coordinates.</summary>
    public void Draw(Picture picture, Box area, in Matrix3x2 placement, Rgba tint, Blend blend = Blend.Normal) =>
        Quad(SizeFor(picture, area, placement), area, Box.Unit, placement, tint, blend);

    /// <summary>Draws a part of a texture (0 to 1, y up) over a rectangle; with no texture, plain colour.</summary>
    public void Quad(Texture? texture, Box area, Box source, in Matrix3x2 placement, Rgba tint, Blend blend = Blend.Normal)
    {
        if (tint.A > 0) Quad(texture, area, source, placement, Premultiplied(tint), blend);
    }

    /// <summary>A quad as <see cref="Quad"/> draws it, with a colour already premultiplied and graded, by default none.</summary>
    internal void QuadAsItIs(Texture texture, Box area, Box source, in Matrix3x2 placement, Vector4? colour = null)
    {
        if ((colour ?? Vector4.One) is { W: > 0 } tint) Quad(texture, area, source, placement, tint, Blend.Normal);
    }

    private void Quad(Texture? texture, Box area, Box source, in Matrix3x2 placement, Vector4 colour, Blend blend)
    {
        var matrix = placement * ToOutput;
        var topLeft = new Vertex(Vector2.Transform(new(area.Min.X, area.Max.Y), matrix), colour, new(source.Min.X, 1 - source.Max.Y));
        var topRight = new Vertex(Vector2.Transform(area.Max, matrix), colour, new(source.Max.X, 1 - source.Max.Y));
        var bottomRight = new Vertex(Vector2.Transform(new(area.Max.X, area.Min.Y), matrix), colour, new(source.Max.X, 1 - source.Min.Y));
        var bottomLeft = new Vertex(Vector2.Transform(area.Min, matrix), colour, new(source.Min.X, 1 - source.Min.Y));
        Send(texture, blend, topLeft, topRight, bottomLeft);
        Send(texture, blend, topRight, bottomRight, bottomLeft);
    }

    /// <summary>The colour that a corner drawn with this tint is sent with: graded and premultiplied.</summary>
    internal Vector4 VertexColour(Rgba tint) => Premultiplied(tint);

    public void Triangle(in Corner a, in Corner b, in Corner c, Texture? texture = null, Blend blend = Blend.Normal) =>
        Send(texture, blend, Through(a), Through(b), Through(c));

    private Vertex Through(in Corner corner) => new(Vector2.Transform(corner.Point, ToOutput), Premultiplied(corner.Colour), corner.TexturePoint);

    private Vector4 Premultiplied(Rgba colour)
    {
        var graded = colour * grade;
        float alpha = Math.Clamp(graded.A, 0, 1);
        return new Vector4(graded.R, graded.G, graded.B, 1) * alpha;
    }

    private void Use(Texture? texture, Blend blend)
    {
        if (batches is [.., var last] && last.Texture == texture && last.Blend == blend) return;
        batches.Add((texture, blend, vertices.Count));
    }

    /// <summary>Sends what shows of the rest of the frame, and ends it.</summary>
    private void Submit()
    {
        Send(kept, keptBatches);
        textures.EndFrame();
        FramesDrawn++;
    }

    /// <summary>
    /// Fetches together all the textures that some batches lack, then sends them. Neighbouring batches whose textures
    /// share a page of the atlas go to the device as one.
    /// </summary>
    private void Send(List<Vertex> corners, List<(Texture? Texture, Blend Blend, int First)> of)
    {
        foreach (var batch in of)
            if (batch.Texture is not null) textures.Want(batch.Texture);
        textures.UploadWanted();
        var all = CollectionsMarshal.AsSpan(corners);
        for (int i = 0, first = 0; i < of.Count; i++)
        {
            var (texture, blend, start) = of[i];
            int end = i + 1 < of.Count ? of[i + 1].First : corners.Count;
            nint handle = texture is null ? 0 : textures.HandleOf(texture);
            if (texture is not null) OntoItsPage(all[start..end], textures.AreaOf(texture));
            if (i + 1 < of.Count && of[i + 1] is { Texture: { } next } && of[i + 1].Blend == blend && textures.HandleOf(next) == handle) continue;
            device.Draw(handle, blend, all[first..end]);
            first = end;
        }
    }

    private static void OntoItsPage(Span<Vertex> corners, Box area)
    {
        if (area == Box.Unit) return;
        foreach (ref var corner in corners) corner = corner with { TexturePoint = area.Min + corner.TexturePoint * area.Size };
    }
}
