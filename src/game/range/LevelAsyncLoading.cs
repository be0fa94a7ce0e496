/*
 * Switches between scenes 1 and 2. On start it shows the splash, flips the scene number held in
 * GameModeSelection and loads that scene while the bar follows the progress.
 */
namespace Brasslock.Game;

/// <summary>The loader scene, through which every run starts.</summary>
public sealed class LevelAsyncLoading : Component
{
    public required SceneObject splash, loadingTextObj;
    public required UiImage loadingBar;
    public required Label beforeLoadingText;

    public void ActivateSplashAndStartLoading()
    {
        splash.SetActive(true);
        loadingBar.Fill = 0;
        Run(LoadScene());
    }

    protected override void Started()
    {
        if (!GameModeSelection.FirstLoading)
        {
            GameModeSelection.FirstLoading = true;
            beforeLoadingText.Text = "";
            loadingTextObj.LocalPosition = new(-25, 0, 0);
        }
        ActivateSplashAndStartLoading();
    }

    private IEnumerable<Wait> LoadScene()
    {
        // Only a 1 leads to scene 2; any other value, such as 0, leads to scene 1.
        GameModeSelection.sceneToLoadNext = GameModeSelection.sceneToLoadNext == 1 ? 2 : 1;
        Log.Info($"LOAAAAAAADING LEVEEEEL   {GameModeSelection.sceneToLoadNext}");
        var asyncLoad = SceneLoad.Begin(GameModeSelection.sceneToLoadNext);
        while (asyncLoad.Progress < SceneLoad.Ready)
        {
            loadingBar.Fill = asyncLoad.Progress;
            yield return Wait.NextFrame;
        }
        // The loop ends at SceneLoad.Ready, and only then is the new scene allowed to replace this
        // one.
        asyncLoad.MayOpen = true;
    }
}
