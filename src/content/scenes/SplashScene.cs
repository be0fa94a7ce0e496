/*
 * Builds the title screen and hands its bar, loading text and Continue button to SplashLoad, which
 * runs them.
 */
namespace Brasslock.Content;

/// <summary>Build index 1: the title, a bar that fills, and Continue.</summary>
internal static class SplashScene
{
    public static void Build()
    {
        var layer = Ui.Layer("Canvas");
        layer.Backdrop();
        layer.Place("logo", Spot.Centre(0, 140, 470, 130)).Image(Assets.Picture("ui/logo/logo"));
        layer.Place("pistol", Spot.Centre(6, -18, 380, 196)).Image(new DesertSP().Portrait);
        var bar = layer.ProgressBar("loadingProgress", Spot.Centre(0, -136, 360, 22));
        var loading = layer.Place("LoadingGO", Spot.Centre(0, -176, 300, 24));
        loading.Fill("text").Title(13, colour: Ui.Faded).Says("loading");

        // The button finds its receiver by name when pressed, so "Splash" here must match the
        // object created below. It stands almost exactly where the loading text does, so the two
        // aren't meant to be seen together.
        var proceed = layer.TextButton("ContinueBtn", Spot.Centre(0, -178, 190, 44), "continue", () => Scene.Send("Splash", "nastaviContinueIzAS", ""), bright: true);
        Scene.Create("Splash").Add(new SplashLoad { loadingProgress = bar, ContinueBtn = proceed.Object, LoadingGO = loading });
    }
}
