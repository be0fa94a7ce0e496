namespace Brasslock.Platform;

/// <summary>Runs a designer's rule after each frame's animation: a gear that follows a rack, a lamp that follows a flag.</summary>
public sealed class Linkage(Action rule) : Component
{
    /// <summary>It waits for no first start, so that an object is right in the very first frame that shows it.</summary>
    protected internal override void Created() => HasStarted = true;

    protected internal override void LateTick() => rule();
}
