/*
 * An immutable pair of corners whose operations return new boxes. Min must not exceed Max on
 * either axis, or Contains is false for every point; Between sorts its corners, while Around
 * relies on a size that isn't negative. Through transforms all four corners, because a turn can
 * make any of them outermost.
 */
namespace Brasslock.Platform;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public static readonly Box Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public static Box Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Touching counts: boxes spanning 0 to 1 and 1 to 2 overlap.
    /// </summary>
    public bool Overlaps(Box other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Box Union(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright rectangle around this one once it is moved and turned.</summary>
    public Box Through(in Matrix3x2 matrix) =>
        Between(Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix))
            .Union(Between(Vector2.Transform(new(Min.X, Max.Y), matrix), Vector2.Transform(new(Max.X, Min.Y), matrix)));
}
