/*
 * Walks a zombie to its start point and on to its end point, growing on the second leg.
 * InitializeZombie sets path, pace and size before the walk begins.
 */
namespace Brasslock.Game;

/// <summary>A zombie, which walks in from the side and then comes at the player.</summary>
public sealed class ZombieScript : ArcadeTarget
{
    public Vector2 startPos, endPos, maxScale;
    public float speed, scale, scalingSpeed;

    public void InitializeZombie(Vector2 off, Vector2 start, Vector2 end, float pace, float largest)
    {
        Object.PlaceAt(off);
        (startPos, endPos, speed, maxScale) = (start, end, pace, new(largest));
        (scale, scalingSpeed) = (start.Y == -1 ? 1.25f : 1, pace * 0.35f);
        // One scale for all hit points, so only colour tells them apart.
        SetUp(scale, scale, scale);
        Run(Walk());
    }

    private IEnumerable<Wait> Walk()
    {
        while (Object.Position.X != startPos.X)
        {
            Object.Approach(startPos, speed);
            yield return Wait.NextFrame;
        }
        while (Object.Position.X != endPos.X)
        {
            Object.Approach(endPos, speed);
            Object.ResizeTowards(maxScale, scalingSpeed);
            yield return Wait.NextFrame;
        }
        // Leave is called directly, not through GoDown, so a zombie that arrives brings no score.
        Leave();
    }
}
