/*
 * Gives the light this object's roll and its tilt with a fixed Y, and does nothing to it if the
 * scene has none.
 */
namespace Brasslock.Game;

/// <summary>Turns the revolver's light, "SvetloRev", to a fixed yaw.</summary>
public sealed class okreniSvetlo : Component
{
    public bool darker;

    private Vector2 Aimed => Object.LocalTilt with { Y = darker ? 290 : 335 };

    protected override void Activated()
    {
        // Read now, so turns later in the frame do not reach the light.
        var (tilt, roll) = (Aimed, Object.Angle);
        AtEndOfFrame(() =>
        {
            if (Scene.Find("SvetloRev") is { } light) (light.LocalTilt, light.Angle) = (tilt, roll);
        });
    }

    protected override void Started()
    {
        if (Scene.Find("SvetloRev") is not null) Object.LocalTilt = Aimed;
    }
}
