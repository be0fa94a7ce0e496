using SkiaSharp;

namespace Brasslock.Platform;

/// <summary>Keeps textures on the device while they are in use, and lets the rest go once they take too much room.</summary>
internal sealed class TextureCache(IRenderDevice device)
{
    private const long Budget = 48 << 20;
    private const int GraceFrames = 2;

    /// <summary>A texture sent ahead is kept this long for the frame that is expected to want it.</summary>
    private const int AheadFrames = 60;

    /// <summary>At most this many bytes sent ahead in one frame, so that the frames before the new view stay light.</summary>
    private const long AheadBytesAFrame = 4 << 20;

    private readonly Dictionary<Texture, Entry> entries = [];
    private readonly Dictionary<Texture, Task<SKBitmap?>> decoding = [];
    private readonly List<Texture> stale = [];
    private long bytes;
    private long frame;

    public nint HandleOf(Texture texture) => entries[texture].Handle;

    /// <summary>How many baked files the last frame had to decode itself, as none of them was decoded ahead.</summary>
    public int DecodedInFrame { get; private set; }

    /// <summary>Notes that this frame draws with a texture.</summary>
    public void Want(Texture texture)
    {
        var entry = Made(texture);
        if (entry.Version != texture.Version) stale.Add(texture);
        (entry.Version, entry.LastUsed) = (texture.Version, Math.Max(entry.LastUsed, frame));
    }

    /// <summary>Starts decoding baked files that a coming frame will want, each on a thread of its own.</summary>
    public void Prefetch(List<Texture> soon)
    {
        foreach (var texture in soon)
        {
            if (texture.Bitmap is not null) continue;
            if (entries.TryGetValue(texture, out var kept))
            {
                // Already on the device, or on its way: kept there for the frames that are expected to want it.
                kept.LastUsed = Math.Max(kept.LastUsed, frame + AheadFrames);
                continue;
            }
            // Noted now, so that sending it later, in the midst of ordinary frames, makes no garbage; the device's
            // texture is made only as it is sent, as making dozens at once would take a frame of its own.
            EntryOf(texture).LastUsed = frame + AheadFrames;
            decoding[texture] = Task.Run(texture.Decode);
        }
    }

    /// <summary>A new weapon brings dozens of pictures at once, so those not decoded ahead are decoded side by side.</summary>
    public void UploadWanted()
    {
        SendAhead();
        DecodedInFrame = 0;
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
            if (entry!.Handle != 0) device.Release(entry.Handle);
            bytes -= BytesOf(texture);
        }
    }

    /// <summary>Puts what has been decoded ahead on the device, a little each frame.</summary>
    private void SendAhead()
    {
        long sent = 0;
        foreach (var (texture, decoded) in decoding)
        {
            if (sent >= AheadBytesAFrame) break;
            if (!decoded.IsCompleted || stale.Contains(texture)) continue;
            decoding.Remove(texture);
            using var pixels = decoded.Result;
            var entry = EntryOf(texture);
            if (pixels is null || entry.Version == texture.Version) continue;
            entry = Made(texture);
            device.Upload(entry.Handle, pixels.GetPixels(), pixels.RowBytes);
            (entry.Version, entry.LastUsed) = (texture.Version, frame + AheadFrames);
            sent += BytesOf(texture);
        }
    }

    private Entry EntryOf(Texture texture)
    {
        if (entries.TryGetValue(texture, out var entry)) return entry;
        bytes += BytesOf(texture);
        return entries[texture] = new();
    }

    /// <summary>The entry, with its texture on the device.</summary>
    private Entry Made(Texture texture)
    {
        var entry = EntryOf(texture);
        if (entry.Handle == 0) entry.Handle = device.CreateTexture(texture.Width, texture.Height);
        return entry;
    }

    private SKBitmap?[] Decoded(Texture[] textures)
    {
        var decoded = new SKBitmap?[textures.Length];
        var ahead = textures.Select(texture => decoding.Remove(texture, out var task) ? task : null).ToArray();
        DecodedInFrame = textures.Where((texture, i) => ahead[i] is null && texture.Bitmap is null).Count();
        Parallel.For(0, textures.Length, i => decoded[i] = ahead[i] is { } task ? task.Result : textures[i].Decode());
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

    private sealed class Entry
    {
        public nint Handle;
        public int Version = -1;
        public long LastUsed;
    }
}
