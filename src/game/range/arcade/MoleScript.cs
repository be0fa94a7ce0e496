/*
 * Raises a mole to its first child's position, holds it there, lowers it and switches it off.
 * MoleManager activates it first, which resets it, and then calls GoUp.
 */
namespace Brasslock.Game;

/// <summary>A mole, which comes up, looks about and goes down again.</summary>
public sealed class MoleScript : ArcadeTarget
{
    public Vector2 upPos, initialPos;
    public float moveSpeed;

    public void GoUp(float waitTime) => Run(Peep(waitTime));

    /// <summary>
    /// The child moves with the mole, so both points are kept as fixed positions before any
    /// movement.
    /// </summary>
    protected override void Created() => (upPos, initialPos) = (Object.Children[0].Position.Flat(), Object.Position.Flat());

    protected override void Activated()
    {
        (HP, value) = (1, 3);
        RemoveMarks(except: "UpPos");
        Object.PlaceAt(initialPos);
    }

    private IEnumerable<Wait> Peep(float waitTime)
    {
        while (Object.Position.Y < upPos.Y) yield return StepTo(upPos);
        // The time counts from reaching the top, not from the start.
        yield return Wait.Seconds(waitTime);
        while (Object.Position.Y > initialPos.Y) yield return StepTo(initialPos);
        Leave();
    }

    private Wait StepTo(Vector2 goal)
    {
        Object.Approach(goal, moveSpeed);
        return Wait.NextFrame;
    }
}
