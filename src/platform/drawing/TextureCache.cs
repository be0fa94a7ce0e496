using SkiaSharp;

namespace Brasslock.Platform;

/// <summary>Keeps textures on the device while they are in use, and lets the rest go once they take too much room.</summary>
internal sealed class TextureCache(IRenderDevice device)
{
    internal const long Budget = 48 << 20;
    /// <summary>
    /// A texture drawn again within this many frames is never let go between: a flash at each shot, or a view drawn by
    /// turns with another, stays on the device.
    /// </summary>
    private const int GraceFrames = 15;

    /// <summary>A texture sent ahead is kept this long for the frame that is expected to want it.</summary>
    private const int AheadFrames = 60;

    /// <summary>
    /// At most this many bytes sent ahead in one frame, so that the frames before the new view stay light. Sent at 4 MB a
    /// frame, the pictures of the next weapon often wanted pages before the view before had let go of its own, and new
    /// pages were made, 11 to 16 ms each, in the frames of an opening; at a megabyte that is rare.
    /// </summary>
    private const long AheadBytesAFrame = 1 << 20;

    private readonly Dictionary<Texture, Entry> entries = [];
    private readonly Dictionary<Texture, Task<SKBitmap?>> decoding = [];
    private readonly List<Texture> stale = [];

    /// <summary>Textures with no place yet that this frame draws with, which find their places together once it has asked for all.</summary>
    private readonly HashSet<Texture> arriving = [];

    /// <summary>
    /// Those that were on the device once and have been let go since, so that decoding one again is counted as such. Kept
    /// here rather than on the texture, which every painter shares.
    /// </summary>
    private readonly HashSet<Texture> letGo = [];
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

    /// <summary>How many baked files the last frame had to decode itself, as none of them was decoded ahead.</summary>
    public int DecodedInFrame { get; private set; }

    /// <summary>Of those, how many had been on the device before and were let go.</summary>
    public int DecodedAgainInFrame { get; private set; }

    /// <summary>What <see cref="DecodedInFrame"/> and <see cref="DecodedAgainInFrame"/> will be, for the frame being sent.</summary>
    private (int Decoded, int Again) inThisFrame;

    /// <summary>Notes that this frame draws with a texture.</summary>
    public void Want(Texture texture)
    {
        if (entries.TryGetValue(texture, out var entry) && entry.Handle != 0) Note(texture, entry);
        else arriving.Add(texture);
    }

    /// <summary>Starts decoding baked files that a coming frame will want, each on a thread of its own.</summary>
    public void Prefetch(List<Texture> soon)
    {
        atlas.Expect(soon.Where(texture => texture.Bitmap is null && entries.GetValueOrDefault(texture) is not { Handle: not 0 }));
        foreach (var texture in soon)
        {
            if (texture.Bitmap is not null) continue;
            if (entries.TryGetValue(texture, out var kept) || decoding.ContainsKey(texture))
            {
                // Already on the device, or on its way: kept there for the frames that are expected to want it.
                kept?.KeepUntil(frame + AheadFrames);
                continue;
            }
            // Noted now, so that sending it later, in the midst of ordinary frames, makes no garbage; its place on the
            // device is made only as it is sent, as making dozens at once would take a frame of its own.
            EntryOf(texture).KeepUntil(frame + AheadFrames);
            decoding[texture] = Task.Run(texture.Decode);
        }
    }

    /// <summary>
    /// Puts on the device what has been wanted since the last time, which may be more than once a frame. A new weapon brings
    /// dozens of pictures at once, so those not decoded ahead are decoded side by side.
    /// </summary>
    public void UploadWanted()
    {
        if (arriving.Count > 0)
        {
            atlas.Expect(arriving);
            foreach (var texture in arriving) Note(texture, Made(texture));
            arriving.Clear();
        }
        if (stale.Count == 0) return;
        foreach (var (texture, decoded) in stale.Zip(Decoded([.. stale])))
        {
            if ((texture.Bitmap ?? decoded) is { } pixels) Put(texture, entries[texture], pixels);
            decoded?.Dispose();
        }
        stale.Clear();
    }

    /// <summary>Once what the frame wants is on the device, sends a little of what is decoded ahead, and lets go of what has not been wanted lately.</summary>
    public void EndFrame()
    {
        SendAhead();
        (DecodedInFrame, DecodedAgainInFrame) = inThisFrame;
        inThisFrame = (0, 0);
        frame++;
        while (bytes + atlas.Bytes > Budget && LetGoOfStalest())
        {
        }
    }

    private void Note(Texture texture, Entry entry)
    {
        if (entry.Version != texture.Version) stale.Add(texture);
        entry.Version = texture.Version;
        entry.KeepUntil(frame);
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
            Put(texture, Made(texture), pixels);
            entry.Version = texture.Version;
            entry.KeepUntil(frame + AheadFrames);
            sent += BytesOf(texture);
        }
    }

    private Entry EntryOf(Texture texture)
    {
        if (entries.TryGetValue(texture, out var entry)) return entry;
        if (!texture.SharesAPage) bytes += BytesOf(texture);
        return entries[texture] = new();
    }

    /// <summary>The entry, with its place on the device: on a shared page of the atlas if it is small, else a texture of its own.</summary>
    private Entry Made(Texture texture)
    {
        var entry = EntryOf(texture);
        if (entry.Handle != 0) return entry;
        if (texture.SharesAPage) atlas.Place(texture, entry, roomy: bytes + atlas.Bytes + AtlasPage.Bytes <= Budget);
        else entry.Settle(device.CreateTexture(texture.Width, texture.Height));
        return entry;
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
        var inFrame = textures.Where((texture, i) => ahead[i] is null && texture.Bitmap is null).ToList();
        inThisFrame = (inThisFrame.Decoded + inFrame.Count, inThisFrame.Again + inFrame.Count(letGo.Contains));
        foreach (var texture in textures) letGo.Remove(texture);
        Parallel.For(0, textures.Length, i => decoded[i] = ahead[i] is { } task ? task.Result : textures[i].Decode());
        return decoded;
    }

    /// <summary>Lets go of the texture with no page, or the page of the atlas, that has been used least lately, if any is stale.</summary>
    private bool LetGoOfStalest()
    {
        var (stalest, lastUsed) = (default(Texture), frame - GraceFrames);
        foreach (var (texture, entry) in entries)
            if (entry.Page is null && entry.LastUsed < lastUsed) (stalest, lastUsed) = (texture, entry.LastUsed);
        if (atlas.Stalest(lastUsed) is { } page)
        {
            foreach (var (texture, entry) in entries)
                if (entry.Page == page) LetGo(texture);
            atlas.LetGo(page);
            return true;
        }
        if (stalest is null) return false;
        var own = LetGo(stalest);
        if (own.Handle != 0) device.Release(own.Handle);
        if (!stalest.SharesAPage) bytes -= BytesOf(stalest);
        return true;
    }

    private Entry LetGo(Texture texture)
    {
        entries.Remove(texture, out var entry);
        if (entry!.Handle != 0) letGo.Add(texture);
        return entry;
    }

    private static long BytesOf(Texture texture) => 4L * texture.Width * texture.Height;
}
