namespace Brasslock.Platform;

/// <summary>Finds what lies under the finger and tells it of each touch.</summary>
public static class Pointer
{
    /// <summary>The object on which the finger went down.</summary>
    public static SceneObject? Captured { get; private set; }

    public static SceneObject? Hovered { get; private set; }

    /// <summary>The topmost UI control at a screen point, else the topmost touch area.</summary>
    public static SceneObject? Pick(Vector2 point) => UiBox.Pick(point) ?? TouchArea.Pick(point);

    internal static void Reset() => Captured = Hovered = null;

    internal static void Dispatch()
    {
        if (Captured is { IsActive: false }) Lift();
        Hover(Pick(Input.Position));
        if (Input.Phase == FingerPhase.Began)
        {
            Captured = Hovered;
            Captured?.Send(Touch.Down);
        }
        if (Captured is not { IsActive: true, IsHeld: false } held) return;
        if (Input.FingerIsDown)
        {
            held.Send(Touch.Drag);
            if (IsOver(held)) held.Send(Touch.Held);
        }
        else
        {
            bool clicked = IsOver(held);
            Lift();
            if (clicked && held.IsActive) held.Tell(static c => c.Clicked());
        }
    }

    private static bool IsOver(SceneObject target) => target == Hovered || target.Find<TouchArea>()?.Reaches(Input.Position) == true;

    private static void Lift()
    {
        var lifted = Captured;
        Captured = null;
        lifted?.Send(Touch.Up);
    }

    private static void Hover(SceneObject? target)
    {
        if (target == Hovered) return;
        if (Hovered is { IsDestroyed: false }) Hovered.Tell(static c => c.PointerLeft());
        Hovered = target;
        target?.Tell(static c => c.PointerEntered());
    }
}
