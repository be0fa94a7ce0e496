namespace Brasslock.Game;

/// <summary>Keeps one to three clouds drifting over the range.</summary>
public sealed class CloudManagerScript : Component
{
    public required SceneObject[] clouds;
    public required Picture[] cloudSprites;
    public required SceneObject leftPosition, rightPosition;
    public Rgba bridgeColor, roadColor, desertColor;
    public int cloudCtrl, activeClouds;

    public void GenerateCloud()
    {
        if (activeClouds > 2) return;
        activeClouds++;

        // Drifts differ in length, so the next in turn may still be under way; restarting it would lose it from the count.
        while (clouds[cloudCtrl %= clouds.Length].IsActive) cloudCtrl++;
        var cloud = clouds[cloudCtrl++].Get<CloudsScript>();
        cloud.Object.SetActive(true);
        (cloud.leftPosition, cloud.rightPosition) = (leftPosition, rightPosition);
        cloud.Move();
    }

    public void ClearSkies()
    {
        foreach (var cloud in clouds)
        {
            cloud.SetActive(false);
            cloud.Position = leftPosition.Position;
        }
        cloudCtrl = activeClouds = 0;
    }
}
