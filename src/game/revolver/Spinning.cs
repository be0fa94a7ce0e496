namespace Brasslock.Game;

/// <summary>The rear view of the cylinder, which a tap freezes or releases.</summary>
public sealed class Spinning : Component
{
    public bool SpiningBool = true;

    protected override void Tick()
    {
        if (SpiningBool) Object.LocalAngle = chamber3d.Follow(Object.LocalAngle);
    }

    protected override void FingerDown() => SpiningBool = !SpiningBool;
}
