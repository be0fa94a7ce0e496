namespace Brasslock.Platform;

/// <summary>One device texture that many small pictures share, each put as low as it goes, so that they go to the device in one batch.</summary>
internal sealed class AtlasPage(nint handle)
{
    public const int Size = 2048;

    /// <summary>A picture no wider or higher than this shares a page; a larger one has a texture of its own.</summary>
    public const int MostSide = Size / 2;

    /// <summary>
    /// Around each picture, a copy of its edge pixels: smoothing at the edge then finds what it finds past the edge of a
    /// texture of its own, which repeats its edge.
    /// </summary>
    public const int Gutter = 1;

    public const long Pixels = (long)Size * Size;
    public const long Bytes = 4 * Pixels;

    /// <summary>The top of what has been placed, from left to right: where each stretch of columns is free from.</summary>
    private readonly List<(int X, int Y, int Width)> skyline = [(0, 0, Size)];

    public nint Handle => handle;
    public long LastUsed { get; private set; }

    /// <summary>Pixels kept for pictures of sheets that have begun on this page and are still to come.</summary>
    public long Promised { get; set; }

    /// <summary>Pixels above the skyline, not yet given to any picture.</summary>
    public long Free
    {
        get
        {
            long free = 0;
            foreach (var (_, y, width) in skyline) free += (long)(Size - y) * width;
            return free;
        }
    }

    public static long Room(int width, int height) => (long)(width + 2 * Gutter) * (height + 2 * Gutter);

    public void KeepUntil(long frame) => LastUsed = Math.Max(LastUsed, frame);

    /// <summary>Room for a picture and its gutter as low as it goes on the skyline, or null when the page has none.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        var (wide, high) = (width + 2 * Gutter, height + 2 * Gutter);
        var (best, bestY) = (-1, Size - high + 1);
        for (int i = 0; i < skyline.Count && skyline[i].X + wide <= Size; i++)
        {
            int y = 0;
            for (int j = i, right = skyline[i].X + wide; j < skyline.Count && skyline[j].X < right; j++) y = Math.Max(y, skyline[j].Y);
            if (y < bestY) (best, bestY) = (i, y);
        }
        if (best < 0) return null;
        int x = skyline[best].X;
        Raise(best, x, x + wide, bestY + high);
        return (x + Gutter, bestY + Gutter);
    }

    /// <summary>Puts the skyline over those columns at that height, merging stretches of the same height.</summary>
    private void Raise(int first, int left, int right, int top)
    {
        int last = first;
        while (last + 1 < skyline.Count && skyline[last + 1].X < right) last++;
        var (lastX, lastY, lastWidth) = skyline[last];
        skyline.RemoveRange(first, last - first + 1);
        if (lastX + lastWidth > right) skyline.Insert(first, (right, lastY, lastX + lastWidth - right));
        skyline.Insert(first, (left, top, right - left));
        for (int i = skyline.Count - 1; i > 0; i--)
        {
            if (skyline[i].Y != skyline[i - 1].Y) continue;
            skyline[i - 1] = skyline[i - 1] with { Width = skyline[i - 1].Width + skyline[i].Width };
            skyline.RemoveAt(i);
        }
    }
}
