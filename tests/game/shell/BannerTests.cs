/*
 * Runs the menu's slide show and its two banner downloaders against a local web server and checks
 * what is fetched, kept, shown and opened. Serve sets the server's address, fills the table of
 * answers from a string of letters and starts the game, so it comes before the menu is opened.
 * WidthsShownBy then watches a banner and tells the pictures apart by their widths. The test
 * framework makes a new instance for each case, so each has its own game and server.
 */
using SkiaSharp;

namespace Brasslock.Tests;

public sealed class BannerTests : IDisposable
{
    /// <summary>
    /// The list is at this path with .txt added, and the pictures are at it with _1.png, _2.png and
    /// so on.
    /// </summary>
    private const string Stem = "/brasslock.640x100.desktop";

    private readonly Dictionary<string, Answer> files = [];
    private readonly LoopbackServer server;
    private readonly Playthrough game = new();

    /// <summary>
    /// The table is read anew at each request, so a test can change an answer while the server
    /// runs. A path that is not in it is answered as not found.
    /// </summary>
    public BannerTests() => server = new(path => files.GetValueOrDefault(path, Answer.NotFound));

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    /// <summary>Each letter is a picture on the server: Good, Small, Huge, not a picture (X), Cut short, sTalled or missing (-).</summary>
    [Theory]
    [InlineData("GGGGG", 3, 4, 5)]
    [InlineData("GG-", 2, 3, 5)]
    [InlineData("GSG", 1, 2, 5)]
    [InlineData("SG", 0, 1, 0)]
    [InlineData("XG", 0, 1, 5)]
    [InlineData("GCG", 1, 2, 5)]
    [InlineData("GGT", 2, 3, 5)]
    public void TheSlideShowKeepsWhatItMayAndShowsItInTurn(string pictures, int kept, int downloads, int last)
    {
        Serve("slideShowHost", "links", pictures);
        game.GoToMenu();
        // The first picture that cannot be kept ends the series: "GSG" keeps one and fetches two,
        // and the last G is not asked for. With five good ones three are kept, though a fourth is
        // fetched.
        Assert.Equal(Enumerable.Range(1, kept).Select(number => $"Com{number}.png"), DataFolder.FileNames());
        // The added 1 is the request for the list itself.
        Assert.Equal((kept, last, 1 + downloads), (Store.GetInt("maxNu"), Store.GetInt("Last"), server.Requests.Count));
        Assert.Equal(kept, WidthsShownBy("banner_slides").Count);
    }

    [Fact]
    public void TheSlideShowRefreshesOnceADayAndObeysDelete()
    {
        Serve("slideShowHost", "links", "GG");
        game.GoToMenu();
        // The new list must go unnoticed by the restart on the same day, which makes no request at
        // all, and take effect once the date has moved on.
        files[Stem + ".txt"] = Answer.Text("DELETE");
        server.Requests.Clear();
        game.Lines("restart\nmenu\nexpect active banner_slides");
        Assert.Empty(server.Requests);

        game.Lines("date 2026-01-06\nrestart\nmenu\nexpect inactive banner_slides\nexpect stored Links \" \"\nexpect stored Last 0");
        Assert.Empty(DataFolder.FileNames());
    }

    /// <summary>
    /// Unlike the slide show, a downloader goes on after a picture that fails: "-GX" still shows
    /// the second. A small picture counts as well, so "GSG" shows three, while a list without
    /// "app=" shows none.
    /// </summary>
    [Theory]
    [InlineData("bannerHosts", "banner_0", "app=x", "GSG", 3)]
    [InlineData("bannerHosts", "banner_0", "app=x", "-GX", 1)]
    [InlineData("bannerHosts", "banner_0", "app=x", "-X-", 0)]
    [InlineData("bannerHosts", "banner_0", "no app", "GGG", 0)]
    [InlineData("bannerHosts1", "banner_1", "app=x", "GGG", 3)]
    [InlineData("bannerHosts1", "banner_1", "app=x", "XG-", 1)]
    [InlineData("bannerHosts1", "banner_1", "app=x", "", 0)]
    [InlineData("bannerHosts", "banner_0", "app=x", "CTG", 1)]
    [InlineData("bannerHosts1", "banner_1", "app=x", "TCT", 0)]
    public void ADownloaderShowsThePicturesThatArrived(string setting, string banner, string list, string pictures, int shown)
    {
        Serve(setting, list, pictures);
        // Both indexes are static and would carry over from an earlier case. Starting from 2 also
        // shows that the number of pictures shown does not depend on starting at zero.
        BannerDownloader.bannerIndex = BannerDownloader1.bannerIndex = 2;
        game.GoToMenu();
        Assert.Equal(shown, WidthsShownBy(banner).Count);
        // The first downloader asks for its list without a query and for its pictures with an
        // empty one; the second puts digits and dots behind each request.
        string query = setting == "bannerHosts" ? @"(\.txt|\.png\?q=)$" : @"\?q=[\d.]+$";
        Assert.All(server.Requests, request => Assert.Matches(query, request));
    }

