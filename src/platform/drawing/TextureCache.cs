using SkiaSharp;

namespace Brasslock.Platform;

/// <summary>Keeps textures on the device while they are in use, and lets the rest go once they take too much room.</summary>
internal sealed class TextureCache(IRenderDevice device)
{
    private const long Budget = 48 << 20;
    private const int GraceFrames = 2;

    private readonly Dictionary<Texture, Entry> entries = [];
    private readonly List<Texture> stale = [];
    private long bytes;
    private long frame;

    public nint HandleOf(Texture texture) => entries[texture].Handle;

    /// <summary>Notes that this frame draws with a texture.</summary>
    public void Want(Texture texture)
    {
        if (!entries.TryGetValue(texture, out var entry))
        {
            entries[texture] = entry = new(device.CreateTexture(texture.Width, texture.Height));
            bytes += BytesOf(texture);
        }
        if (entry.Version != texture.Version) stale.Add(texture);
        (entry.Version, entry.LastUsed) = (texture.Version, frame);
    }

    /// <summary>A new weapon brings dozens of pictures at once, so they are decoded side by side.</summary>
    public void UploadWanted()
    {
        if (stale.Count == 0) return;
        foreach (var (texture, decoded) in stale.Zip(Decoded([.. stale])))
        {
            if ((texture.Bitmap ?? decoded) is { } pixels) device.Upload(HandleOf(texture), pixels.GetPixels(), pixels.RowBytes);
            decoded?.Dispose();
        }
        stale.Clear();
    }

    public void EndFrame()
    {
        frame++;
        while (bytes > Budget && Stalest() is { } texture)
        {
            entries.Remove(texture, out var entry);
            device.Release(entry!.Handle);
            bytes -= BytesOf(texture);
        }
    }

    private static SKBitmap?[] Decoded(Texture[] textures)
    {
        var decoded = new SKBitmap?[textures.Length];
        Parallel.For(0, textures.Length, i => decoded[i] = textures[i].Decode());
        return decoded;
    }

    private Texture? Stalest()
    {
        var (stalest, lastUsed) = (default(Texture), frame - GraceFrames);
        foreach (var (texture, entry) in entries)
            if (entry.LastUsed < lastUsed) (stalest, lastUsed) = (texture, entry.LastUsed);
        return stalest;
    }

    private static long BytesOf(Texture texture) => 4L * texture.Width * texture.Height;

    private sealed record Entry(nint Handle)
    {
        public int Version = -1;
        public long LastUsed;
    }
}
