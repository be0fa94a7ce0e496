namespace Brasslock.Platform;

/// <summary>The few numeric helpers that the standard library lacks.</summary>
public static class Maths
{
    /// <summary>Steps towards the goal and lands on it exactly, so callers may compare for equality.</summary>
    public static float MoveTowards(float from, float goal, float step) =>
        MathF.Abs(goal - from) <= step ? goal : from + MathF.Sign(goal - from) * step;

    /// <inheritdoc cref="MoveTowards(float, float, float)"/>
    public static Vector3 MoveTowards(Vector3 from, Vector3 goal, float step)
    {
        float distance = Vector3.Distance(from, goal);
        return distance <= step || distance == 0 ? goal : from + (goal - from) / distance * step;
    }

    /// <summary>Blends two angles in degrees the short way round.</summary>
    public static float BlendAngle(float from, float goal, float factor) =>
        from + MathF.IEEERemainder(goal - from, 360) * Math.Clamp(factor, 0, 1);

    public static Vector2 Flat(this Vector3 point) => new(point.X, point.Y);

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    public static float Degrees(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>How much the matrix stretches its x axis.</summary>
    public static float Stretch(this in Matrix3x2 matrix) => new Vector2(matrix.M11, matrix.M12).Length();

    public static Matrix3x2 Inverse(this in Matrix3x2 matrix) => Matrix3x2.Invert(matrix, out var inverse) ? inverse : default;
}
