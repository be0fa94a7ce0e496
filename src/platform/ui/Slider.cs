namespace Brasslock.Platform;

/// <summary>A value picked by dragging along the control's box.</summary>
public sealed class Slider(float least, float most) : Control
{
    /// <summary>Runs whenever the value is set, by the player or by a script.</summary>
    public Action<float>? Changed { get; set; }

    /// <summary>How far from each end of the box the travel stops, to leave room for a knob.</summary>
    public float Margin { get; init; }

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? least : Math.Clamp(value, least, most);
            Changed?.Invoke(field);
        }
    }

    public float Share => (Value - least) / (most - least);
    public float Travel => Object.Box!.Size.X - 2 * Margin;

    protected internal override void FingerDrag()
    {
        if (IsInteractive && Input.Phase != FingerPhase.Resting) Value = float.Lerp(least, most, Object.Box!.LocalPointer.X / Travel + 0.5f);
    }
}
