/*
 * Started either plays the cached pictures, if the stored day is today's, or runs getTxt to wipe
 * the cache and fetch anew. DownloadImg and SaveImg then hand over to each other, one picture at a
 * time, through getThemAll. A picture that fails, is too small or exceeds the limit ends that
 * chain and starts the carousel. Num and maxNum carry the progress between these steps, and the
 * store keeps day, list text and picture count for the next start.
 */
namespace Brasslock.Game;

/// <summary>A slide show of promotion pictures, fetched once a day and kept in the data folder.</summary>
public sealed class _banner : BannerSource
{
    /// <summary>
    /// In bytes as downloaded; a picture of this size or less is not saved and ends the chain, even
    /// if it arrived without an error.
    /// </summary>
    private const int SmallestDownload = 50_000;
    private const int SmallestPng = 512;
    /// <summary>
    /// One more than the default picture limit. After three saves Num is 4, and it is this fourth
    /// attempt, failed or refused by SaveImg, that starts the slide show.
    /// </summary>
    private const int LastDownload = 4;

    /// <summary>The list text as last known.</summary>
    public static string currentUrl = "";

    public float SlideShowPause = 8;
    public int maximumPicturesAllowed = 3;

    /// <summary>Wipes the cache at every start and shows nothing.</summary>
    public bool DebugOn;

    /// <summary>The next picture to download, the pictures in the cache, and the next one to show.</summary>
    private int Num = 1, maxNum, currentNum = 1;

    /// <summary>Days of the month: of the last refresh, and today.</summary>
    private int LastUpdate, curUpdate;

    private string allLinks = "";

    protected override void Started()
    {
        disableBanner();
        (curUpdate, LastUpdate, currentUrl) = (Clock.Today.Day, Store.GetInt("Last"), Store.GetText("Links"));
        Log.Warning($"{curUpdate} || {LastUpdate}||{currentUrl}");
        if (DebugOn)
        {
            Run(DELETEALL(), nameof(DELETEALL));
        }
        else if (LastUpdate == curUpdate)
        {
            (allLinks, maxNum) = (currentUrl, Store.GetInt("maxNu"));
            Log.Info("IS UPDATED");
            StartSlideShow();
        }
        else
        {
            Run(getTxt(), nameof(getTxt));
        }
    }

    private static string FileName(int number) => $"Com{number}.png";

    private IEnumerable<Wait> getTxt()
    {
        // Run inline, so that the wipe is over before the new list text and pictures are stored;
        // it would otherwise erase them.
        foreach (var wait in DELETEALL()) yield return wait;
        string address = Stem + ".txt";
        Log.Info(address);
        var list = Download.Begin(address, mostBytes: 1 << 16);
        foreach (var wait in list.UntilDone()) yield return wait;
        currentUrl = allLinks = list.Text;
        Log.Info($"allLinks {allLinks}");
        Store.Set("Links", allLinks);
        Log.Info(allLinks);
        // Apart from the word "DELETE", the list's content is not interpreted: picture addresses
        // come from Stem and Num. On both of the first two branches the stored day stays 0, so the
        // next start tries again.
        if (list.Error is not null) Log.Info($"NO TXT FILE FOUND :{address}");
        else if (allLinks == "DELETE") Run(DELETEALL(), nameof(DELETEALL));
        else Run(DownloadImg(), nameof(DownloadImg));
    }

    private IEnumerable<Wait> DownloadImg()
    {
        string address = $"{Stem}_{Num}.png";
        var download = Download.BeginPicture(address, fitWithin: ShownSize);
        foreach (var wait in download.UntilDone()) yield return wait;
        if (download.Error is null)
        {
            Log.Info($"{download.Bytes.Length}");
        }
        else
        {
            // A failed picture also marks the day as done, so later starts today play the cache
            // instead of downloading.
            Store.Set("Last", LastUpdate = curUpdate);
            Log.Warning($"{Store.GetInt("Last")} ||{LastUpdate}||{maxNum}");
            Log.Info($"WWW Error: {download.Error}");
        }
        if (download.Bytes.Length > SmallestDownload)
        {
            Log.Info(address);
            // With nothing saved yet and no usable picture, neither branch runs and the banners
            // stay hidden.
            Run(SaveImg(download), nameof(SaveImg));
        }
        else if (maxNum != 0)
        {
            StartSlideShow();
        }
    }

    private IEnumerable<Wait> SaveImg(Download picture)
    {
        yield return Wait.Seconds(0.1f);
        // The file holds the decoded bitmap encoded again, so this length differs from the one
        // DownloadImg checked.
        byte[] png = Picture.EncodePng(picture.Bitmap!);
        if (png.Length < SmallestPng)
        {
            Log.Info($"Server error - empty picture{png.Length}");
        }
        else if (Num > maximumPicturesAllowed)
        {
            Log.Info("Max image limit error");
        }
        else if (DataFolder.TryWrite(FileName(Num), png))
        {
            // The increment of Num sits inside this log call: the first save logs Com1.png and
            // leaves Num at 2. Without it, the same picture would be fetched again.
            Log.Info($"SAVE{DataFolder.PathOf(FileName(Num++))}");
            Store.Set("maxNu", ++maxNum);
            // The first saved picture is enough to mark the day as done.
            if (maxNum == 1) Store.Set("Last", LastUpdate = curUpdate);
            Store.Save();
            getThemAll();
            // Success leaves here, since getThemAll goes on with the chain; the refused or failed
            // cases fall through to the slide show.
            yield break;
        }
        StartSlideShow();
    }

    private void getThemAll()
    {
        if (Num > LastDownload) return;
        Log.Info($"{Num}");
        Run(DownloadImg(), nameof(DownloadImg));
    }

    private void StartSlideShow() => Run(carousel(), nameof(carousel));

    private IEnumerable<Wait> carousel()
    {
        while (true)
        {
            // With three pictures the order is 1, 2, 3, and then 4 wraps to 1.
            if (currentNum > maxNum) currentNum = 1;
            var cached = Download.BeginPicture(DataFolder.AddressOf(FileName(currentNum)), fitWithin: ShownSize);
            foreach (var wait in cached.UntilDone()) yield return wait;
            if (cached.Error is null) Display(PictureOf(cached));
            else Log.Warning($"WWW Error: {cached.Error}");
            // An unreadable file sends the show back to the first picture, still after the full
            // pause, so a missing file cannot make the loop spin.
            currentNum = cached.Error is null ? currentNum + 1 : 1;
            yield return Wait.Seconds(SlideShowPause);
            disableBanner();
            Log.Warning("Next picture");
        }
    }

    private IEnumerable<Wait> DELETEALL()
    {
        disableBanner();
        // Deletes upwards from 1 until a file cannot be read, whatever maxNum says. This relies on
        // the files being numbered without gaps.
        for (int num = 1; ; num++)
        {
            var cached = Download.Begin(DataFolder.AddressOf(FileName(num)));
            foreach (var wait in cached.UntilDone()) yield return wait;
            if (cached.Error is not null)
            {
                Log.Warning($"DELLETED ALL {cached.Error}");
                break;
            }
            DataFolder.TryDelete(FileName(num));
        }
        Store.Set("Links", currentUrl = allLinks = " ");
        // No day of the month is 0, so the next start refreshes.
        Store.Set("Last", LastUpdate = 0);
        Store.Set("maxNu", maxNum = 0);
        Store.Save();
        Log.Warning("DELLETEDALL");
    }
}
