namespace Brasslock.Platform;

/// <summary>
/// The rectangle of a UI object, centred on it. The object's local position counts from the anchor, y up.
/// A root object with a box is a UI layer that fills the screen; later roots and later children lie on top.
/// </summary>
public sealed class UiBox : Component
{
    /// <summary>The point of the parent's box that the object hangs on, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    /// <summary>The size in UI units, added to the share of the parent's size that <see cref="Stretch"/> gives.</summary>
    public Vector2 Extent { get; set; }

    public Vector2 Stretch { get; set; }

    /// <summary>The box takes the pointer, and hides what lies beneath from it.</summary>
    public bool TakesPointer { get; set; }

    public Vector2 Size => Object.Parent is null ? Screen.UiSize : Stretch == default ? Extent : Extent + Stretch * ParentSize;
    public Box Shape => Box.Around(default, Size);

    /// <summary>Where the pointer is, in the object's local coordinates.</summary>
    public Vector2 LocalPointer => Vector2.Transform(Input.Position, Object.ScreenMatrix.Inverse());

    internal Vector2 AnchorOffset => Anchor == new Vector2(0.5f) ? default : (Anchor - new Vector2(0.5f)) * ParentSize;

    private Vector2 ParentSize => Object.Parent?.Box?.Size ?? default;

    internal static SceneObject? Pick(Vector2 screenPoint) => Pick(Scene.Roots, Screen.UiToScreen, screenPoint);

    private static SceneObject? Pick(IReadOnlyList<SceneObject> siblings, in Matrix3x2 parent, Vector2 point)
    {
        for (int i = siblings.Count - 1; i >= 0; i--)
        {
            if (siblings[i] is not { IsActive: true, Opacity: > 0, Box: { } box } node) continue;
            var matrix = node.LocalMatrix * parent;
            if (Pick(node.Children, matrix, point) is { } child) return child;
            if (box.TakesPointer && Matrix3x2.Invert(matrix, out var inverse) && box.Shape.Contains(Vector2.Transform(point, inverse))) return node;
        }
        return null;
    }
}
