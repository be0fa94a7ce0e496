/*
 * Raises moles in endless waves, drawing for each wave its size, how long its moles stay up and
 * the pause after it. Activated hides the moles and must run before GenerateMoles, since it sets
 * the length to draw from.
 */
namespace Brasslock.Game;

/// <summary>Raises the moles in waves.</summary>
public sealed class MoleManager : Component
{
    public required SceneObject[] moles;
    public int minMoles, maxMoles;
    public float minMoleWaitTime, maxMoleWaitTime, minSpawnTime, maxSpawnTime, moveSpeed;
    public float moleSpawnTime, moleWaitTime;
    public int numberOfMoles, moleCtrl, molesLength;

    /// <summary>The moles raised so far in this wave.</summary>
    public int i;

    public void GenerateMoles() => Run(Waves());

    protected override void Activated()
    {
        molesLength = moles.Length;
        foreach (var mole in moles)
        {
            mole.Get<MoleScript>().moveSpeed = moveSpeed;
            mole.SetActive(false);
        }
    }

    private IEnumerable<Wait> Waves()
    {
        while (true)
        {
            (moleSpawnTime, moleWaitTime) = (Dice.Range(minSpawnTime, maxSpawnTime), Dice.Range(minMoleWaitTime, maxMoleWaitTime));
            (numberOfMoles, i) = (Dice.Range(minMoles, maxMoles), 0);
            // The upper bound of the draw is exclusive: limits of 2 and 5 give waves of 2 to 4.
            while (i < numberOfMoles)
            {
                moleCtrl = Dice.Range(0, molesLength);
                if (moles[moleCtrl] is { IsActive: false } mole)
                {
                    i++;
                    mole.SetActive(true);
                    mole.Get<MoleScript>().GoUp(moleWaitTime);
                }
                // A draw that hits a mole already up does not count and is repeated next frame;
                // without this wait the loop would hang while all are up.
                yield return Wait.NextFrame;
            }
            yield return Wait.Seconds(moleSpawnTime);
        }
    }
}
