/*
 * Resets a duck on activation and shrinks it towards 1.25 as it flies. One hit fells it, yet it
 * scores its drawn 1 to 3 points.
 */
namespace Brasslock.Game;

/// <summary>A duck, which flies off into the distance and falls to any hit.</summary>
public sealed class DuckScript : ArcadeTarget
{
    public bool scaleDown;

    public override void ReduceHP() => GoDown();

    protected override void ShowHP() { }

    protected override void Activated()
    {
        SetUp(3, 2.5f, 2);
        Object.Get<Body>().Velocity = default;
        scaleDown = true;
        Run(Recede());
    }

    private IEnumerable<Wait> Recede()
    {
        yield return Wait.Seconds(0.25f);
        while (scaleDown)
        {
            // Shrinking slows near the end: from scale 3, a 0.02 s frame takes off 1.75 * 0.015,
            // about 0.026.
            Object.Resize(float.Lerp(Object.LocalScale.X, 1.25f, Clock.Delta * 0.75f));
            yield return Wait.NextFrame;
        }
    }
}
