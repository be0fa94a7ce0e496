namespace Brasslock.Platform;

/// <summary>Lets an object fly and fall. It collides with nothing.</summary>
public sealed class Body : Component
{
    private const float Gravity = 9.81f;

    /// <summary>A held body stays where scripts and clips put it.</summary>
    public bool IsHeld { get; set; }

    public float GravityScale { get; set; } = 1;
    public float Mass { get; set; } = 1;
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    public void Push(Vector2 impulse) => Velocity += impulse / Mass;

    protected internal override void Simulate()
    {
        if (IsHeld) return;
        Velocity -= new Vector2(0, Gravity * GravityScale * Clock.Delta);
        Object.Position += new Vector3(Velocity * Clock.Delta, 0);
        Object.LocalAngle += Spin * Clock.Delta;
    }
}
