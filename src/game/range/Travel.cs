namespace Brasslock.Game;

/// <summary>Movement in the view plane, as the range's guns, targets and clouds make it.</summary>
internal static class Travel
{
    public static void PlaceAt(this SceneObject mover, Vector2 point) => mover.Position = new(point, 0);

    public static void Shift(this SceneObject mover, float x, float y) => mover.PlaceAt(mover.Position.Flat() + new Vector2(x, y));

    /// <summary>One frame's travel at a speed, which lands exactly on the goal.</summary>
    public static void Approach(this SceneObject mover, Vector2 goal, float speed) =>
        mover.Position = Maths.MoveTowards(mover.Position with { Z = 0 }, new(goal, 0), speed * Clock.Delta);

    public static void Resize(this SceneObject mover, float scale) => mover.LocalScale = new(scale, scale, 0);

    public static void ResizeTowards(this SceneObject mover, Vector2 scale, float speed) =>
        mover.LocalScale = Maths.MoveTowards(mover.LocalScale with { Z = 0 }, new(scale, 0), speed * Clock.Delta);

    public static T Any<T>(this T[] choices) => choices[Dice.Range(0, choices.Length)];

    /// <summary>A point within that reach on each axis; x is drawn first.</summary>
    public static Vector2 Scatter(float least, float most) => new(Dice.Range(least, most), Dice.Range(least, most));
}
