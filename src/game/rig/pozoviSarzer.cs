namespace Brasslock.Game;

/// <summary>"Call the magazine": a separate touch area that taps whatever sits on "clip".</summary>
public sealed class pozoviSarzer : Component
{
    protected override void FingerDown() => Scene.Send("clip", "SarzerF");

    protected override void FingerUp() => Scene.Send("clip", "CallMouseUp");
}
