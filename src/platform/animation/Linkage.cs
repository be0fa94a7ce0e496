namespace Brasslock.Platform;

/// <summary>Runs a designer's rule after each frame's animation: a gear that follows a rack, a lamp that follows a flag.</summary>
public sealed class Linkage(Action rule) : Component
{
    protected internal override void LateTick() => rule();
}
