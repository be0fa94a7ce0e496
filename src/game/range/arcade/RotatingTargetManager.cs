/*
 * Tries to raise a random target every spawnTime seconds while few are up. RotatingTargetScript
 * lowers activeTargets when a target is shot or times out, which makes room for another.
 */
namespace Brasslock.Game;

/// <summary>Raises the rotating targets, a few at a time.</summary>
public sealed class RotatingTargetManager : Component
{
    public required SceneObject[] targets;
    public float spawnTime = 2;
    public int targetControl, activeTargets, targetsLength;

    public void GenerateTargets()
    {
        (activeTargets, targetsLength) = (0, targets.Length);
        Run(Spawning());
    }

    private IEnumerable<Wait> Spawning()
    {
        while (true)
        {
            // The check comes before the increment, so the count can reach 4 but not 5.
            if (activeTargets <= 3)
            {
                activeTargets++;
                if (!RaiseAny())
                {
                    yield return Wait.Seconds(0.5f);
                    RaiseAny();
                }
            }
            yield return Wait.Seconds(spawnTime);
        }
    }

    private bool RaiseAny()
    {
        // A single draw: an active target gives false.
        targetControl = Dice.Range(0, targetsLength);
        if (targets[targetControl].IsActive) return false;
        targets[targetControl].SetActive(true);
        return true;
    }
}
