namespace Brasslock.Game;

/// <summary>
/// Promotes one other app: downloads its id and three pictures at every start, and shows them in turn.
/// The type argument gives each twin class-level state of its own.
/// </summary>
public abstract class PromotedApp<TSelf> : BannerSource
{
    private const int PictureCount = 3;

    public static int randomLink, downloadCounter, bannerIndex;
    public static string linkToOpen = "", appToOpen = "";
    public static bool didFinishDownload;

    private static Wait waitTime;

    public string[] URL_LOCATIONS = [];
    public int intervalTime = 8;

    private readonly List<Picture> bannerSprites = [];

    protected abstract string ListQuery { get; }
    protected abstract string PictureQuery { get; }

    protected override void Started()
    {
        (downloadCounter, waitTime, randomLink) = (0, Wait.Seconds(intervalTime), Dice.Range(0, URL_LOCATIONS.Length));
        URL_LOCATION = URL_LOCATIONS[randomLink];
        Run(getTxt());
    }

    private IEnumerable<Wait> getTxt()
    {
        disableBanner();
        didFinishDownload = false;
        var list = Download.Begin($"{Stem}.txt{ListQuery}", mostBytes: 1 << 16);
        foreach (var wait in list.UntilDone()) yield return wait;
        if (list.Text.Split('=') is not [_, var id, ..]) yield break;

        // The id comes from outside and ends up in an address that is opened.
        appToOpen = id.Trim();
        string page = Host.Current.Setting("appPage");
        linkToOpen = page == "" ? "" : page + Uri.EscapeDataString(appToOpen);
        for (int number = 1; number <= PictureCount; number++) Run(DownloadImage($"{Stem}_{number}.png?q={PictureQuery}"));
        while (!didFinishDownload) yield return Wait.NextFrame;
        if (bannerSprites.Count > 0) Run(SwapBannersOnInterval());
    }

    private IEnumerable<Wait> DownloadImage(string address)
    {
        var download = Download.BeginPicture(address, fitWithin: ShownSize);
        foreach (var wait in download.UntilDone()) yield return wait;
        if (download.Error is null) bannerSprites.Add(PictureOf(download));
        if (++downloadCounter == PictureCount) didFinishDownload = true;
    }

    private IEnumerable<Wait> SwapBannersOnInterval()
    {
        // The index is carried over from the last start, which may have had more pictures.
        bannerIndex %= bannerSprites.Count;
        while (true)
        {
            Display(bannerSprites[bannerIndex]);
            bannerIndex = (bannerIndex + 1) % bannerSprites.Count;
            yield return waitTime;
            disableBanner();
            yield return Wait.NextFrame;
        }
    }
}
