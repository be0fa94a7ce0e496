/*
 * Moves its object with the finger while the view is zoomed, and keeps pDole set while the finger
 * is down. On activation it also clears the scene of objects whose names contain one of the Litter
 * names.
 */
namespace Brasslock.Game;

/// <summary>The pan holder: moves the weapon with the finger while zoomed in.</summary>
public sealed class _drag : Component
{
    public static readonly Vector3 Home = new(0, 0, 1);

    private static readonly string[] Litter = ["_bullet(Clone)", "_bullet2(Clone)", "_shell(Clone)", "_shell2(Clone)"];

    [PerWeapon] public static bool pDole;

    private Vector2 offset;

    private static Vector2 Finger => ViewCamera.Main.ScreenToWorld(Input.Position).Flat();

    protected override void Activated() => Scene.DestroyAll(static found => Litter.Any(found.Name.Contains));

    protected override void Started() => pDole = false;

    /// <summary>
    /// The offset keeps the grabbed point under the finger: an object at 3 touched at 1 gives 2, so
    /// a finger at 1.5 puts it at 3.5.
    /// </summary>
    protected override void FingerDown() => (offset, pDole) = (Object.Position.Flat() - Finger, true);

    protected override void FingerDrag()
    {
        if (btn_Zoom.zoom_ratio != 0) Object.Position = new(Finger + offset, Object.Position.Z);
    }

    protected override void FingerUp() => pDole = false;
}
