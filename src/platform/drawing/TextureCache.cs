namespace Brasslock.Platform;

/// <summary>Keeps textures on the device while they are in use, and lets the rest go once they take too much room.</summary>
internal sealed class TextureCache(IRenderDevice device)
{
    private const long Budget = 48 << 20;
    private const int GraceFrames = 2;

    private readonly Dictionary<Texture, Entry> entries = [];
    private long bytes;
    private long frame;

    public nint HandleOf(Texture texture)
    {
        if (!entries.TryGetValue(texture, out var entry))
        {
            entries[texture] = entry = new(device.CreateTexture(texture.Width, texture.Height));
            bytes += BytesOf(texture);
        }
        if (entry.Version != texture.Version) texture.UploadTo(device, entry.Handle);
        (entry.Version, entry.LastUsed) = (texture.Version, frame);
        return entry.Handle;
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
