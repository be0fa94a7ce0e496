namespace Brasslock.Tests;

/// <summary>A render device that draws nothing and counts what the painter sends it: bytes of pixels and batches of triangles.</summary>
internal sealed class TallyDevice : IRenderDevice
{
    private readonly Dictionary<nint, long> sizes = [];
    private readonly HashSet<nint> empty = [];

    public long Bytes { get; set; }
    public int Batches { get; set; }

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

    public void Release(nint texture)
    {
    }

    public void Clear(Rgba colour)
    {
    }

    public void Draw(nint texture, Blend blend, ReadOnlySpan<Vertex> triangles) => Batches++;
}
