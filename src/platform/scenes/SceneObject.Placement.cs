namespace Brasslock.Platform;

// Where an object stands and how it is shown. The view is flat: z is carried along for the scripts and hides nothing.
public sealed partial class SceneObject
{
    public Vector3 LocalPosition { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Degrees counter-clockwise about the view axis.</summary>
    public float LocalAngle { get; set; }

    /// <summary>Degrees about the object's own x and y axes, which the flat view shows as foreshortening.</summary>
    public Vector2 LocalTilt { get; set; }

    /// <summary>The local position from which clips measure their offsets.</summary>
    public Vector2 RestPosition { get; set; }

    /// <summary>Fades this object and everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Draws this object and everything below it over the rest of the world, as a dragged item is.</summary>
    public bool DrawsOnTop { get; set; }

    /// <summary>The object's rectangle, when it belongs to the UI.</summary>
    public UiBox? Box { get; private set; }

    internal List<Drawable>? Drawables { get; private set; }

    public Vector3 Position
    {
        get => new(WorldMatrix.Translation, LocalPosition.Z + ParentDepth);
        set => LocalPosition = Parent is null
            ? value
            : new(Vector2.Transform(value.Flat(), Parent.WorldMatrix.Inverse()) - AnchorOffset, value.Z - ParentDepth);
    }

    public float Angle
    {
        get => LocalAngle + (Parent?.Angle ?? 0);
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>From local coordinates to screen pixels, through the camera or the UI's scale.</summary>
    public Matrix3x2 ScreenMatrix => WorldMatrix * (IsUi ? Screen.UiToScreen : ViewCamera.Main.WorldToScreenMatrix);

    public bool IsUi => Parent?.IsUi ?? Box is not null;

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var scale = LocalScale.Flat();
            if (LocalTilt != default) scale *= new Vector2(Maths.Direction(LocalTilt.Y).X, Maths.Direction(LocalTilt.X).X);
            var axis = LocalAngle == 0 ? Vector2.UnitX : Maths.Direction(LocalAngle);
            var origin = LocalPosition.Flat() + AnchorOffset;
            return new(axis.X * scale.X, axis.Y * scale.X, -axis.Y * scale.Y, axis.X * scale.Y, origin.X, origin.Y);
        }
    }

    private float ParentDepth => Parent is null ? 0 : Parent.LocalPosition.Z + Parent.ParentDepth;

    private Vector2 AnchorOffset => Box?.AnchorOffset ?? default;
}
