/*
 * Carries a target to the goal that its lane passes to Move, a step each frame.
 */
namespace Brasslock.Game;

/// <summary>A target that rides along a lane.</summary>
public sealed class LinearTarget : ArcadeTarget
{
    private Routine? ride;

    public void Move(float x, float y, float speed)
    {
        // Without this, a target sent out again before arriving would be pulled by two routines.
        ride?.Stop();
        ride = Run(Ride(new(x, y), speed));
    }

    protected override void Activated() => SetUp(3, 2, 1.5f);

    private IEnumerable<Wait> Ride(Vector2 goal, float speed)
    {
        while (Object.Position.X != goal.X)
        {
            Object.Approach(goal, speed);
            yield return Wait.NextFrame;
        }
    }
}
