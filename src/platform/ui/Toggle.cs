namespace Brasslock.Platform;

/// <summary>A button that is on or off. Its action follows the player's click, never a script's change.</summary>
public sealed class Toggle(Action? action = null) : Button(action)
{
    public bool IsOn { get; set; }

    protected internal override void Clicked()
    {
        if (IsInteractive) IsOn = !IsOn;
        base.Clicked();
    }
}
