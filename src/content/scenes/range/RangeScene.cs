namespace Brasslock.Content;

/// <summary>Build index 2: the shooting range, with its chooser, level list, briefing, game screen and arcade games.</summary>
internal static class RangeScene
{
    public static void Build()
    {
        var controller = Scene.Create("LevelManager");
        controller.Add(new SoundSource());
        var range = controller.Add(new LevelManagerScript
        {
            weapons = [.. RangeGun.All.Select((gun, index) => gun.TemplateFor(index))],
            gunUp = RangeSounds.PistolUp,
            rifleUp = RangeSounds.RifleUp,
            arcadeShot = RangeSounds.GalleryShot,
            nextButtonAudio = MenuSounds.Short,
            bulletFallingAudio = RangeSounds.CaseFalls,
            bulletFallingSrc = controller.AddChild("cases").Add(new SoundSource()),
            defaultTextColor = Ui.Parchment,
            defaultScoreColor = Ui.Gold,
        });
        RangeWorld.Build(range);
        ArcadeGames.Build(range);

        var layer = Ui.Layer("Canvas_range");
        range.SceneBG = layer.Fill("SceneBG");
        range.SceneBG.Backdrop();
        var menus = layer.Fill("menus");
        menus.Add(new SoundSource());
        var chooser = menus.Add(new UIScript());
        ChooserPage.Build(range, chooser);
        LevelPages.List(range, menus);
        LevelPages.Briefing(range, chooser);
        ChooserPage.Extras(range, chooser);
        GameScreen.Build(range, layer);
        RoundOverScreen.Build(range, layer);
        SideButtons(range, chooser, layer);
        MenuPanels.HostOverlay(layer);
    }

    public static Picture Art(string id) => Assets.Picture($"range/controls/{id}");

    /// <summary>
    /// A frame in the units in which the chooser's layout places its buttons: 1280 across, and so wider than a narrow screen,
    /// where the layout moves them inwards.
    /// </summary>
    public static SceneObject LayoutFrame(this SceneObject parent, string name)
    {
        float scale = MathF.Min(Screen.UiSize.Y / 720, Screen.UiSize.X / (1420 - 2 * UIScript.SideOffset));
        var frame = parent.Place(name, Spot.Centre(0, 0, 1280, Screen.UiSize.Y / scale));
        frame.LocalScale = new(scale, scale, 1);
        return frame;
    }

    /// <summary>Places an object of a <see cref="LayoutFrame"/>, and returns a child of it that is back in the screen's own units.</summary>
    public static SceneObject Unscaled(this SceneObject frame, string name, Spot spot, out SceneObject placed)
    {
        placed = frame.Place(name, spot);
        var inner = placed.Fill($"{name}_inner");
        inner.LocalScale = Vector3.One / frame.LocalScale;
        return inner;
    }

    /// <summary>Places an object at a position that the scripts write, under a holder that brings it to where it is wanted.</summary>
    public static SceneObject PlaceOffset(this SceneObject parent, string name, Spot wanted, Vector2 written) =>
        parent.Place($"{name}_holder", wanted with { X = wanted.X - written.X, Y = wanted.Y - written.Y })
            .Place(name, Spot.Centre(written.X, written.Y, wanted.Width, wanted.Height));

    /// <summary>A leather board with a bright title plate, whose label is returned too.</summary>
    public static SceneObject Board(this SceneObject parent, string name, Spot spot, out Label title)
    {
        var board = parent.Place($"{name}_board", spot);
        board.Frame("panel", 30);
        var plate = board.Place($"{name}_plate", Spot.Top(0, -4, 230, 34));
        plate.Frame("plaque-bright");
        title = plate.Fill(name).Title(15, colour: Ui.Ink);
        return board;
    }

    /// <summary>A page of the range's menus, which fades in.</summary>
    public static SceneObject Page(this SceneObject parent, string name)
    {
        var page = parent.Fill(name);
        page.Add(new ClipPlayer { Opening = "open" }).Add(new Clip("open").Of(page).From(opacity: 0.3f).To(0.15f, opacity: 1));
        return page;
    }

    private static void SideButtons(LevelManagerScript range, UIScript chooser, SceneObject layer)
    {
        // They keep to the corners of a screen that is wider than the frame.
        var frame = layer.LayoutFrame("sides");
        frame.Box!.Extent = frame.Box.Extent with { X = Screen.UiSize.X / frame.LocalScale.X + 2 * (UIScript.SideOffset - 32 / frame.LocalScale.X) };
        float drop = -30 / frame.LocalScale.X;
        frame.Unscaled("backButton", Spot.TopLeft(0, drop, 0, 0), out var back)
            .RoundButton("btn_back_range", Spot.Centre(0, 0, 42, 42), Ui.Icon("back"), range.BackButton);
        frame.Unscaled("leaderboardButton", Spot.TopRight(0, drop, 0, 0), out var leaderboard)
            .RoundButton("btn_leaderboard", Spot.Centre(0, 0, 42, 42), Art("cup"), () =>
            {
                range.LeaderBoardUI();
                Notice.Show("no_leaderboard");
            });
        (chooser.backButtons, chooser.leaderboardButtons) = ([back], [leaderboard]);
        frame.Add(new Linkage(() => leaderboard.SetActive(range.SceneBG.IsActive)));
    }
}
