/*
 * Starts loading "main" and fills the bar from a frame counter, not from the load's real progress.
 * When the counter is full, Tick shows the Continue button, and nastaviContinueIzAS then calls for
 * the ads and lets the loaded scene open.
 */
namespace Brasslock.Game;

/// <summary>The splash scene: fills a bar by the frame while "main" loads, then offers Continue.</summary>
public sealed class SplashLoad : Component
{
    public required UiImage loadingProgress;
    public required SceneObject ContinueBtn;
    public required SceneObject LoadingGO;

    private SceneLoad async = null!;
    private float counter;
    private bool AdOk;

    public static void ShowBanner() => Host.Call("ShowBanner", "");

    public static void ShowStartInterstital() => Host.Call("ShowStartInterstital");

    public void zoviAS() => ContinueBtn.SetActive(true);

    /// <summary>Continue, from the button or from the host.</summary>
    public void nastaviContinueIzAS(string unused)
    {
        ContinueBtn.SetActive(false);
        ShowBanner();
        ShowStartInterstital();
        async.MayOpen = true;
    }

    protected override void Started()
    {
        async = SceneLoad.Begin("main");
        counter = 1;
        loadingProgress.Object.SetActive(true);
        ContinueBtn.SetActive(false);
        LoadingGO.SetActive(true);
        Host.Call("HideBanner", "");
    }

    protected override void Tick()
    {
        // From 1 in steps of 0.4, the bar takes about 247 ticks, so its duration depends on the
        // frame rate.
        if (counter < 99.6f)
        {
            counter += 0.4f;
            loadingProgress.Fill = counter / 100;
        }
        else if (!AdOk)
        {
            // Set once, or the next tick would show the button again after Continue has hidden it.
            AdOk = true;
            zoviAS();
        }
    }
}
