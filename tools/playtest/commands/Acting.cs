/*
 * Turns the words after an input command into an action on the game. Each method reads its words
 * at once and returns a delegate, so a malformed word fails before that step plays, and no input
 * is given until the delegate runs. Compound commands such as tap and drag add delegates together:
 * the parts take their words from the same Words from left to right, and later play in that order.
 */
namespace Brasslock.Playtest;

/// <summary>The commands that give input.</summary>
internal static class Acting
{
    [Command("wait")]
    private static Action<Playthrough> Wait(Words words) => With(words.Number(), (game, seconds) => game.Wait(seconds));

    [Command("frames")]
    private static Action<Playthrough> Frames(Words words) => With(words.Whole(), (game, count) => game.Frames(count));

    [Command("down")]
    private static Action<Playthrough> Down(Words words) => With(words.Text(), Finger.Down);

    [Command("up")]
    private static Action<Playthrough> Up(Words words) => Finger.Up;

    [Command("move")]
    private static Action<Playthrough> Move(Words words) => With(words.Pair(), (game, way) => game.Move(way));

    /// <summary>A move within one frame, as a fast mouse makes.</summary>
    [Command("jump")]
    private static Action<Playthrough> Jump(Words words) => With(words.Pair(), (game, way) => game.Move(way, frames: 1));

    [Command("moveto")]
    private static Action<Playthrough> MoveTo(Words words) => With(words.Text(), (game, name) =>
    {
        // The object is looked up once, when the step plays, but its centre is passed as a
        // function, so it can be asked for again during the move.
        var target = Lookup.Get(name);
        game.MoveTo(() => Finger.CentreOf(target));
    });

    [Command("tap")]
    private static Action<Playthrough> Tap(Words words) => Down(words) + Finger.Up;

    /// <summary>
    /// The object's name comes first and the seconds second, because Down reads its word before
    /// Wait does.
    /// </summary>
    [Command("hold")]
    private static Action<Playthrough> Hold(Words words) => Down(words) + Wait(words) + Finger.Up;

    [Command("swipe")]
    private static Action<Playthrough> Swipe(Words words) => Down(words) + Move(words) + Finger.Up;

    [Command("drag")]
    private static Action<Playthrough> Drag(Words words) => Down(words) + MoveTo(words) + (game => game.Frames(2)) + Finger.Up;

    /// <summary>
    /// "button 4" holds btn_gun_meny_4 for 0.1 seconds; a second number replaces that time.
    /// </summary>
    [Command("button")]
    private static Action<Playthrough> Button(Words words) =>
        With((Name: $"btn_gun_meny_{words.Whole()}", Seconds: words.Number(0.1f)), (game, press) => game.Tap(press.Name, press.Seconds));

    [Command("key")]
    private static Action<Playthrough> Press(Words words) =>
        With(words.Choice([.. Enum.GetValues<Key>().Select(key => ($"{key}".ToLowerInvariant(), key))]), Finger.Press);

    [Command("type")]
    private static Action<Playthrough> Type(Words words) => With(words.Text(), (game, text) =>
    {
        // A frame runs between the text and Enter, so the two do not reach the game in the same
        // frame.
        Input.PostText(text);
        game.Frames();
        game.Press(Key.Enter);
    });

    [Command("shake")]
    private static Action<Playthrough> Shake(Words words) => Finger.Shake;

    [Command("monkey")]
    private static Action<Playthrough> Fiddle(Words words) => With(words.Number(), Monkey.Fiddle);

    private static Action<Playthrough> With<T>(T value, Action<Playthrough, T> step) => game => step(game, value);
}
