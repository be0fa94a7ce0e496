namespace Brasslock.Game;

/// <summary>A part that turns about its own upright axis at a constant rate.</summary>
public sealed class _rotate : Component
{
    public float RotationSpeed = 60;

    protected override void LateTick() => Object.LocalTilt = Object.LocalTilt with { Y = (Object.LocalTilt.Y + Clock.Delta * RotationSpeed) % 360 };
}
