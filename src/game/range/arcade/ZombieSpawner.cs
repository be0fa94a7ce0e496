/*
 * Sends zombies from a pool in rotation, without end, drawing the three points of each path
 * independently, so any start may pair with any end.
 */
namespace Brasslock.Game;

/// <summary>Sends the zombies on their way, one after another.</summary>
public sealed class ZombieSpawner : Component
{
    public required SceneObject[] zombies;
    public required Vector2[] zombieOffPos, zombieStartPos, zombieEndPos;
    public float zombieSpeed, maxScale, waitTime;
    public int zombiesUsed;

    public void SpawnZombies() => Run(Spawning());

    private IEnumerable<Wait> Spawning()
    {
        for (waitTime = 0.1f; ; waitTime = Dice.Range(0.1f, 2.5f))
        {
            yield return Wait.Seconds(waitTime);
            // Wrapping comes before use: with five zombies the counter reaches 5 and becomes 0
            // here.
            zombiesUsed %= zombies.Length;
            var zombie = zombies[zombiesUsed++];
            zombie.SetActive(true);
            zombie.Get<ZombieScript>().InitializeZombie(zombieOffPos.Any(), zombieStartPos.Any(), zombieEndPos.Any(), zombieSpeed, maxScale);
        }
    }
}
