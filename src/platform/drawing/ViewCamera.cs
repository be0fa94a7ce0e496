namespace Brasslock.Platform;

/// <summary>The flat view of the world.</summary>
public sealed class ViewCamera : Component
{
    private static readonly ViewCamera Fallback = new() { Object = new("No camera") };

    /// <summary>The scene's camera, or a plain one at the origin where the scene has none.</summary>
    public static ViewCamera Main { get; private set; } = Fallback;

    /// <summary>Half the height of the view in world units.</summary>
    public float Size { get; set; } = 5;

    public bool IsMirrored { get; set; }
    public Rgba Background { get; set; } = Rgba.Black;
    public float Aspect => Screen.Aspect;

    public Matrix3x2 WorldToScreenMatrix
    {
        get
        {
            float scale = Screen.Height / (2 * Size);
            return Matrix3x2.CreateTranslation(-Object.Position.Flat())
                * new Matrix3x2(IsMirrored ? -scale : scale, 0, 0, scale, Screen.Width / 2f, Screen.Height / 2f);
        }
    }

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.Flat(), WorldToScreenMatrix);

    /// <summary>The world point under a screen point, at a depth in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth = 0) =>
        new(Vector2.Transform(point, WorldToScreenMatrix.Inverse()), Object.Position.Z + depth);

    protected internal override void Created() => Main = this;

    protected internal override void Removed()
    {
        if (Main == this) Reset();
    }

    internal static void Reset() => Main = Fallback;
}
