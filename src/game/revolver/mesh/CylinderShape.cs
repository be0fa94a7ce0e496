namespace Brasslock.Game;

/// <summary>A point of the cylinder and its normal: x along the bore, y up, z towards the player.</summary>
public readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal);

/// <summary>A six-shot cylinder about the x axis, with a ball-ended flute between each two chambers. Lengths are world units.</summary>
/// <param name="Length">From face to face.</param>
/// <param name="Radius">Over the lands.</param>
/// <param name="FluteStart">How far in front of the middle the flutes begin.</param>
/// <param name="FluteWidth">A flute's width, in degrees of the circumference.</param>
public sealed record CylinderShape(float Length, float Radius, float FluteStart, float FluteWidth)
{
    public const int Sectors = 6;

    /// <summary>The strips across one flute or one land.</summary>
    public const int Strips = 12;

    private const float DepthPerWidth = 0.3f;
    private const float Chamfer = 0.06f;

    private float HalfWidth => float.DegreesToRadians(FluteWidth / 2);

    /// <summary>The length of a flute's rounded end.</summary>
    private float RunOut => 1.5f * HalfWidth * Radius;

    /// <summary>The rings of the mesh, closest where the outline bends.</summary>
    public float[] Stations() =>
    [
        -Length / 2, -Length / 2 + Chamfer / 2, -Length / 2 + Chamfer, (FluteStart - Length / 2) / 2,
        .. Enumerable.Range(0, 7).Select(step => FluteStart + RunOut * (1 - MathF.Cos(step * MathF.PI / 12))),
        (FluteStart + RunOut + Length / 2) / 2, Length / 2 - Chamfer, Length / 2 - Chamfer / 2, Length / 2,
    ];

    /// <summary>A point of the flute that faces the player; <paramref name="across"/> runs from -1 to 1.</summary>
    public SurfacePoint Flute(float x, float across)
    {
        float opening = Opening(x), side = across * opening, end = EndShare(x);
        float depth = 2 * DepthPerWidth * HalfWidth * Radius;
        float sunk = depth * (opening * opening - side * side);
        return At(x, side * HalfWidth, Radius - sunk, slopeAlong: 2 * depth * end / RunOut, slopeAround: -2 * depth * side / (HalfWidth * Radius));
    }

    /// <summary>A point of the land above that flute.</summary>
    public SurfacePoint Land(float x, float across)
    {
        const float middle = MathF.PI / Sectors;
        return At(x, middle + across * (middle - Opening(x) * HalfWidth), Radius, 0, 0);
    }

    private float EndShare(float x) => Math.Clamp(1 - (x - FluteStart) / RunOut, 0, 1);

    private float Opening(float x) => MathF.Sqrt(1 - EndShare(x) * EndShare(x));

    private SurfacePoint At(float x, float angle, float radius, float slopeAlong, float slopeAround)
    {
        float rounding = MathF.Max(0, MathF.Abs(x) - Length / 2 + Chamfer) / Chamfer;
        var (sin, cos) = MathF.SinCos(angle);
        Vector3 outward = new(0, sin, cos), around = new(0, cos, -sin);
        var normal = outward + slopeAround * around + (slopeAlong + 1.6f * MathF.CopySign(rounding, x)) * Vector3.UnitX;
        return new(x * Vector3.UnitX + (radius - Chamfer * rounding * rounding) * outward, Vector3.Normalize(normal));
    }
}
