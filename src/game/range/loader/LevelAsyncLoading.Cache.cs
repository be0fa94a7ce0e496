namespace Brasslock.Game;

// The range's pictures and level list: download, cache, reload and wipe.
public sealed partial class LevelAsyncLoading
{
    private const string Pass = "pass";
    private const float FillPerPicture = 0.04347826f;
    private const int MostListBytes = 1 << 20;

    private readonly (string Name, string Address)[] weaponGrahphicsURLS = [.. RangeHosts.Pictures.Select((row, i) => (row.Name, RangeHosts.AddressOf(i)))];
    private string imgName = "", imgUrl = "";
    private bool failed;

    /// <summary>Starts a routine that a failure ends.</summary>
    private void Begin(IEnumerable<Wait> steps)
    {
        if (!failed) Run(steps, Pass);
    }

    private IEnumerable<Wait> DownloadImages()
    {
        foreach (var wait in WipeIfAsked().Concat(EachPicture(fromCache: false))) yield return wait;

        // The last picture is written at the end of this frame, and that may still fail.
        yield return Wait.NextFrame;
        AwaitLevelList();
        AllPicturesAreIn();
    }

    private IEnumerable<Wait> setPicture()
    {
        foreach (var wait in WipeIfAsked()) yield return wait;
        if (!waitForXML) GameModeSelection.ParseXML();
        if (!waitForXML && !GameModeSelection.xmlParsed) Fail("The stored level list cannot be read.");
        foreach (var wait in EachPicture(fromCache: true)) yield return wait;
        AllPicturesAreIn();
    }

    private IEnumerable<Wait> EachPicture(bool fromCache)
    {
        loadingBar.Fill = 0;
        var backgrounds = GameModeSelection.backgrounds = new Picture[RangeHosts.Backgrounds];
        for (int i = 0; i < gameSprites.Length; i++)
        {
            (imgName, imgUrl) = weaponGrahphicsURLS[i];
            var request = Download.BeginPicture(fromCache ? DataFolder.AddressOf(imgName + ".png") : imgUrl);
            foreach (var wait in request.UntilDone()) yield return wait;
            if (request.Error is not null)
            {
                Fail($"{imgName}: {request.Error}");
                yield return Wait.NextFrame;
            }
            using var bitmap = request.Bitmap!;
            gameSprites[i] = Picture.Packed(imgName, request.Bytes, bitmap.Width, bitmap.Height);
            if (i < weaponRenderers.Length) weaponRenderers[i].Picture = gameSprites[i];
            else backgrounds[i - weaponRenderers.Length] = gameSprites[i];
            if (!fromCache) Begin(SaveImg(Picture.IsPng(request.Bytes) ? request.Bytes : Picture.EncodePng(bitmap), imgName));
            loadingBar.Fill = i * FillPerPicture;
        }
    }

    private IEnumerable<Wait> SaveImg(byte[] png, string name)
    {
        yield return Wait.EndOfFrame;
        if (!DataFolder.TryWrite(name + ".png", png)) Fail($"{name} cannot be kept.");
    }

    private static void AllPicturesAreIn()
    {
        Store.Set("ImagesDownloaded", 1);
        Store.Save();
        GameModeSelection.imagesLoaded = true;
    }

    private void AwaitLevelList()
    {
        (waitForXML, xmlDownloaded) = (true, false);
        Begin(DownloadXML());
    }

    private IEnumerable<Wait> DownloadXML()
    {
        var request = Download.Begin(RangeHosts.LevelListAddress, MostListBytes);
        foreach (var wait in request.UntilDone()) yield return wait;
        if (request.Error is null && LevelList.Read(request.Text) is not null) Store.Set("levelsxml", request.Text);
        else Fail($"The level list: {request.Error ?? "It cannot be read."}");
        Store.Set("LastDayOfTheDownload", DayOfTheMonth);
        Store.Save();
        GameModeSelection.ParseXML();
        xmlDownloaded = true;
    }

    private IEnumerable<Wait> WipeIfAsked()
    {
        if (!deleteResources) yield break;
        Run(DeleteImages());
        while (!imagesDeleted) yield return Wait.EndOfFrame;
    }

    private IEnumerable<Wait> DeleteImages()
    {
        var request = Download.Begin(DataFolder.AddressOf());
        foreach (var wait in request.UntilDone()) yield return wait;
        foreach (string file in request.Error is null ? DataFolder.FileNames() : [])
        {
            Log.Info($"Deleting : {file}");
            DataFolder.TryDelete(file);
            yield return Wait.NextFrame;
        }
        (GameModeSelection.deleteResources, imagesDeleted) = (false, true);
    }

    /// <summary>Ends the pass, each of whose routines stops at its next wait, and goes back to the simulator side.</summary>
    private void Fail(string reason)
    {
        Log.Warning($"The range cannot be loaded. {reason}");
        failed = true;
        StopRoutine(Pass);
        Store.Set("ImagesDownloaded", 0);
        Store.Set("ErrorOccured", 1);
        Store.Set("PlayerNotNotified", 1);
        Store.Save();
        Run(DeleteImages());
        GameModeSelection.OpenSimulator();
    }
}
