namespace Brasslock.Game;

/// <summary>The fire button. It acts as the finger lands: one shot while it is enabled, a burst while it is held.</summary>
public sealed class FireControl(LevelManagerScript range) : Button
{
    protected override void FingerDown()
    {
        if (!IsInteractive) return;
        if (Enabled) range.FireBullet();
        else range.StartRafal();
    }

    protected override void FingerUp() => range.StopRafal();
}
