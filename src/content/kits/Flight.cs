namespace Brasslock.Content;

/// <summary>Carries a projectile along its first heading, whatever the weapon that it belongs to does meanwhile, and removes it.</summary>
internal sealed class Flight(float speed) : Component
{
    private Vector3 place;
    private float heading;

    protected override void Created()
    {
        (place, heading) = (Object.Position, Object.Angle);
        After(2, Object.Destroy);
    }

    /// <summary>Only when it wakes again after the settings, by which time it is long gone.</summary>
    protected override void Activated()
    {
        if (Object.Parent is not null) Object.Destroy();
    }

    protected override void LateTick()
    {
        place += new Vector3(Maths.Direction(heading) * speed * Clock.Delta, 0);
        (Object.Position, Object.Angle) = (place, heading);
    }
}
