namespace Brasslock.Game;

/// <summary>A balloon, which starts each flight from rest.</summary>
public sealed class BallonTargetScript : ArcadeTarget
{
    protected override void Activated()
    {
        SetUp(3, 2, 1.5f);
        Object.Get<Body>().Velocity = default;
    }
}
