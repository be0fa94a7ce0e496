namespace Brasslock.Platform;

/// <summary>The shared pages on which small pictures are kept, a sheet's pictures together where they fit, let go of a page at a time.</summary>
internal sealed class Atlas(IRenderDevice device)
{
    /// <summary>A sheet that finds a new page is given room there for all its pictures, up to this, or for all that is known to be coming.</summary>
    private const long MostGuess = AtlasPage.Pixels / 4;

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<Sheet, Home> homes = [];

    /// <summary>What is known to be coming of sheets that have no room left on their page.</summary>
    private readonly Dictionary<Sheet, long> coming = [];

    public long Bytes => pages.Count * AtlasPage.Bytes;

    public static bool Takes(int width, int height) => width <= AtlasPage.MostSide && height <= AtlasPage.MostSide;

    /// <summary>Notes that these textures are coming, so that those of each sheet find room together.</summary>
    public void Expect(IEnumerable<Texture> textures)
    {
        foreach (var sheet in textures.Where(texture => Takes(texture.Width, texture.Height)).Distinct().GroupBy(texture => texture.Sheet))
        {
            if (sheet.Key is not null) Expect(sheet.Key, sheet.Sum(texture => AtlasPage.Room(texture.Width, texture.Height)));
        }
    }

    private void Expect(Sheet sheet, long pixels)
    {
        if (homes.TryGetValue(sheet, out var home) && home.Page.Free - home.Page.Promised + home.Left >= pixels) home.Promise(Math.Max(home.Left, pixels));
        else coming[sheet] = Math.Max(coming.GetValueOrDefault(sheet), pixels);
    }

    /// <summary>
    /// A place for a small texture: on its sheet's page if there is room, else on the newest page with room for the rest of
    /// the sheet, else on a new page; or, if a new page would take more room than the budget allows, on any page with room
    /// for the texture alone.
    /// </summary>
    public void Place(Texture texture, Entry entry, bool roomy)
    {
        var (width, height, sheet) = (texture.Width, texture.Height, texture.Sheet);
        long room = AtlasPage.Room(width, height);
        if (sheet is not null && !coming.ContainsKey(sheet) && homes.TryGetValue(sheet, out var home) && home.Page.Place(width, height) is { } there)
        {
            home.Take(room);
            entry.Settle(home.Page.Handle, home.Page, there.X, there.Y);
            return;
        }
        long need = sheet is null ? room : Math.Max(Math.Max(room, Math.Min(sheet.Pixels, MostGuess)), coming.Remove(sheet, out long known) ? known : 0);
        if (sheet is not null && homes.Remove(sheet, out var old)) old.Promise(0);
        foreach (bool keepsPromises in (ReadOnlySpan<bool>)[true, false])
        {
            for (int i = pages.Count - 1; i >= 0; i--)
            {
                if ((!keepsPromises || pages[i].Free - pages[i].Promised >= need + need / 8) && pages[i].Place(width, height) is { } spot)
                {
                    Settle(entry, sheet, pages[i], spot, need - room);
                    return;
                }
            }
            if (roomy || !keepsPromises) break;
        }
        var fresh = Open();
        Settle(entry, sheet, fresh, fresh.Place(width, height)!.Value, need - room);
    }

    private void Settle(Entry entry, Sheet? sheet, AtlasPage page, (int X, int Y) spot, long promise)
    {
        if (sheet is not null) (homes[sheet] = new(page)).Promise(promise);
        entry.Settle(page.Handle, page, spot.X, spot.Y);
    }

    /// <summary>Puts a texture's pixels in its place, with a copy of its edge around them.</summary>
    public void Put(Entry entry, int width, int height, nint pixels, int rowBytes)
    {
        var (x, y, handle) = (entry.X, entry.Y, entry.Handle);
        nint lastRow = pixels + (height - 1) * rowBytes, lastColumn = 4 * (width - 1);
        device.UploadPart(handle, new(x, y, width, height), pixels, rowBytes);
        device.UploadPart(handle, new(x, y - 1, width, 1), pixels, rowBytes);
        device.UploadPart(handle, new(x, y + height, width, 1), lastRow, rowBytes);
        foreach (var (left, offset) in (ReadOnlySpan<(int, nint)>)[(x - 1, 0), (x + width, lastColumn)])
        {
            device.UploadPart(handle, new(left, y, 1, height), pixels + offset, rowBytes);
            device.UploadPart(handle, new(left, y - 1, 1, 1), pixels + offset, rowBytes);
            device.UploadPart(handle, new(left, y + height, 1, 1), lastRow + offset, rowBytes);
        }
    }

    /// <summary>The page least lately kept, if it was kept for no frame since that one.</summary>
    public AtlasPage? Stalest(long before)
    {
        AtlasPage? stalest = null;
        foreach (var page in pages)
            if (page.LastUsed < (stalest?.LastUsed ?? before)) stalest = page;
        return stalest;
    }

    public void LetGo(AtlasPage page)
    {
        pages.Remove(page);
        foreach (var (sheet, home) in homes)
            if (home.Page == page) homes.Remove(sheet);
        device.Release(page.Handle);
    }

    private AtlasPage Open()
    {
        var page = new AtlasPage(device.CreateTexture(AtlasPage.Size, AtlasPage.Size));
        pages.Add(page);
        return page;
    }

    /// <summary>The page on which a sheet's pictures are being put, and the room on it kept for those still to come.</summary>
    private sealed class Home(AtlasPage page)
    {
        public AtlasPage Page => page;
        public long Left { get; private set; }

        public void Promise(long pixels)
        {
            page.Promised += pixels - Left;
            Left = pixels;
        }

        public void Take(long pixels) => Promise(Math.Max(0, Left - pixels));
    }
}
