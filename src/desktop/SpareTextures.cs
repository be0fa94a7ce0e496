namespace Brasslock.Desktop;

/// <summary>
/// Large textures that the game has let go of, kept for the next one of the same size: the software renderer takes
/// about as long to make one as to draw a frame, and the texture cache lets go of a page of the atlas or a backdrop and
/// makes another as one weapon after another opens. A page taken again holds old pixels where nothing has been put
/// yet, which no drawing reads. Small ones, quick to make, are the first to go. The pages of the atlas are made ahead,
/// before the first frame, so that no frame makes one.
/// </summary>
internal sealed class SpareTextures
{
    /// <summary>
    /// Room for two pages of the atlas and a picture the size of the screen: as a weapon opens, its pictures arrive while
    /// the pages of the view before are still drawn, and the atlas holds a page or two more than it keeps afterwards.
    /// </summary>
    private const long MostBytes = 40 << 20;

    private readonly List<(int Width, int Height, nint Handle)> kept = [];
    private long bytes;

    /// <summary>A kept texture of that size, or 0. As the cache makes textures in ordinary frames too, it makes no garbage.</summary>
    public nint Take(int width, int height)
    {
        for (int at = 0; at < kept.Count; at++)
        {
            var (keptWidth, keptHeight, handle) = kept[at];
            if (keptWidth != width || keptHeight != height) continue;
            kept.RemoveAt(at);
            bytes -= 4L * width * height;
            return handle;
        }
        return 0;
    }

    /// <summary>Makes textures ahead of need, kept however much room they take until the first is let go.</summary>
    public void MakeAhead(int width, int height, int count, Func<int, int, nint> make)
    {
        for (int i = 0; i < count && make(width, height) is not 0 and var handle; i++)
        {
            kept.Add((width, height, handle));
            bytes += 4L * width * height;
        }
    }

    /// <summary>Keeps a texture, and destroys those that no longer fit, smallest first.</summary>
    public void Keep(nint handle, int width, int height, Action<nint> destroy)
    {
        kept.Add((width, height, handle));
        bytes += 4L * width * height;
        while (bytes > MostBytes)
        {
            var smallest = kept[0];
            foreach (var spare in kept)
                if (spare.Width * spare.Height < smallest.Width * smallest.Height) smallest = spare;
            destroy(Take(smallest.Width, smallest.Height));
        }
    }

    public void DestroyAll(Action<nint> destroy)
    {
        while (kept.Count > 0) destroy(Take(kept[0].Width, kept[0].Height));
    }
}
