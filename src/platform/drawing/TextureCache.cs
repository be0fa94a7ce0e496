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

    /// <summary>Textures new to this frame, which find their places together once the frame has asked for all of them.</summary>
    private readonly HashSet<Texture> arriving = [];
    private readonly Atlas atlas = new(device);

    /// <summary>Of the textures that have a device texture of their own.</summary>
    private long bytes;
    private long frame;

    public nint HandleOf(Texture texture) => entries[texture].Handle;

    /// <summary>Where the texture lies on the device texture that holds it, in shares of its width and height from the top left.</summary>
    public Box AreaOf(Texture texture)
    {
        var entry = entries[texture];
        if (entry.Page is null) return Box.Unit;
        const float size = AtlasPage.Size;
        return new(new(entry.X / size, entry.Y / size), new((entry.X + texture.Width) / size, (entry.Y + texture.Height) / size));
    }

    /// <summary>Notes that this frame draws with a texture.</summary>
    public void Want(Texture texture)
    {
        if (!entries.TryGetValue(texture, out var entry))
        {
            arriving.Add(texture);
            return;
        }
        if (entry.Version != texture.Version) stale.Add(texture);
        entry.Version = texture.Version;
        entry.KeepUntil(frame);
    }

    /// <summary>Starts decoding baked files that a coming frame will want, each on a thread of its own.</summary>
    public void Prefetch(List<Texture> soon)
    {
        atlas.Expect(soon.Where(texture => texture.Bitmap is null && !entries.ContainsKey(texture)));
        foreach (var texture in soon)
        {
            if (texture.Bitmap is not null || entries.ContainsKey(texture) || decoding.ContainsKey(texture)) continue;
            // Made now, so that sending it later, in the midst of ordinary frames, makes no garbage.
            EntryOf(texture).KeepUntil(frame + AheadFrames);
            decoding[texture] = Task.Run(texture.Decode);
        }
    }

    /// <summary>A new weapon brings dozens of pictures at once, so those not decoded ahead are decoded side by side.</summary>
    public void UploadWanted()
    {
        if (arriving.Count > 0)
        {
            atlas.Expect(arriving);
            foreach (var texture in arriving)
            {
                EntryOf(texture);
                Want(texture);
            }
            arriving.Clear();
        }
        SendAhead();
        if (stale.Count == 0) return;
        foreach (var (texture, decoded) in stale.Zip(Decoded([.. stale])))
        {
            if ((texture.Bitmap ?? decoded) is { } pixels) Put(texture, entries[texture], pixels);
            decoded?.Dispose();
        }
        stale.Clear();
    }

    public void EndFrame()
    {
        frame++;
        while (bytes + atlas.Bytes > Budget && LetGoOfStalest())
        {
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
            Put(texture, entry, pixels);
            entry.Version = texture.Version;
            entry.KeepUntil(frame + AheadFrames);
            sent += BytesOf(texture);
        }
    }

    /// <summary>A small texture takes a place on a shared page of the atlas, a larger one a device texture of its own.</summary>
    private Entry EntryOf(Texture texture)
    {
        if (entries.TryGetValue(texture, out var entry)) return entry;
        if (Atlas.Takes(texture.Width, texture.Height)) return entries[texture] = atlas.Place(texture, roomy: bytes + atlas.Bytes + AtlasPage.Bytes <= Budget);
        bytes += BytesOf(texture);
        return entries[texture] = new(device.CreateTexture(texture.Width, texture.Height));
    }

    private void Put(Texture texture, Entry entry, SKBitmap pixels)
    {
        if (entry.Page is null) device.Upload(entry.Handle, pixels.GetPixels(), pixels.RowBytes);
        else atlas.Put(entry, texture.Width, texture.Height, pixels.GetPixels(), pixels.RowBytes);
    }

    private SKBitmap?[] Decoded(Texture[] textures)
    {
        var decoded = new SKBitmap?[textures.Length];
        var ahead = textures.Select(texture => decoding.Remove(texture, out var task) ? task : null).ToArray();
        Parallel.For(0, textures.Length, i => decoded[i] = ahead[i] is { } task ? task.Result : textures[i].Decode());
        return decoded;
    }

    /// <summary>Lets go of the texture of its own or the page of the atlas that has been used least lately, if any is stale.</summary>
    private bool LetGoOfStalest()
    {
        var (stalest, lastUsed) = (default(Texture), frame - GraceFrames);
        foreach (var (texture, entry) in entries)
            if (entry.Page is null && entry.LastUsed < lastUsed) (stalest, lastUsed) = (texture, entry.LastUsed);
        if (atlas.Stalest(lastUsed) is { } page)
        {
            foreach (var (texture, entry) in entries)
                if (entry.Page == page) entries.Remove(texture);
            atlas.LetGo(page);
            return true;
        }
        if (stalest is null) return false;
        entries.Remove(stalest, out var own);
        device.Release(own!.Handle);
        bytes -= BytesOf(stalest);
        return true;
    }

    private static long BytesOf(Texture texture) => 4L * texture.Width * texture.Height;
}
