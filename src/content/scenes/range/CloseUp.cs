/*
 * Draws a small live view of the precision target from the camera's position and size, using the
 * scene's own sprites instead of a second render. Framed builds the viewer and puts the drawable
 * inside its rim; Draw then reads the camera, target and gun from range each time.
 */
namespace Brasslock.Content;

/// <summary>Shows, in a UI box, the target as the precision camera frames it, and where the gun points.</summary>
internal sealed class CloseUp(LevelManagerScript range) : Drawable
{
    private readonly Picture reticle = RangeScene.Art("reticle");

    public static SceneObject Framed(SceneObject parent, string name, Spot spot, LevelManagerScript range)
    {
        var frame = parent.Place(name, spot);
        frame.Image(RangeScene.Art("viewer"));
        frame.Fill($"{name}_view", margin: 0.075f * spot.Width).Add(new CloseUp(range));
        return frame;
    }

    protected override void Draw(Painter painter, in Matrix3x2 placement, Rgba tint)
    {
        var (camera, target) = (range.precisionCamera, range.precisionTarget);
        float half = Object.Box!.Size.Y / 2;
        if (camera.Size <= 0) return;
        // Camera.Size fills half the box's height, so a size of zero must have returned before
        // this division.
        var view = Matrix3x2.CreateTranslation(-camera.Object.Position.Flat()) * Matrix3x2.CreateScale(half / camera.Size);
        DrawSprite(painter, target, view * placement, tint);
        // The first two children are passed over; their order under the target matters here.
        for (int i = 2; i < target.Children.Count; i++) DrawSprite(painter, target.Children[i], view * placement, tint);
        if (!range.RoundIsUnderWay || range.gunScript is not { reloading: false } gun) return;

        // Off the picture, the reticle waits at its edge and shows the way.
        var point = Vector2.Transform(gun.gunBarrel.Position.Flat(), view);
        // One half serves both axes, so the box has to be square. With half 64 and a size of 2, a
        // point 3 units to the right falls at 96 and is held at 64.
        var inside = Vector2.Clamp(point, new(-half), new(half));
        painter.Draw(reticle, Box.Around(inside, new(inside == point ? 28 : 16)), placement, tint);
    }

    private static void DrawSprite(Painter painter, SceneObject shown, in Matrix3x2 view, Rgba tint)
    {
        if (shown.IsActive && shown.Get<Sprite>().Picture is { } picture) painter.Draw(picture, picture.Bounds, shown.WorldMatrix * view, tint);
    }
}
