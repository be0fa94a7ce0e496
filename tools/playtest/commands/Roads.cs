/*
 * Reaches the menu or a weapon's gun view from wherever the game is, by taps and Escape presses.
 * GoToMenu and Open both begin with LeaveWeapon, which starts the game, leaves the range, passes
 * the splash scene and closes the gun view. Loops and waits look at the scene again each time,
 * since a press may take effect late or not at all.
 */
namespace Brasslock.Playtest;

/// <summary>Going somewhere by the player's own road.</summary>
public static class Roads
{
    private const int MostCarouselSteps = 22;

    public static void GoToMenu(this Playthrough game)
    {
        game.LeaveWeapon();
        // A play button that exists but has no point to touch does not count as the first page.
        for (int presses = 0; Scene.Find("btn_play") is not { } play || Finger.PointOn(play) is null; presses++)
        {
            PlayFailure.Unless(presses < 6, "the first menu page", "another");
            game.Press(Key.Escape);
            game.Wait(0.5f);
        }
    }

    /// <summary>Waits <paramref name="settle"/> seconds once the gun view is there.</summary>
    public static void Open(this Playthrough game, string weapon, float settle = 3)
    {
        game.LeaveWeapon();
        // If the carousel's next button can be touched already, the detour over the menu is
        // skipped.
        if (Scene.Find("btn_next") is not { } next || Finger.PointOn(next) is null)
        {
            game.GoToMenu();
            game.Tap("btn_play");
            game.Wait(0.4f);
        }
        for (int steps = 0; ButtonFor(weapon) is null; steps++)
        {
            PlayFailure.Unless(steps < MostCarouselSteps, $"a weapon named {weapon}", "none");
            game.Tap("btn_next");
            game.Frames(2);
        }
        // The button can exist before it can be touched. It is looked up anew on each test, as the
        // scene may have changed.
        game.WaitUntil(() => Finger.PointOn(Lookup.Get(ButtonFor(weapon)!)) is not null, $"the picture of {weapon}");
        game.Tap(ButtonFor(weapon)!);
        game.WaitUntil(() => Scene.Find("_init") is not null, "the gun view");
        game.Wait(settle);
        // Marked after settling, so counts leave out what happened while the weapon opened.
        game.Mark();
    }

    [Command("menu")]
    private static Action<Playthrough> Menu(Words words) => GoToMenu;

    [Command("open")]
    private static Action<Playthrough> Open(Words words)
    {
        string weapon = words.Text();
        return game => game.Open(weapon);
    }

    /// <summary>
    /// The weapon now in the carousel is opened by the shared btn_Oruzje, others by a button named
    /// after them. Null means that neither is present yet.
    /// </summary>
    private static string? ButtonFor(string weapon) =>
        Scene.Find<Label>("gun_name")?.Text == weapon ? "btn_Oruzje" : Scene.Find($"more:{weapon}")?.Name;

    /// <summary>From wherever the game is to the menu view.</summary>
    private static void LeaveWeapon(this Playthrough game)
    {
        game.Start();
        game.LeaveRange();
        if (Scene.Name != "main")
        {
            game.WaitUntil(() => Scene.Find("ContinueBtn") is { } button && Finger.PointOn(button) is not null, "the splash scene's Continue");
            game.Tap("ContinueBtn");
            game.WaitUntil(() => Scene.Name == "main", "the menu");
            game.Wait(1.5f);
        }
        if (Scene.Find("_init") is null) return;
        // Up to three presses, as one may only close a panel that lies over the gun view.
        for (int presses = 0; presses < 3 && Scene.Find("_init") is not null; presses++) game.Press(Key.Escape);
        // Lifts a finger that a script may have left down.
        game.Up();
        game.Wait(0.4f);
    }
}
