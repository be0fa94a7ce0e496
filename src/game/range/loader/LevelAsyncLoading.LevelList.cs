namespace Brasslock.Game;

// The range's level list: the daily refresh, and the download that a refresh or a full download ends with.
public sealed partial class LevelAsyncLoading
{
    private const int MostListBytes = 1 << 20;

    private void RefreshLevelList()
    {
        if (Host.Current.Reachability == Reachability.None) return;
        if (Store.GetInt("xmlUpdated") == 0)
        {
            Log.Info("QQQQ UPDATE");
            AwaitLevelList();
            Store.Set("xmlUpdated", 1);
        }
        if (Store.GetText("LastDayOfTheDownload") == DayOfTheMonth) return;
        Log.Info("its todaaaay");
        AwaitLevelList();
    }

    /// <summary>A later way to the range in the same run, with the pictures in: a failure there must not cost them.</summary>
    private void RetryLevelList()
    {
        reloading = true;
        RefreshLevelList();
    }

    private void AwaitLevelList()
    {
        (waitForXML, xmlDownloaded) = (true, false);
        Begin(DownloadXML());
    }

    /// <summary>A list that cannot be had leaves the stored one in play, if it can be read, and is asked for again on the next way to the range.</summary>
    private IEnumerable<Wait> DownloadXML()
    {
        var request = Track(Download.Begin(RangeHosts.LevelListAddress, MostListBytes));
        foreach (var wait in request.UntilDone()) yield return wait;
        string? trouble = request.Error ?? (LevelList.Read(request.Text) is null ? "It cannot be read." : null);
        if (trouble is null)
        {
            Store.Set("levelsxml", request.Text);
            Store.Set("LastDayOfTheDownload", DayOfTheMonth);
            // A list that came in later in the run replaces the tables read from the old one.
            GameModeSelection.xmlParsed = false;
        }
        else if (LevelList.Read(Store.GetText("levelsxml")) is not null)
        {
            Log.Warning($"The level list could not be refreshed, so the stored one is played: {trouble}");
        }
        else
        {
            Fail($"The level list: {trouble}");
        }
        Store.Save();
        GameModeSelection.ParseXML();
        xmlDownloaded = true;
    }
}
