namespace Brasslock.Game;

/// <summary>The loader scene, through which every run starts and the player passes between the simulator side and the range.</summary>
public sealed partial class LevelAsyncLoading : Component
{
    public required SceneObject splash, loadingTextObj;
    public required UiImage loadingBar;
    public required Label beforeLoadingText;

    /// <summary>These outlast the scene: they get their pictures once a run.</summary>
    public required Sprite[] weaponRenderers;

    private readonly List<Download> requests = [];
    private bool deleteResources, imagesDeleted, waitForPictures, waitForXML, xmlDownloaded;
    private SceneLoad? asyncLoad;
    private Picture[] gameSprites = [];

    /// <summary>On the way to the range, until the range opens, Escape or the back button returns to the menu.</summary>
    public bool CanLeave => waitForPictures && !failed && asyncLoad?.MayOpen != true;

    private static string DayOfTheMonth => $"{Clock.Today.Day}";

    /// <summary>The side the player is on is the simulator's, so this pass leads to the range.</summary>
    private static bool ToTheRange => GameModeSelection.sceneToLoadNext == GameModeSelection.SimulatorScene;

    public void ActivateSplashAndStartLoading()
    {
        splash.SetActive(true);
        loadingBar.Fill = 0;
        Begin(LoadScene());
    }

    /// <summary>Calls off what is on the way. What is cached stays, and the next visit goes on from there.</summary>
    public void Leave()
    {
        if (!CanLeave) return;
        Log.Info("The player left the loader.");
        failed = true;
        StopRoutine(Pass);
        requests.ForEach(request => request.Cancel());
        GameModeSelection.sceneToLoadNext = GameModeSelection.SimulatorScene;
        SceneLoad.Begin("main").MayOpen = true;
    }

    protected override void Activated() => deleteResources = GameModeSelection.deleteResources;

    protected override void Tick()
    {
        if (CanLeave && Input.Pressed(Key.Escape)) Leave();
    }

    protected override void Started()
    {
        gameSprites = new Picture[weaponRenderers.Length + RangeHosts.Backgrounds];
        if (!GameModeSelection.FirstLoading)
        {
            GameModeSelection.FirstLoading = true;
            beforeLoadingText.Text = "";
            loadingTextObj.LocalPosition = new(-25, 0, 0);
        }
        else if (GameModeSelection.imagesLoaded)
        {
            beforeLoadingText.Text = "RE";
            // The pictures are in, but a refresh that failed earlier this run is tried again on each way to the range.
            if (ToTheRange) RetryLevelList();
        }
        else
        {
            FetchPictures();
        }
        ActivateSplashAndStartLoading();
    }

    private void FetchPictures()
    {
        // Cleared first, since a stored list that cannot be read raises it again within this frame.
        Store.Set("ErrorOccured", 0);
        Store.Save();
        if (Store.GetInt("ImagesDownloaded") == 1)
        {
            beforeLoadingText.Text = "RE";
            RefreshLevelList();
            Begin(setPicture());
        }
        else
        {
            beforeLoadingText.Text = "DOWN";
            loadingTextObj.LocalPosition = new(32, 0, 0);
            Begin(DownloadImages());
        }
    }

    private Download Track(Download request)
    {
        requests.Add(request);
        return request;
    }

    private IEnumerable<Wait> LoadScene()
    {
        waitForPictures = ToTheRange;
        imagesDeleted = false;
        while (deleteResources && !imagesDeleted) yield return Wait.EndOfFrame;
        while (waitForPictures && !GameModeSelection.imagesLoaded) yield return Wait.EndOfFrame;
        while (waitForXML && !xmlDownloaded) yield return Wait.EndOfFrame;

        GameModeSelection.sceneToLoadNext = waitForPictures ? GameModeSelection.RangeScene : GameModeSelection.SimulatorScene;
        Log.Info($"LOAAAAAAADING LEVEEEEL   {GameModeSelection.sceneToLoadNext}");
        asyncLoad = SceneLoad.Begin(GameModeSelection.sceneToLoadNext);
        while (asyncLoad.Progress < SceneLoad.Ready)
        {
            loadingBar.Fill = asyncLoad.Progress;
            yield return Wait.NextFrame;
        }
        asyncLoad.MayOpen = true;
    }
}
