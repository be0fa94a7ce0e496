namespace Brasslock.Tests;

/// <summary>A render device that draws nothing and counts what the painter sends it: bytes of pixels, batches and triangles.</summary>
internal sealed class TallyDevice : IRenderDevice
{
    private readonly Dictionary<nint, long> sizes = [];
    private readonly HashSet<nint> empty = [];

    public long Bytes { get; set; }
    public int Batches { get; set; }
    public int Triangles { get; set; }

    /// <summary>Triangles that lie wholly beyond an edge of the output, where they cannot show.</summary>
    public int TrianglesOffOutput { get; set; }

    /// <summary>Textures made and not yet filled.</summary>
    public int Empty => empty.Count;
    public Vector2 OutputSize => Screen.Size;

    public nint CreateTexture(int width, int height)
    {
        nint handle = sizes.Count + 1;
        sizes[handle] = 4L * width * height;
        empty.Add(handle);
        return handle;
    }

    public void Upload(nint texture, nint pixels, int rowBytes)
    {
        Bytes += sizes[texture];
        empty.Remove(texture);
    }

    public void UploadPart(nint texture, PixelArea area, nint pixels, int rowBytes)
    {
        Bytes += 4L * area.Width * area.Height;
        empty.Remove(texture);
    }

    public void Release(nint texture)
    {
    }

    public void Clear(Rgba colour)
    {
    }

    public void Draw(nint texture, Blend blend, ReadOnlySpan<Vertex> triangles)
    {
        Batches++;
        for (int i = 0; i + 2 < triangles.Length; i += 3, Triangles++)
        {
            var (a, b, c) = (triangles[i].Position, triangles[i + 1].Position, triangles[i + 2].Position);
            var (least, most) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            if (most.X <= 0 || most.Y <= 0 || least.X >= OutputSize.X || least.Y >= OutputSize.Y) TrianglesOffOutput++;
        }
    }
}
