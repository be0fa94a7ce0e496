namespace Brasslock.Platform;

/// <summary>A UI object that answers the pointer.</summary>
public abstract class Control : Component
{
    /// <summary>A control that is not interactive still covers what lies beneath it.</summary>
    public bool IsInteractive { get; set; } = true;

    public bool IsHovered => IsInteractive && Pointer.Hovered == Object;
    public bool IsPressed => IsInteractive && Pointer.Captured == Object;

    protected internal override void Created() => Object.Box!.TakesPointer = true;
}
