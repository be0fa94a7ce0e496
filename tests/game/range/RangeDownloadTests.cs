/*
 * Plays the game against a loopback server to check the range's download: what is requested, what
 * is kept and how a failed attempt is retried. The constructor points the game at the server and
 * stores some progress, which the tests later expect to find untouched. Healthy answers with good
 * data until a test swaps server.Respond for a faulty or changed answer. The failure tests share
 * ExpectFailureThenRecovery, which tries the range, checks the stored flags, then restores good
 * conditions and downloads again.
 */
using SkiaSharp;

namespace Brasslock.Tests;

public sealed class RangeDownloadTests : IDisposable
{
    /// <summary>
    /// Compared with EndsWith, so the extension alone picks out the level list, both in Healthy and
    /// as a victim in Faults.
    /// </summary>
    internal const string List = ".xml";
    private const string SeventhPicture = "Nightfall Shadow.png";

    internal static readonly string Levels = File.ReadAllText(Assets.PathOf(RangeHosts.Folder + RangeHosts.LevelListPath));
    private static readonly byte[] Png = Plain(SKEncodedImageFormat.Png), Jpeg = Plain(SKEncodedImageFormat.Jpeg);

    private readonly LoopbackServer server = new(Healthy);
    private readonly Playthrough game = new();

    public RangeDownloadTests()
    {
        game.Settings["rangeHost"] = server.Address;
        game.Lines("store gun0level1 1\nstore bestScoreGun0level0 41.25");
    }

    /// <summary>
    /// Two victims times five faults make ten cases.
    /// </summary>
    public static MatrixTheoryData<string, string> Faults => new([SeventhPicture, List], ["404", "cut", "stall", "oversized", "garbage"]);

    public void Dispose()
    {
        // The game goes first, so that it never runs on without its server.
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void PicturesComeOnceAndTheListOnceADay()
    {
        game.Lines("menu\ntap btn_range\nexpect text connectionTypeText \"Wi-Fi\"\nkey escape\nexpect inactive PanelDownload\nexpect inactive PanelEXIT\ntap btn_range\ntap downloadButton");
        game.WaitUntil(() => server.Requests.Count == 21, "the last picture");
        // The list is still outstanding after the 21st request, so the download must not yet count
        // as complete; the list is the 22nd.
        Assert.Equal(0, Store.GetInt("ImagesDownloaded"));
        game.Lines("wait 1\nexpect active chooseWeaponMenu\nexpect stored ImagesDownloaded 1\nexpect stored LastDayOfTheDownload \"5\"");
        Assert.Equal(22, server.Requests.Count);
        // Healthy sends JPEG data for .jpg paths, yet all 21 kept pictures must be PNG by content.
        Assert.Equal(21, DataFolder.FileNames().Count(file => Picture.IsPng(File.ReadAllBytes(DataFolder.PathOf(file)))));

        // The first reload refreshes the list whatever the day.
        Assert.Equal([RangeHosts.LevelListPath], RequestsOfANewRun());
        Assert.Empty(RequestsOfANewRun());
        game.Date = game.Date.AddDays(1);
        // The changed distance shows up below as "11m", proving that the refreshed list is used
        // and not merely fetched.
        server.Respond = _ => Answer.Text(Levels.Replace("<metres>10<", "<metres>11<"));
        Assert.Equal([RangeHosts.LevelListPath], RequestsOfANewRun());

        // Through the download, the reloads and the refresh, progress and the best score stay.
        game.Lines("tap weapon_0\nexpect text distance_0 \"11m\"\nexpect text best_0 \"41.25\"\nexpect inactive lock_1\nexpect active lock_2");
    }

    [Theory, MemberData(nameof(Faults))]
    public void RedownloadRecovers(string victim, string fault)
    {
        game.GoToMenu();
        if (fault == "stall") Download.Patience = TimeSpan.FromSeconds(0.7);
        // Only the victim's answer is spoilt. The oversized body is good data followed by 17 << 20
        // = 17,825,792 spaces, so its length alone is at fault.
        server.Respond = path => !path.EndsWith(victim) ? Healthy(path) : fault switch
        {
            "404" => Answer.NotFound,
            "cut" => Healthy(path) with { Fault = Fault.Cut },
            "stall" => Healthy(path) with { Fault = Fault.Stall },
            "oversized" => new([.. Healthy(path).Body, .. Enumerable.Repeat((byte)' ', 17 << 20)]),
            _ => Answer.Text("<html>Sign in to this network</html>"),
        };
        ExpectFailureThenRecovery();
    }

    [Fact]
    public void ALastPictureThatCannotBeKeptIsAFailure()
    {
        game.Start();
        // A directory bearing the picture's name stops a file from being written there; it is
        // deleted before the retry.
        var obstacle = Directory.CreateDirectory(DataFolder.PathOf("Desert.png"));
        ExpectFailureThenRecovery(obstacle.Delete);
    }

    internal static Answer Healthy(string path) => path.EndsWith(List) ? Answer.Text(Levels) : new(path.EndsWith(".jpg") ? Jpeg : Png);

    private static byte[] Plain(SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(64, 32);
        bitmap.Erase(SKColors.Peru);
        return bitmap.Encode(format, 90).ToArray();
    }

    private string[] RequestsOfANewRun()
    {
        server.Requests.Clear();
        game.Lines("restart\nmenu\ntap btn_range\nexpect inactive PanelDownload\nwait 1.5\nexpect active chooseWeaponMenu");
        return [.. server.Requests];
    }

    private void ExpectFailureThenRecovery(Action? inBetween = null)
    {
        game.TryTheRange();
        Assert.Equal("splash", Scene.Name);
        game.Lines("expect stored ErrorOccured 1\nexpect stored ImagesDownloaded 0");
        // Runs between the checked failure and the retry, so an obstacle is in force for the first
        // attempt only.
        inBetween?.Invoke();
        (server.Respond, Download.Patience) = (Healthy, TimeSpan.FromSeconds(15));
        game.Lines("""
            menu
            tap btn_range
            expect text downloadButton "Redownload"
            tap downloadButton
            wait 3
            expect stored ErrorOccured 0
            expect stored ImagesDownloaded 1
            tap weapon_0
            expect text best_0 "41.25"
            level 0 1
            menu
            """);
    }
}
