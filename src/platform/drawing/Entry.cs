namespace Brasslock.Platform;

/// <summary>Where a texture is kept on the device: a texture of its own, or a place on a shared page of the atlas.</summary>
internal sealed class Entry(nint handle, AtlasPage? page = null, int x = 0, int y = 0)
{
    public nint Handle => handle;
    public AtlasPage? Page => page;

    /// <summary>The top left of the texture's place on its page, in pixels.</summary>
    public int X => x;
    public int Y => y;

    public int Version = -1;

    public long LastUsed { get; private set; }

    /// <summary>Keeps the texture, and the page it is on, until that frame at least.</summary>
    public void KeepUntil(long frame)
    {
        LastUsed = Math.Max(LastUsed, frame);
        page?.KeepUntil(LastUsed);
    }
}
