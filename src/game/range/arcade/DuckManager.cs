/*
 * Launches ducks from a pool in rotation, one every spawnTime seconds, each from a randomly drawn
 * point.
 */
namespace Brasslock.Game;

/// <summary>Throws the ducks into the air, each from a point towards that point's first child.</summary>
public sealed class DuckManager : Component
{
    public required SceneObject[] duckPos, ducks;
    public float spawnTime;
    public int duckPosCtrl, duckCtl;

    public void GenerateDucks() => Run(Spawning());

    private IEnumerable<Wait> Spawning()
    {
        for (; ; duckCtl = (duckCtl + 1) % ducks.Length)
        {
            duckPosCtrl = Dice.Range(0, duckPos.Length);
            var (duck, point) = (ducks[duckCtl], duckPos[duckPosCtrl]);
            duck.SetActive(false);
            duck.SetActive(true);
            duck.Position = point.Position;
            // The push must follow the reactivation, which zeroes the velocity. It grows with the
            // child's distance: 10 units give 3 to 6.
            duck.Get<Body>().Push((point.Children[0].Position - point.Position).Flat() * Dice.Range(0.3f, 0.6f));
            yield return Wait.Seconds(spawnTime);
        }
    }
}
