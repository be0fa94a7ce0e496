/*
 * Moves its object back and forth between two x positions taken from its scale, in a routine that
 * CalculateBounds starts and Halt stops. The scale must be set first: 0.5 gives a sweep from -1 to
 * 1.
 */
namespace Brasslock.Game;

/// <summary>Sweeps the target of the far levels from side to side.</summary>
public sealed class PrecisionTargetScript : Component
{
    private const string Sweeping = "sweep";

    public float leftX, rightX;

    /// <summary>The distance moved each frame.</summary>
    public float moveSpeed;

    public void CalculateBounds()
    {
        float scale = Object.LocalScale.X;
        (leftX, rightX, moveSpeed) = (-2 * scale, 2 * scale, scale * Clock.Delta);
        // Ends an earlier sweep, so that two never move the target at once.
        Halt();
        Run(Sweep(), Sweeping);
    }

    public void Halt() => StopRoutine(Sweeping);

    private IEnumerable<Wait> Sweep()
    {
        // MoveTowards stops exactly on its end, which lets the equality tests turn the sweep
        // around; between the ends the direction is kept.
        for (float end = leftX; ; end = Object.Position.X == leftX ? rightX : Object.Position.X == rightX ? leftX : end)
        {
            Object.Position = Maths.MoveTowards(Object.Position, new(end, Object.Position.Y, 1), moveSpeed);
            yield return Wait.NextFrame;
        }
    }
}
