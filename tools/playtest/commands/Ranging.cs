/*
 * Moves between the menu and the shooting range, starts rounds and aims there. The roads build on
 * each other: GoToLevel uses PageTo, which uses GoToRange, which tries TryTheRange until the scene
 * is "range". Each loop has a limit and fails with a PlayFailure instead of hanging.
 */
namespace Brasslock.Playtest;

/// <summary>The roads into and out of the shooting range, and the commands that aim there.</summary>
public static class Ranging
{
    /// <summary>
    /// Throws outside the range, so its users need no check of their own for the scene.
    /// </summary>
    private static LevelManagerScript Range => LevelManagerScript.Instance ?? throw new PlayFailure($"expected the range, got the scene '{Scene.Name}'");

    public static void GoToRange(this Playthrough game)
    {
        game.Start();
        game.PassTheLoader();
        // An attempt may end on the splash scene; the next one gets past it through GoToMenu.
        // After two such returns the third pass fails. When the game is already in the range, the
        // loop does not run.
        for (int tries = 0; Scene.Name != "range"; tries++)
        {
            PlayFailure.Unless(tries < 2, "the range", "turned back twice");
            game.TryTheRange();
        }
        // Leads back to the weapon choice from whichever page of the range is open, so callers
        // start from a known place.
        game.BackUntil(() => Scene.Find("chooseWeaponMenu") is not null);
        game.Wait(0.3f);
    }

    /// <summary>One attempt from the menu, which ends in the range or back on the splash scene.</summary>
    public static void TryTheRange(this Playthrough game)
    {
        game.GoToMenu();
        game.Tap("btn_range");
        game.Wait(0.1f);
        // The button is not there on every visit, so it is tapped only if it has appeared.
        if (Scene.Find("downloadButton") is not null) game.Tap("downloadButton");
        game.WaitUntil(() => Scene.Name is "range" or "splash", "the end of the loader's pass");
    }

    /// <summary>
    /// Outside the range this only waits for the loader, as BackUntil has then already arrived and
    /// presses nothing.
    /// </summary>
    public static void LeaveRange(this Playthrough game)
    {
        game.PassTheLoader();
        game.BackUntil(() => Scene.Name != "range");
    }

    public static void PageTo(this Playthrough game, int entry)
    {
        game.GoToRange();
        // Pages in one direction only, and gives up after 20 taps without meeting the entry.
        for (int steps = 0; UIScript.weaponID != entry; steps++)
        {
            PlayFailure.Unless(steps < 20, $"an entry {entry}", "none");
            game.Tap("nextWeaponButton");
        }
    }

    public static void GoToLevel(this Playthrough game, int weapon, int level)
    {
        game.PageTo(weapon);
        game.Tap($"weapon_{weapon}");
        game.Tap($"level_{level}");
        // A level that cannot be played is known by the start button being absent after the tap.
        PlayFailure.Unless(Scene.Find("btn_start") is not null, $"level {level} open", "it locked");
        game.StartRound();
    }

    /// <summary>From the briefing until the gun is up.</summary>
    public static void StartRound(this Playthrough game)
    {
        game.Tap("btn_start");
        // A gun that is still null counts as not yet up. The mark comes after the wait, so counts
        // begin with the round itself.
        game.WaitUntil(() => Range.gunScript is { startReloadFinished: true }, "the gun up");
        game.Mark();
    }

    /// <summary>Random aiming, shots and reloads, or in an arcade game shots at anything; it replays a round that ends.</summary>
    public static void FiddleOnTheRange(this Playthrough game)
    {
        // fireButton is listed twice to double its chance. Names that are not in the scene drop
        // out below.
        string[] controls = ["touchPad", "fireButton", "fireButton", "reloadButton", "rafalFireToggle", "btn_replay", "btn_bonus_accept", "btn_bonus_decline", "btn_bonus_claim"];
        var whim = game.Whim;
        var points = controls.Select(Scene.Find).OfType<SceneObject>().Concat(Area.Running.OfType<TouchArea>().Select(area => area.Object)).ToList();
        // One turn in four presses a key, R a third of the time and Space otherwise; so does a
        // turn with nothing to touch, which keeps the index below valid.
        if (whim.Next(4) == 0 || points.Count == 0)
        {
            game.Press(whim.Next(3) == 0 ? Key.R : Key.Space);
        }
        else if (Finger.PointOn(points[whim.Next(points.Count)]) is { } point)
        {
            game.DownAt(point);
            // Only a press that the touch pad has captured is dragged, 60 units in a random
            // direction; other controls are just held for 0 to 19 frames.
            if (Pointer.Captured == Range.touchPad) game.Move(Maths.Direction(whim.Next(360)) * 60, 2);
            game.Frames(whim.Next(20));
            game.Up();
        }
    }

    [Command("range")]
    private static Action<Playthrough> ToRange(Words words) => GoToRange;

    [Command("level")]
    private static Action<Playthrough> Level(Words words)
    {
        int weapon = words.Whole(), level = words.Whole();
        return game => game.GoToLevel(weapon, level);
    }

    [Command("stick")]
    private static Action<Playthrough> Stick(Words words)
    {
        var tilt = words.Pair();
        return _ => Joystick.Tilt = tilt;
    }

    [Command("aim")]
    private static Action<Playthrough> Aim(Words words)
    {
        var halfWidths = words.Pair();
        return _ =>
        {
            var gun = Range.gunScript ?? throw new PlayFailure("expected a gun, got none");
            var target = Range.precisionTarget.Get<Area>().Bounds;
            // Both numbers are in half widths of the target, the vertical one too. With the centre
            // at x = 5 and a width of 2, "aim 1 0" gives x = 6, the right edge.
            var point = new Vector3(target.Centre + halfWidths * target.Size.X / 2, 0);
            // The gun is shifted by the gap between barrel and point, so that the barrel, not the
            // gun's own origin, comes to the point.
            gun.Object.Position += point - gun.gunBarrel.Position;
            Range.aim.Position = Range.aimPos.Position = point;
        };
    }

    private static void PassTheLoader(this Playthrough game) => game.WaitUntil(() => Scene.Name is not ("" or "loader"), "a scene after the loader");

    private static void BackUntil(this Playthrough game, Func<bool> arrived)
    {
        // Arrival is tested before each press, so nothing is pressed when already there. The
        // eighth press is the last.
        for (int presses = 0; !arrived(); presses++)
        {
            PlayFailure.Unless(presses < 8, "the back key to lead out", "no way");
            game.Press(Key.Escape);
            game.Frames(2);
        }
    }
}
