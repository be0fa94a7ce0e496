/*
 * Releases balloons from a fixed pool in turn, without end, each at a random spawn position and
 * with a small negative gravity that makes it rise.
 */
namespace Brasslock.Game;

/// <summary>Lets the balloons go, one after another.</summary>
public sealed class BalloonSpawner : Component
{
    public const int SpawnPositions = 16;

    public required SceneObject[] ballons;
    public required Vector3[] ballooonSpawnPositions;
    public int ballonsUsed, balloonLength;
    public float waitTime;

    public void SpawnBalloons() => Run(Spawning());

    private IEnumerable<Wait> Spawning()
    {
        balloonLength = ballons.Length;
        for (waitTime = 0.1f; ; waitTime = Dice.Range(0.5f, 2))
        {
            yield return Wait.Seconds(waitTime);
            ballonsUsed %= balloonLength;
            var balloon = ballons[ballonsUsed++];
            // Switching off and on makes BallonTargetScript draw new hit points and clear the old
            // velocity.
            balloon.SetActive(false);
            balloon.SetActive(true);
            // The upper bound is exclusive, so the array must hold at least 16 points.
            balloon.Position = ballooonSpawnPositions[Dice.Range(0, SpawnPositions)];
            balloon.Get<Body>().GravityScale = Dice.Range(-0.02f, -0.005f);
        }
    }
}
