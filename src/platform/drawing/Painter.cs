namespace Brasslock.Platform;

/// <summary>A corner of a triangle in the coordinates being drawn in.</summary>
public readonly record struct Corner(Vector2 Point, Rgba Colour, Vector2 TexturePoint = default);

/// <summary>Turns pictures and triangles into batches for the render device.</summary>
public sealed partial class Painter(IRenderDevice device)
{
    private readonly TextureCache textures = new(device);
    private readonly Vertex[] batch = new Vertex[6 * 1024];
    private int batched;
    private Texture? batchTexture;
    private Blend batchBlend;
    private Rgba grade = Rgba.White;

    /// <summary>From the coordinates being drawn in, world or UI, to output pixels with y down.</summary>
    public Matrix3x2 ToOutput { get; private set; }

    /// <summary>Stretches a picture over a rectangle in an object's local coordinates.</summary>
    public void Draw(Picture picture, Box area, in Matrix3x2 placement, Rgba tint, Blend blend = Blend.Normal) =>
        Quad(picture.SizeFor(area.Size.X * (placement * ToOutput).Stretch()), area, Box.Unit, placement, tint, blend);

    /// <summary>Draws a part of a texture (0 to 1, y up) over a rectangle; with no texture, plain colour.</summary>
    public void Quad(Texture? texture, Box area, Box source, in Matrix3x2 placement, Rgba tint, Blend blend = Blend.Normal)
    {
        if (tint.A <= 0) return;
        Reserve(texture, blend, 6);
        var matrix = placement * ToOutput;
        var colour = Premultiplied(tint);
        var bottomLeft = new Vertex(Vector2.Transform(area.Min, matrix), colour, new(source.Min.X, 1 - source.Min.Y));
        var topRight = new Vertex(Vector2.Transform(area.Max, matrix), colour, new(source.Max.X, 1 - source.Max.Y));
        batch[batched++] = new(Vector2.Transform(new(area.Min.X, area.Max.Y), matrix), colour, new(source.Min.X, 1 - source.Max.Y));
        batch[batched++] = topRight;
        batch[batched++] = bottomLeft;
        batch[batched++] = topRight;
        batch[batched++] = new(Vector2.Transform(new(area.Max.X, area.Min.Y), matrix), colour, new(source.Max.X, 1 - source.Min.Y));
        batch[batched++] = bottomLeft;
    }

    public void Triangle(in Corner a, in Corner b, in Corner c, Texture? texture = null, Blend blend = Blend.Normal)
    {
        Reserve(texture, blend, 3);
        foreach (ref readonly var corner in (ReadOnlySpan<Corner>)[a, b, c])
            batch[batched++] = new(Vector2.Transform(corner.Point, ToOutput), Premultiplied(corner.Colour), corner.TexturePoint);
    }

    private Vector4 Premultiplied(Rgba colour)
    {
        var graded = colour * grade;
        float alpha = Math.Clamp(graded.A, 0, 1);
        return new Vector4(graded.R, graded.G, graded.B, 1) * alpha;
    }

    private void Reserve(Texture? texture, Blend blend, int vertices)
    {
        if (texture != batchTexture || blend != batchBlend || batched + vertices > batch.Length) Flush();
        (batchTexture, batchBlend) = (texture, blend);
    }

    private void Flush()
    {
        if (batched > 0) device.Draw(batchTexture is null ? 0 : textures.HandleOf(batchTexture), batchBlend, batch.AsSpan(0, batched));
        batched = 0;
    }
}
