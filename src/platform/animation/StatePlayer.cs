namespace Brasslock.Platform;

/// <summary>Plays named states, by request or when a bool parameter changes. Switched off, it holds its state still.</summary>
public sealed class StatePlayer : Player
{
    private readonly Dictionary<string, (string WhenSet, string WhenClear)> transitions = [];
    private readonly Dictionary<string, bool> values = [];

    /// <summary>Declares a bool parameter and the state that each of its values leads to.</summary>
    public StatePlayer Switch(string parameter, string whenSet, string whenClear)
    {
        transitions[parameter] = (whenSet, whenClear);
        return this;
    }

    public void SetBool(string parameter, bool value)
    {
        if (!transitions.TryGetValue(parameter, out var states))
        {
            Log.Error($"'{Object.Name}' has no parameter '{parameter}'.");
            return;
        }
        if (values.TryGetValue(parameter, out bool old) && old == value) return;
        values[parameter] = value;
        Play(value ? states.WhenSet : states.WhenClear);
    }

    protected internal override void Deactivated()
    {
        base.Deactivated();
        if (!Object.IsActive) values.Clear();
    }
}
