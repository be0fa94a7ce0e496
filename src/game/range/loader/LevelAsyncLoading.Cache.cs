namespace Brasslock.Game;

// The range's pictures: download, cache, reload and wipe.
public sealed partial class LevelAsyncLoading
{
    private const string Pass = "pass";
    private const float FillPerPicture = 0.04347826f;

    private readonly (string Name, string Address)[] weaponGrahphicsURLS = [.. RangeHosts.Pictures.Select((row, i) => (row.Name, RangeHosts.AddressOf(i)))];
    private string imgName = "", imgUrl = "";
    private bool failed, reloading;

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
        reloading = true;
        foreach (var wait in WipeIfAsked()) yield return wait;
        if (!waitForXML) GameModeSelection.ParseXML();
        if (!waitForXML && !GameModeSelection.xmlParsed)
        {
            Log.Warning("The stored level list cannot be read, so it is fetched again.");
            AwaitLevelList();
        }
        foreach (var wait in EachPicture(fromCache: true)) yield return wait;
        AllPicturesAreIn();
    }

    /// <summary>Each picture from the host, or from the cache; one that the cache has lost is fetched again alone.</summary>
    private IEnumerable<Wait> EachPicture(bool fromCache)
    {
        loadingBar.Fill = 0;
        var backgrounds = GameModeSelection.backgrounds = new Picture[RangeHosts.Backgrounds];
        for (int i = 0; i < gameSprites.Length; i++)
        {
            (imgName, imgUrl) = weaponGrahphicsURLS[i];
            var request = Track(Download.BeginPicture(fromCache ? DataFolder.AddressOf(imgName + ".png") : imgUrl));
            foreach (var wait in request.UntilDone()) yield return wait;
            bool fetched = !fromCache;
            if (request.Error is not null && fromCache)
            {
                Log.Warning($"The cached {imgName} cannot be read, so it is fetched again: {request.Error}");
                (request, fetched) = (Track(Download.BeginPicture(imgUrl)), true);
                foreach (var wait in request.UntilDone()) yield return wait;
            }
            if (request.Error is not null)
            {
                Fail($"{imgName}: {request.Error}");
                yield return Wait.NextFrame;
            }
            using var bitmap = request.Bitmap!;
            gameSprites[i] = Picture.Packed(imgName, request.Bytes, bitmap.Width, bitmap.Height, request.Opaque);
            if (i < weaponRenderers.Length) weaponRenderers[i].Picture = gameSprites[i];
            else backgrounds[i - weaponRenderers.Length] = gameSprites[i];
            if (fetched) Begin(SaveImg(Picture.IsPng(request.Bytes) ? request.Bytes : Picture.EncodePng(bitmap), imgName));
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

    /// <summary>
    /// Ends the pass, each of whose routines stops at its next wait, and goes back to the simulator side. A cache that was
    /// complete stays: the prompt tells the player, and the next pass fetches only what is still missing.
    /// </summary>
    private void Fail(string reason)
    {
        Log.Warning($"The range cannot be loaded. {reason}");
        failed = true;
        StopRoutine(Pass);
        if (!reloading) Store.Set("ImagesDownloaded", 0);
        Store.Set("ErrorOccured", 1);
        Store.Set("PlayerNotNotified", 1);
        Store.Save();
        GameModeSelection.OpenSimulator();
    }
}
