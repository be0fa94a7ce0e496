/*
 * Builds one frame of the scene and submits it. Collect flattens the object trees into items,
 * which DrawItems turns into vertices: the world sorted by order, then the vignette, then the UI
 * in tree order. Most clouds only reserve a place in the drawings, and DrawClouds fills it once
 * StartOnFurthestBack has set the device to work. ToOutput and grade are shared by the passes, so
 * each pass sets them before it draws.
 */
namespace Brasslock.Platform;

// One picture of the whole scene: the world by order, the camera's vignette, then the UI by tree.
public sealed partial class Painter
{
    private const int OnTop = 1_000_000;

    private readonly record struct Item(Drawable Drawable, Matrix3x2 Placement, float Opacity, int Order, int Index);

    private readonly List<Item> items = [];

    /// <summary>Clouds set aside until the device is at work, with the coordinates and grade they are drawn in and their place among the drawings.</summary>
    private readonly List<(Item Item, Matrix3x2 ToOutput, Rgba Grade, int Drawing)> clouds = [];

    public void DrawScene()
    {
        var camera = ViewCamera.Main;
        var correction = camera.Object.Find<ColourCorrection>() is { Enabled: true } found ? found : null;
        var output = device.OutputSize;
        // Turns y over: screen y 0 lands on output.Y, and Screen.Height lands on 0.
        var screenToOutput = new Matrix3x2(output.X / Screen.Width, 0, 0, -output.Y / Screen.Height, 0, output.Y);

        // Comes before ToOutput is set for the world, as LookAhead overwrites it.
        LookAhead(camera.WorldToScreenMatrix * screenToOutput, Screen.UiToScreen * screenToOutput);
        (ToOutput, grade) = (camera.WorldToScreenMatrix * screenToOutput, correction?.Tint ?? Rgba.White);
        Collect(ui: false);
        // List.Sort is not stable, so equal orders fall back on the order of collection.
        items.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index - b.Index);
        DrawItems();

        (ToOutput, grade) = (Screen.UiToScreen * screenToOutput, Rgba.White);
        int vignette = vertices.Count;
        correction?.DrawVignette(this);
        Note(vignette);
        Collect(ui: true);
        DrawItems();

        int sent = StartOnFurthestBack(camera.Background, clouds is [var furthest, ..] ? furthest.Drawing : drawn.Count);
        DrawClouds();
        LeaveOutHidden(sent);
        Submit();
    }

    private void Collect(bool ui)
    {
        for (int i = 0; i < Scene.Roots.Count; i++)
            if (Scene.Roots[i].IsUi == ui) Collect(Scene.Roots[i], Matrix3x2.Identity, 1, 0);
    }

    private void Collect(SceneObject node, in Matrix3x2 parent, float opacity, int lift)
    {
        opacity *= node.Opacity;
        if (!node.IsActive || opacity <= 0) return;
        var placement = node.LocalMatrix * parent;
        // Set, not added, so nesting lifts only once: order 5 becomes 1,000,005 at any depth
        // beneath.
        if (node.DrawsOnTop) lift = OnTop;
        if (node.Drawables is { } drawables)
        {
            foreach (var drawable in drawables)
                if (drawable.Enabled) items.Add(new(drawable, placement, opacity, drawable.Order + lift, items.Count));
        }
        for (int i = 0; i < node.Children.Count; i++) Collect(node.Children[i], placement, opacity, lift);
    }

    /// <summary>Draws the items in order, keeping a place among the drawings for each cloud but the furthest back.</summary>
    private void DrawItems()
    {
        foreach (var item in items)
        {
            if (item.Drawable.IsCloud && drawn.Count > 0)
            {
                clouds.Add((item, ToOutput, grade, drawn.Count));
                // An empty range, which Note leaves as it is if the cloud sends no triangles, and
                // which Weigh then leaves out.
                drawn.Add(default);
            }
            else Draw(item, place: -1);
        }
        items.Clear();
    }

    private void DrawClouds()
    {
        foreach (var (item, toOutput, cloudGrade, place) in clouds)
        {
            (ToOutput, grade) = (toOutput, cloudGrade);
            // These vertices go to the end of the list, but Keep follows the places in drawn, so
            // the cloud still lands between its neighbours.
            Draw(item, place);
        }
        clouds.Clear();
    }

    private void Draw(in Item item, int place)
    {
        int first = vertices.Count;
        item.Drawable.Draw(this, item.Placement, item.Drawable.Tint.Faded(item.Opacity));
        Note(first, place);
    }
}
