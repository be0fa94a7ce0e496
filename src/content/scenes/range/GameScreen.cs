/*
 * Builds the overlay of a round and stores its parts on range, which drives them. What both kinds
 * of round need hangs on hud; what only a precision round needs hangs on precision, which is
 * switched by range.precission. The clips on the screen fade the whole hud in at the start and out
 * at the end, and the end clip also opens the round-over page.
 */
namespace Brasslock.Content;

/// <summary>What lies over a round: the scores along the top, the close-up, and the controls in the bottom corners.</summary>
internal static class GameScreen
{
    public static void Build(LevelManagerScript range, SceneObject layer)
    {
        var screen = range.gameUI = layer.Fill("gameUI").Hidden();
        screen.Add(new SoundSource());
        var hud = screen.Fill("hud");
        var precision = hud.Fill("precision");
        Scores(range, hud, precision);
        range.targetPreview = CloseUp.Framed(precision, "targetPreview", Spot.TopRight(-82, -82, 152, 152), range);
        Aiming(range, precision);
        Firing(range, precision);
        // This runs from hud rather than from precision, so that hiding precision cannot stop the
        // check that shows it again.
        hud.Add(new Linkage(() => precision.SetActive(range.precission)));

        // The controls hang on the screen's corners, so every shape of screen can share one motion.
        var animator = screen.Add(new StatePlayer());
        // The three names are one motion, and a clip is played by its name, so keep the names even
        // though they look redundant. The clouds start at 0.1 seconds, while the hud is still
        // fading in.
        foreach (string name in (string[])["StartRound43", "Start_Round_16_9", "StartRound"])
            animator.Add(new Clip(name).Of(hud).From(opacity: 0.1f, scale: 1.08f).To(0.35f, opacity: 1, scale: 1, ease: Ease.Out).At(0.1f, () => LaunchClouds(range)));
        // The hud stays full until 0.5 seconds and is gone at 0.8, when the round-over page opens.
        // It is left at opacity 0, and a start clip is what brings it back.
        foreach (string name in (string[])["EndRound43", "End_Round_16_9", "RoundOver"])
            animator.Add(new Clip(name).Of(hud).To(0.5f, opacity: 1).To(0.8f, opacity: 0).At(0.8f, () => range.roundOver.SetActive(true)));
    }

    private static void LaunchClouds(LevelManagerScript range)
    {
        // The test on precission makes this do nothing in an arcade round; otherwise three clouds
        // are made.
        for (int cloud = 0; range.precission && cloud < 3; cloud++) range.cloudManager.Get<CloudManagerScript>().GenerateCloud();
    }

    private static SceneObject Plaque(SceneObject parent, string name, Spot spot)
    {
        var plaque = parent.Place(name, spot);
        plaque.Frame("plaque", 11);
        return plaque;
    }

    /// <summary>A figure under its caption, whose label is on the figure's parent.</summary>
    private static Label Figure(SceneObject plaque, string name, string? key)
    {
        // With a null key the caption gets no text here. The figure is placed under the caption
        // object, so hiding or moving the caption takes the figure along.
        var caption = plaque.Place($"{name}_caption", Spot.Top(0, -13, 100, 12)).Text(9.5f, colour: Ui.Faded);
        if (key is not null) caption.Says(key);
        return caption.Object.Place(name, Spot.Centre(0, -16, 140, 22)).Add(new Label { Size = 18, Face = Face.Bold, Tint = Ui.Gold });
    }

    private static void Scores(LevelManagerScript range, SceneObject hud, SceneObject precision)
    {
        range.levelNameDisplay = Plaque(precision, "level", Spot.TopLeft(88, -30, 60, 46)).Fill("levelNameDisplay")
            .Add(new Label { Size = 13, Face = Face.Bold, Tint = Ui.Gold, LineHeight = 1.1f });
        var total = Plaque(hud, "total", Spot.TopLeft(188, -30, 134, 46));
        var last = Plaque(hud, "last", Spot.TopLeft(298, -30, 80, 46));
        range.comboDisplay = Figure(total, "comboDisplay", key: null);
        range.scoreDisplay = Figure(last, "scoreDisplay", "range_score");
        // Without the level plaque, which goes with precision, the total moves left into its
        // place: its left edge is then at 126 - 67 = 59, where the level's was at 58.
        hud.Add(new Linkage(() => total.LocalPosition = new(range.precission ? 188 : 126, -30, 0)));
        // This follows the total at a fixed distance, giving 298 in a precision round and 236 in
        // an arcade one.
        hud.Add(new Linkage(() => last.LocalPosition = total.LocalPosition + new Vector3(110, 0, 0)));

        range.timerHolder = precision.Place("timerHolder", Spot.TopRight(-196, -42, 72, 72));
        range.timerHolder.Image(RangeScene.Art("watch"));
        range.timer = range.timerHolder.Place("timer", Spot.Centre(0, -4, 50, 24)).Add(new Label { Size = 22, Face = Face.Bold });
        range.timer.Object.Add(new SoundSource { Sound = RangeSounds.Tick });
    }

