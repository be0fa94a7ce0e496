namespace Brasslock.Platform;

/// <summary>A rectangle or ellipse that an object occupies in the view plane.</summary>
public class Area(Box shape) : Component
{
    private static readonly List<Area> RunningAreas = [];

    /// <summary>In the object's local coordinates.</summary>
    public Box Shape { get; set; } = shape;

    public bool IsRound { get; init; }

    /// <summary>The upright rectangle around the area, in world coordinates.</summary>
    public Box Bounds => Shape.Through(Object.WorldMatrix);

    /// <summary>The areas in play, oldest first.</summary>
    public static IReadOnlyList<Area> Running => RunningAreas;

    /// <summary>Whether a world point, or a circle around it, touches the area.</summary>
    public bool Touches(Vector2 point, float radius = 0)
    {
        var matrix = Object.WorldMatrix;
        return Holds(Vector2.Transform(point, matrix.Inverse()), Shape.Size + new Vector2(2 * radius / matrix.Stretch()));
    }

    protected bool Holds(Vector2 localPoint, Vector2 size) =>
        IsRound ? ((localPoint - Shape.Centre) / size).Length() <= 0.5f : Box.Around(Shape.Centre, size).Contains(localPoint);

    protected internal override void Activated() => RunningAreas.Add(this);

    protected internal override void Deactivated() => RunningAreas.Remove(this);

    internal static void Reset() => RunningAreas.Clear();
}
