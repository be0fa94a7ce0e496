/*
 * Moves one cloud across the sky and then hands over to its manager. The manager activates the
 * cloud and sets both markers before it calls Move, which picks the look and direction at random
 * and starts Drift. When the drift ends, the cloud retires and asks the manager for a successor.
 */
namespace Brasslock.Game;

/// <summary>One cloud: it shrinks away on a drift to the right, and grows on one to the left.</summary>
public sealed class CloudsScript : Component
{
    public CloudManagerScript manager = null!;
    public SceneObject leftPosition = null!, rightPosition = null!;
    public Rgba myColor;
    public float tmpScale;

    /// <summary>0 drifts from left to right, 1 from right to left.</summary>
    public int sideControl;

    public void Move()
    {
        myColor = LevelManagerScript.Instance!.Place switch { 0 => manager.bridgeColor, 1 => manager.roadColor, _ => manager.desertColor };
        var sprite = Object.Get<Sprite>();
        (sprite.Picture, sprite.Tint) = (manager.cloudSprites[Dice.Range(0, 3)], myColor);
        tmpScale = Dice.Range(1, 1.5f);
        sideControl = Dice.Range(0, 2);
        Run(sideControl == 0 ? Drift(leftPosition, rightPosition, tmpScale, 0) : Drift(rightPosition, leftPosition, 0, tmpScale));
    }

    protected override void Created() => manager = Object.Parent!.Get<CloudManagerScript>();

    private static Vector2 Near(SceneObject marker) => marker.Position.Flat() + new Vector2(Dice.Range(-3f, 3f), 0);

    private IEnumerable<Wait> Drift(SceneObject from, SceneObject to, float firstScale, float lastScale)
    {
        Object.PlaceAt(Near(from));
        Object.Resize(firstScale);
        // Dividing the distance by a random number makes the length of a crossing depend on that
        // number, not on how far apart the markers are.
        float speed = Vector3.Distance(Object.Position, to.Position) / Dice.Range(30f, 40f);
        var end = Near(to);
        // Near shifts only X, so the end height is the marker's own, and reaching it marks the end
        // of the drift.
        while (Object.Position.Y != end.Y)
        {
            Object.Approach(end, speed);
            Object.ResizeTowards(new(lastScale), speed / 3);
            yield return Wait.NextFrame;
        }
        // The cloud must be inactive and off the count before a successor is asked for, or the
        // manager could pass it over or find the sky full.
        Object.SetActive(false);
        manager.activeClouds--;
        manager.GenerateCloud();
        if (Dice.Range(0, 3) == 0) manager.GenerateCloud();
    }
}
