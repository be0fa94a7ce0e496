namespace Brasslock.Platform;

/// <summary>Where a texture is kept on the device: a texture of its own, or a place on a shared page of the atlas.</summary>
internal sealed class Entry
{
    /// <summary>The device's texture, or 0 while the texture has no place yet.</summary>
    public nint Handle { get; private set; }

    public AtlasPage? Page { get; private set; }

    /// <summary>The top left of the texture's place on its page, in pixels.</summary>
    public int X { get; private set; }
    public int Y { get; private set; }

    public int Version = -1;

    public long LastUsed { get; private set; }

    public void Settle(nint handle, AtlasPage? page = null, int x = 0, int y = 0)
    {
        (Handle, Page, X, Y) = (handle, page, x, y);
        page?.KeepUntil(LastUsed);
    }

    /// <summary>Keeps the texture, and the page it is on, until that frame at least.</summary>
    public void KeepUntil(long frame)
    {
        LastUsed = Math.Max(LastUsed, frame);
        Page?.KeepUntil(LastUsed);
    }
}
