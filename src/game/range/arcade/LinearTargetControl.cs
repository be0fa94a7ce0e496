/*
 * Sends a lane's targets out in rotation, one every spawnTime seconds. The lane must be activated
 * before SpawnTargets is called, because Activated reads the goal and the length used for
 * wrapping.
 */
namespace Brasslock.Game;

/// <summary>A lane, which sends its targets in turn from where it stands to its first child.</summary>
public sealed class LinearTargetControl : Component
{
    public required SceneObject[] targets;
    public float targetMoveSpeed = 3, spawnTime = 3;
    public Vector2 moveToPos;
    public int targetControl, targetsLength;

    public void SpawnTargets() => Run(Spawning());

    protected override void Activated() => (moveToPos, targetsLength) = (Object.Children[0].Position.Flat(), targets.Length);

    private IEnumerable<Wait> Spawning()
    {
        while (true)
        {
            var target = targets[targetControl];
            target.SetActive(true);
            target.Position = Object.Position;
            target.Get<LinearTarget>().Move(moveToPos.X, moveToPos.Y, targetMoveSpeed);
            // With three targets the index runs 0, 1, 2, 0. A target still riding when its turn
            // returns is put back at the start.
            targetControl = (targetControl + 1) % targetsLength;
            yield return Wait.Seconds(spawnTime);
        }
    }
}
