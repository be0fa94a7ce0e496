namespace Brasslock.Game;

/// <summary>Shows the rear view's pictures, cartridges and all, on the rear face of the swung-out cylinder, under a light that stays put.</summary>
public sealed class CylinderFace(CylinderMesh mesh, SceneObject rearView, Picture sheen, float scale) : Drawable
{
    /// <summary>From the rear view's coordinates to the cylinder's, before the face is turned with it.</summary>
    public Matrix3x2 StillFace => Matrix3x2.CreateScale(scale) * mesh.StillRearFace;

    protected override void Draw(Painter painter, in Matrix3x2 placement, Rgba tint)
    {
        if (mesh.Crane.LocalTilt.Y <= 0) return;
        var still = StillFace * placement;
        Draw(painter, rearView, mesh.Turning * still, tint);
        Draw(painter, sheen, still, tint);
    }

    private static void Draw(Painter painter, SceneObject part, in Matrix3x2 placement, Rgba tint)
    {
        if (!part.IsActive) return;
        if (part.Find<Sprite>() is { Picture: { } picture } sprite) Draw(painter, picture, placement, sprite.Tint * tint);
        for (int i = 0; i < part.Children.Count; i++) Draw(painter, part.Children[i], part.Children[i].LocalMatrix * placement, tint);
    }

    /// <summary>The face is seen nearly edge-on, so the picture's size goes by the axis that the squash leaves whole, or it blurs.</summary>
    private static void Draw(Painter painter, Picture picture, in Matrix3x2 placement, Rgba tint)
    {
        var onScreen = placement * painter.ToOutput;
        float density = MathF.Max(new Vector2(onScreen.M11, onScreen.M12).Length(), new Vector2(onScreen.M21, onScreen.M22).Length());
        painter.Quad(picture.SizeFor(picture.Bounds.Size.X * density), picture.Bounds, Box.Unit, placement, tint);
    }
}