    [Theory]
    [InlineData("bannerHosts", "banner_0")]
    [InlineData("bannerHosts1", "banner_1")]
    public void TheAppsIdCannotChangeTheAddressThatIsOpened(string setting, string banner)
    {
        // The id is cut at the line break and trimmed, then escaped: & becomes %26, # becomes %23
        // and / becomes %2F, while the dots stay as they are.
        Serve(setting, "app= a.b&go#x/../y \r\n=more", "G");
        game.Lines($"option appPage https://store.example/app?id=\nmenu\ntap {banner}\nexpect host callFlurry_single 1");
        Assert.Equal(["https://store.example/app?id=a.b%26go%23x%2F..%2Fy"], game.Machine.OpenedAddresses);
    }

    /// <summary>A picture far larger than its slot is made small on its way in, so the menu neither stalls on it nor holds it whole.</summary>
    [Theory]
    [InlineData("slideShowHost", "banner_slides", "links")]
    [InlineData("bannerHosts", "banner_0", "app=x")]
    [InlineData("bannerHosts1", "banner_1", "app=x")]
    public void AHugePictureIsShownAtTheSizeOfItsSlot(string setting, string banner, string list)
    {
        Serve(setting, list, "H");
        game.GoToMenu();
        game.WaitUntil(() => Scene.Find(banner) is not null, "the banner");
        // The slot is measured in units of the interface, so it is scaled to pixels before it is
        // compared with a picture.
        var slot = Scene.Get<UiBox>(banner).Size * Screen.UiScale;
        var largest = Scene.Get<UiImage>(banner).Picture!.Largest;
        // The 4096 pixels of height must come down to between one and two slot heights, so the
        // picture is not blurred by being too small, and its area to at most four times that of
        // the slot.
        Assert.InRange(largest.Height, slot.Y, 2 * slot.Y);
        Assert.InRange((long)largest.Width * largest.Height, 1, (long)(4 * slot.X * slot.Y));
    }

    private static Answer Huge()
    {
        using var bitmap = new SKBitmap(Texture.Layout(4096, 4096));
        bitmap.Erase(SKColors.Peru);
        var random = new Random(4096);
        // One flat colour packs into very few bytes. The noisy corner has 25,600 pixels of three
        // random bytes each, which adds about 75 kB that cannot be packed away.
        for (int y = 0; y < 160; y++)
            for (int x = 0; x < 160; x++) bitmap.SetPixel(x, y, new SKColor((uint)random.Next() | 0xff000000));
        return new(Picture.EncodePng(bitmap));
    }

    /// <summary>
    /// Noise hardly compresses, so the size in bytes follows the area: 320 by 100 comes to about 96
    /// kB, 320 by 10 to a tenth of that. The width is also the seed, so the same picture is made on
    /// each run.
    /// </summary>
    private static Answer Noise(int width, int height)
    {
        using var bitmap = new SKBitmap(Texture.Layout(width, height));
        var random = new Random(width);
        bitmap.Pixels = [.. bitmap.Pixels.Select(_ => new SKColor((uint)random.Next() | 0xff000000))];
        return new(Picture.EncodePng(bitmap));
    }

    /// <summary>
    /// The letter's place gives the number in the path and the width: the third is _3.png and 322
    /// pixels wide. A minus adds no entry, which leaves a gap in the numbers that the server
    /// answers as not found.
    /// </summary>
    private void Serve(string setting, string list, string pictures)
    {
        game.Settings[setting] = server.Address;
        files[Stem + ".txt"] = Answer.Text(list);
        foreach (var (index, kind) in pictures.Index().Where(picture => picture.Item != '-'))
        {
            files[$"{Stem}_{index + 1}.png"] = kind switch
            {
                'X' => new(new byte[60_000]),
                'H' => Huge(),
                'S' => Noise(320 + index, 10),
                'C' => Noise(320 + index, 100) with { Fault = Fault.Cut },
                'T' => Noise(320 + index, 100) with { Fault = Fault.Stall },
                _ => Noise(320 + index, 100),
            };
        }
        // A stalled picture then fails within the test's time.
        game.Start();
        Download.Patience = TimeSpan.FromSeconds(0.7);
    }

    /// <summary>Each picture on the server has a width of its own.</summary>
    private HashSet<int> WidthsShownBy(string banner)
    {
        HashSet<int> widths = [];
        // Looks once a second for 30 seconds, so a picture has to stay up for about a second to be
        // sure of being seen. A banner that does not appear gives an empty set.
        for (int second = 0; second < 30; second++, game.Wait(1))
            if (Scene.Find<UiImage>(banner) is { } image) widths.Add(image.Picture!.Largest.Width);
        return widths;
    }
}
