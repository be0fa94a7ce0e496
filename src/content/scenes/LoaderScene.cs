namespace Brasslock.Content;

/// <summary>Build index 0: the wheels turn while the next scene loads.</summary>
internal static class LoaderScene
{
    public static void Build()
    {
        if (Scene.Find("GameModeSelectionNEW") is null)
        {
            Lasting(new GameModeSelectionNEW { aclip = MenuSounds.Back });
            Lasting(new GameModeSelection { aclip = MenuSounds.Short });
        }

        var layer = Ui.Layer("Canvas");
        layer.Backdrop();
        var splash = layer.Fill("splash").Hidden();
        splash.Wheel(Spot.Centre(-24, 48, 120, 120), "wheel-large", 60, light: 1);
        splash.Wheel(Spot.Centre(57, 27, 67, 67), "wheel-small", -60 * 32f / 17, light: 1);
        var bar = splash.ProgressBar("loadingBar", Spot.Centre(0, -50, 360, 24));

        // The loader puts "RE" or "DOWN" in front of the word, and moves the word to make room. The line under it keeps
        // the whole of the two centred under the bar, however wide the word in front has made it.
        var line = splash.Place("line", Spot.Centre(0, -84, 0, 0));
        var label = line.Place("loadingText", Spot.Centre(-10, 0, 0, 0));
        var word = label.Place("word", Spot.Centre(88, 0, 200, 24)).Title(16, Alignment.Left).Says("loading");
        var before = label.Place("beforeLoadingText", Spot.Centre(-113, 0, 200, 24)).Title(16, Alignment.Right);
        line.Add(new Linkage(() =>
        {
            float start = label.LocalPosition.X + before.Object.LocalPosition.X + 100 - before.WidthOf(before.Text);
            float end = label.LocalPosition.X + word.Object.LocalPosition.X - 100 + word.WidthOf(word.Text);
            line.LocalPosition = line.LocalPosition with { X = -(start + end) / 2 };
        }));

        var loader = Scene.Create("Loader").Add(new LevelAsyncLoading
        {
            splash = splash,
            loadingBar = bar,
            beforeLoadingText = before,
            loadingTextObj = label,
            weaponRenderers = RangeGun.Renderers,
        });
        var back = layer.RoundButton("btn_back_loader", Spot.TopLeft(30, -30, 42, 42), Ui.Icon("back"), loader.Leave).Object;
        layer.Add(new Linkage(() => back.SetActive(loader.CanLeave)));
    }

    private static void Lasting(Component state)
    {
        var holder = Scene.Create(state.GetType().Name);
        holder.Add(new SoundSource());
        holder.Add(state);
    }
}