    /// <summary>
    /// The hud passed to this method and to Firing is the precision layer, so these controls vanish
    /// in arcade rounds.
    /// </summary>
    private static void Aiming(LevelManagerScript range, SceneObject hud)
    {
        const float reach = 34;
        var pad = range.touchPad = hud.Place("touchPad", Spot.BottomLeft(82, 82, 140, 140));
        pad.Image(RangeScene.Art("stick-base"));
        pad.Add(new Joystick { Reach = reach });
        var knob = pad.Place("knob", Spot.Centre(0, 0, 62, 62));
        knob.Image(RangeScene.Art("stick-knob"));
        // Axes longer than 1 are shortened, so a diagonal of (1, 1) puts the knob at about (24,
        // 24), still 34 from the centre. The knob covers half of what remains on each run: 17,
        // then 25.5, and so on.
        pad.Add(new Linkage(() =>
            knob.LocalPosition = Vector3.Lerp(knob.LocalPosition, new(reach * Joystick.Axes / MathF.Max(1, Joystick.Axes.Length()), 0), 0.5f)));

        range.sensitivitySlider = hud.Slider("sensitivitySlider", Spot.BottomLeft(236, 28, 150, 32), 0.2f, 2);
        range.sensitivitySlider.Changed = _ => range.ChangeSensitivity();
        Plaque(range.sensitivitySlider.Object, "sensitivity", Spot.Top(0, 8, 104, 22)).Fill("text").Title(9).Says("range_sensitivity");

        range.breathBar = hud.Place("breathBar", Spot.Left(30, 34, 40, 160)).Hidden();
        range.breathBar.Image(RangeScene.Art("breath"));
        var bubble = range.breathBar.Place("bubble", Spot.Centre(0, 0, 26, 26));
        bubble.Image(RangeScene.Art("bubble"));

        // In, out, and a still moment with empty lungs: the time to shoot.
        var breath = bubble.Add(new BreathBarScript());
        // The bubble's turns and the calls to breath share one timeline and must be moved
        // together. The stop at 1.58 lasts 0.04 seconds, around the turn at 1.6; the one at 3.2
        // lasts 1.4 seconds, until the loop starts again at 4.6 and calls MoveAim.
        bubble.Add(new StatePlayer { Opening = "breathe" }).Add(new Clip("breathe") { Loops = true }
            .Of(bubble).From(y: 46).To(1.6f, y: -46).To(3.2f, y: 46).HoldUntil(4.6f)
            .At(0, breath.MoveAim).At(1.58f, breath.StopSway).At(1.62f, breath.MoveAim).At(3.2f, breath.StopSway));
    }

    private static void Firing(LevelManagerScript range, SceneObject hud)
    {
        var fire = hud.Place("fireButton", Spot.BottomRight(-68, 68, 112, 112));
        fire.Image(RangeScene.Art("fire"));
        // FireControl gets the whole range object, where the reload button beside it only gets a
        // method to call.
        range.fireButton = fire.Answering(new FireControl(range), clicks: false);
        range.reloadButton = hud.Plate("reloadButton", Spot.BottomRight(-156, 38, 52, 52), RangeScene.Art("plate-reload"), "range_reload")
            .Answering(new Button(range.ReloadWeapon));
        range.rafalFireToggle = hud.PlateToggle("rafalFireToggle", Spot.BottomRight(-156, 96, 52, 52), RangeScene.Art("plate-burst"), "range_burst", range.EnableRafal);
        range.bulletDisplay = Figure(Plaque(hud, "magazine", Spot.BottomRight(-52, 152, 84, 46)), "bulletDisplay", "range_magazine");
        range.bulletsLeft = Figure(Plaque(hud, "rounds", Spot.BottomRight(-128, 152, 62, 46)), "bulletsLeft", "range_left");
    }
}
