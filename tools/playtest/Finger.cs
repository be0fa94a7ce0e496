/*
 * Plays touches, keys and jolts by posting them to the game's input and then running frames, so
 * that the game meets each step before the script's next one. Down finds its object through Lookup
 * and asks PointOn where a finger would really hit it. Drags post one position a frame, and a
 * finger stays down until Up or the next press.
 */
namespace Brasslock.Playtest;

/// <summary>A player's finger and keys. Everything goes through the real queue and hit test, aimed at objects.</summary>
public static class Finger
{
    private const int MoveFrames = 12;
    /// <summary>
    /// Gives 29 offsets along each axis, from -0.5 to 0.5, so at most 841 points are tried for an
    /// area.
    /// </summary>
    private const int SearchSteps = 14;

    /// <summary>The point nearest the object's middle at which it is topmost, if there is one on the screen.</summary>
    public static Vector2? PointOn(SceneObject target)
    {
        var screen = new Box(Vector2.Zero, Screen.Size);
        var steps = Enumerable.Range(-SearchSteps, 2 * SearchSteps + 1).Select(step => step / (2f * SearchSteps));
        foreach (var whole in AreasOf(target))
        {
            // Cut to the screen first, so that the search starts from the middle of the part that
            // can be seen.
            var area = new Box(Vector2.Max(whole.Min, screen.Min), Vector2.Min(whole.Max, screen.Max));
            // A thin or tiny area is searched at least a sixteenth of the screen's height across,
            // which is 45 at a height of 720.
            var reach = Vector2.Max(area.Size, new(Screen.Height / 16f));
            foreach (var offset in steps.SelectMany(x => steps.Select(y => new Vector2(x, y))).OrderBy(offset => offset.LengthSquared()))
                if (area.Centre + offset * reach is var point && screen.Contains(point) && Pointer.Pick(point) == target) return point;
        }
        return null;
    }

    /// <summary>
    /// Unlike PointOn, this does not ask whether the point is on the screen or covered. An object
    /// without areas gives its own position.
    /// </summary>
    public static Vector2 CentreOf(SceneObject target) => AreasOf(target).Select(area => area.Centre).DefaultIfEmpty(target.ScreenMatrix.Translation).First();

    public static void Down(this Playthrough game, string name)
    {
        // The game must have booted before the name is looked up, or there is no scene to search.
        game.Start();
        game.DownAt(PointOn(Lookup.Get(name)) ?? throw new PlayFailure($"expected a point on screen where {name} is topmost, got none"));
    }

    public static void DownAt(this Playthrough game, Vector2 point)
    {
        // A finger still down is lifted first, and the move is posted before the press so that the
        // press lands on the point.
        if (Input.FingerIsDown) game.Up();
        Input.PostMove(point);
        Input.PostFinger(down: true);
        game.Frames();
    }

    public static void Up(this Playthrough game)
    {
        Input.PostFinger(down: false);
        game.Frames();
    }

    public static void Move(this Playthrough game, Vector2 way, int frames = MoveFrames)
    {
        // Fixed once, before the first move, since Input.Position changes as the finger goes.
        var goal = Input.Position + way;
        game.MoveTo(() => goal, frames);
    }

    /// <summary>The goal is asked for every frame, since a weapon may tilt while something is dragged to it.</summary>
    public static void MoveTo(this Playthrough game, Func<Vector2> goal, int frames = MoveFrames)
    {
        var start = Input.Position;
        for (int frame = 1; frame <= frames; frame++)
        {
            // With 12 frames the third stands a quarter of the way, and the last is exactly on the
            // goal as it is then.
            Input.PostMove(Vector2.Lerp(start, goal(), (float)frame / frames));
            game.Frames();
        }
    }

    public static void Tap(this Playthrough game, string name, float seconds = 0)
    {
        // Down runs a frame of its own, so the finger is held for one even when seconds is 0.
        game.Down(name);
        game.Wait(seconds);
        game.Up();
    }

    public static void Press(this Playthrough game, Key key)
    {
        game.Start();
        Input.PostKey(key, down: true);
        Input.PostKey(key, down: false);
        game.Frames();
    }

    public static void Shake(this Playthrough game)
    {
        game.Start();
        Input.PostJolt();
        game.Frames();
    }

    /// <summary>
    /// A box on the object takes precedence over its Area components. Each shape is carried into
    /// screen coordinates.
    /// </summary>
    private static IEnumerable<Box> AreasOf(SceneObject target) =>
        (target.Box is { } box ? [box.Shape] : target.Components.OfType<Area>().Select(area => area.Shape)).Select(shape => shape.Through(target.ScreenMatrix));
}
