/*
 * Compares upright bounds, even for round areas, at each simulation step: objects that no longer
 * overlap leave first, then newcomers enter. The list of those inside keeps an object from being
 * told twice, and deactivation empties it.
 */
namespace Brasslock.Platform;

/// <summary>A place where something can be dropped. Each object with a touch area is told when it enters and leaves.</summary>
public sealed class DropZone(Box shape) : Area(shape)
{
    private readonly List<SceneObject> inside = [];

    protected internal override void Simulate()
    {
        var bounds = Bounds;
        for (int i = inside.Count - 1; i >= 0; i--)
        {
            var item = inside[i];
            if (item.Find<TouchArea>() is { IsRunning: true } area && area.Bounds.Overlaps(bounds)) continue;
            inside.RemoveAt(i);
            Report(item, entered: false);
        }
        // By index, since a told object may start or stop areas, which would break an enumerator.
        for (int i = 0; i < Running.Count; i++)
        {
            if (Running[i] is not TouchArea area || area.Object == Object || inside.Contains(area.Object)) continue;
            // Only the area that Find returns counts, as in the leaving test; another could enter
            // and leave at every step.
            if (area != area.Object.Find<TouchArea>() || !area.Bounds.Overlaps(bounds)) continue;
            inside.Add(area.Object);
            Report(area.Object, entered: true);
        }
    }

    protected internal override void Deactivated()
    {
        base.Deactivated();
        foreach (var item in inside) Report(item, entered: false);
        inside.Clear();
    }

    private void Report(SceneObject item, bool entered)
    {
        if (!item.IsDestroyed) item.Tell(entered ? c => c.ZoneEntered(Object) : c => c.ZoneLeft(Object));
    }
}
