/*
 * Plays at random for a span of game time: each turn gathers what can be touched, does one thing
 * and lets some frames pass. The random choices are drawn from game.Whim, so adding, dropping or
 * reordering a draw changes everything that follows for the same seed.
 */
namespace Brasslock.Playtest;

/// <summary>Seeded random input that stays in its view and changes no setting, though it looks at the settings now and then.</summary>
public static class Monkey
{
    public static void Fiddle(this Playthrough game, float seconds)
    {
        game.Start();
        // Counted in game frames, not real time, and tested only between turns, so the last turn
        // may run past the end.
        long end = Clock.Frame + (long)(seconds * Clock.FramesPerSecond);
        var whim = game.Whim;
        while (Clock.Frame < end)
        {
            var targets = Targets();
            // Off the range, 1 turn in 40 opens the settings and 1 in 20 of the rest shakes. An
            // empty list shakes too, which keeps the index below valid. A target with no point to
            // touch costs only the pause.
            if (Scene.Name == "range") game.FiddleOnTheRange();
            else if (whim.Next(40) == 0) game.LookAtTheSettings();
            else if (whim.Next(20) == 0 || targets.Count == 0) game.Shake();
            else if (Finger.PointOn(targets[whim.Next(targets.Count)]) is { } point) Work(game, point);
            // The pause is 1 to 45 frames in a third of the turns, else 1 to 8; it is never 0, so
            // the loop moves on.
            game.Frames(1 + whim.Next(whim.Next(3) == 0 ? 45 : 8));
        }
    }

    /// <summary>Opens the settings panel over whatever is under way, and closes it again a moment later.</summary>
    private static void LookAtTheSettings(this Playthrough game)
    {
        if (Scene.Find("btn_settings_gun") is not { } options || Finger.PointOn(options) is not { } point) return;
        game.DownAt(point);
        game.Up();
        // Without the panel, Escape would act on the view itself and could lead out of it.
        if (Scene.Find("PanelSettings") is null) return;
        game.Frames(game.Whim.Next(1, 40));
        game.Press(Key.Escape);
    }

    private static List<SceneObject> Targets() =>
    [
        .. Area.Running.OfType<TouchArea>().Select(area => area.Object),
        .. Scene.All<_toolScript_ButtonsReflection>().Select(button => button.Object),
        .. new[] { Scene.Find("build_btn") }.OfType<SceneObject>(),
    ];

    private static void Work(Playthrough game, Vector2 point)
    {
        var whim = game.Whim;
        game.DownAt(point);
        switch (whim.Next(4))
        {
            case 0:
                game.Frames(whim.Next(40));
                break;
            // With no drop zone running, a 1 falls to the next case and becomes a random swipe; a
            // 3 matches no case and is a plain tap.
            case 1 when Area.Running.OfType<DropZone>().ToList() is { Count: > 0 } zones:
                var zone = zones[whim.Next(zones.Count)].Object;
                game.MoveTo(() => Finger.CentreOf(zone), 1 + whim.Next(12));
                game.Frames(2);
                break;
            case 1 or 2:
                game.Move(Maths.Direction(whim.Next(8) * 45) * whim.Next(30, 450), 1 + whim.Next(12));
                break;
        }
        game.Up();
    }
}
