namespace Brasslock.Platform;

/// <summary>A control that acts when the finger is lifted over it.</summary>
public class Button(Action? action = null) : Control
{
    public Action? Action { get; set; } = action;

    protected internal override void Clicked()
    {
        if (IsInteractive) Action?.Invoke();
    }
}
