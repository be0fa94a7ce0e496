/*
 * Decides, on the way from the menu to the range, whether the player must see a download prompt,
 * and runs that prompt. EnterRange either opens the loader scene or activates this object, whose
 * Activated picks texts and buttons from the network state and the stored error flag. A press of
 * the download button goes through NotifiedAboutDownload, which ignores it, warns, or opens the
 * loader. The loader does the downloading and learns of the choices made here through the static
 * fields of GameModeSelection.
 */
namespace Brasslock.Game;

/// <summary>The download prompt, which stands between the menu and the range while pictures must come from the web.</summary>
public sealed class NetworkConnectionScript : Component
{
    public required Label connectionTypeText, statusText;
    public required SceneObject okButton, downloadButton, dontDownloadButton;

    private readonly string downloadRequired = "Internet connection is required in order to download assets! We recommend using Wi-Fi! Total file size is around 15 MB.";
    private readonly string downloadStartingOverWifi = "Your download will begin shortly.";
    private readonly string downloadOverCarrier = "This may cause charge fees depending on your mobile carrier.";
    private readonly string errorWhileDownloading = "Error occurred during download, re downloading assets will fix this problem, no progress will be lost.";

    /// <summary>Presses of the download button on mobile data.</summary>
    private int control;

    /// <summary>
    /// The flag lives in Store, and the loader sets it back to 0 when it starts to fetch pictures,
    /// so a failure is reported until the next attempt.
    /// </summary>
    private static bool LastDownloadFailed => Store.GetInt("ErrorOccured") == 1;

    /// <summary>The menu's way to the range: by this prompt only when there is something to ask or tell.</summary>
    public void EnterRange()
    {
        if (LastDownloadFailed || (RangeHosts.PicturesAreOnTheWeb && Store.GetInt("ImagesDownloaded") != 1)) Object.SetActive(true);
        else SceneLoad.Open(GameModeSelection.LoaderScene);
    }

    public void StartDownloading() => After(1, () => SceneLoad.Open(GameModeSelection.LoaderScene));

    public void NotifiedAboutDownload()
    {
        // Read again at each press, since the network may have changed while the prompt was open.
        var network = Host.Current.Reachability;
        if (network == Reachability.None) return;
        // On mobile data the first press makes control 1 and only warns; the second makes it 2 and
        // goes on to the download. The short circuit keeps presses on other networks from
        // counting.
        if (network == Reachability.Carrier && ++control != 2)
        {
            statusText.Text = downloadOverCarrier;
            Caption(downloadButton, "Download Anyway");
            return;
        }
        StartDownloading();
        statusText.Text = downloadStartingOverWifi;
        if (network == Reachability.Local) ShowButtons(choice: false, ok: false);
    }

    protected override void Activated()
    {
        control = 0;
        ShowNetwork(Host.Current.Reachability);
        statusText.Text = downloadRequired;
        // After a failure the lines below override what ShowNetwork has just set, so they must
        // follow it. The choice is then offered even offline, where a press of the download button
        // does nothing.
        if (!LastDownloadFailed) return;
        statusText.Text = errorWhileDownloading;
        ShowButtons(choice: true, ok: false);
        Caption(dontDownloadButton, "Ok");
        Caption(downloadButton, "Redownload");
        // Pictures that came in stay; only a download that never finished starts over from nothing.
        (GameModeSelection.imagesLoaded, GameModeSelection.deleteResources) = (false, Store.GetInt("ImagesDownloaded") != 1);
    }

    private void ShowNetwork(Reachability network)
    {
        connectionTypeText.Text = network switch { Reachability.Local => "Wi-Fi", Reachability.Carrier => "Carrier Data", _ => "Not Connected" };
        connectionTypeText.Tint = network == Reachability.Local ? Signals.Green : Signals.Red;
        ShowButtons(choice: network != Reachability.None, ok: network == Reachability.None);
        if (network == Reachability.Local)
        {
            Caption(downloadButton, "Download");
            Caption(dontDownloadButton, "Not Now");
        }
        else if (network == Reachability.None)
        {
            Caption(okButton, "Ok");
            (okButton.Box!.Anchor, okButton.LocalPosition) = (new(0.5f, 0), new(0, 120, 0));
        }
    }

    private void ShowButtons(bool choice, bool ok)
    {
        downloadButton.SetActive(choice);
        dontDownloadButton.SetActive(choice);
        okButton.SetActive(ok);
    }

    private static void Caption(SceneObject button, string text) => button.Children[0].Get<Label>().Text = text;
}
