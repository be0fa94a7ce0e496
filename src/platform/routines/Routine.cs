namespace Brasslock.Platform;

/// <summary>A timed sequence under way.</summary>
public sealed class Routine
{
    // A wait of a whole number of frames must not slip a frame through rounding.
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> steps;
    private double dueTime;
    private long waitingSince;

    internal Routine(Component owner, IEnumerable<Wait> steps, string? name) => (Owner, this.steps, Name) = (owner, steps.GetEnumerator(), name);

    public bool IsOver { get; private set; }

    internal Component Owner { get; }
    internal string? Name { get; }
    internal bool WaitsForEndOfFrame { get; private set; }
    internal bool IsDue => !WaitsForEndOfFrame && Clock.Frame > waitingSince && Clock.Exact >= dueTime - Tolerance;

    public void Stop() => IsOver = true;

    internal void Resume()
    {
        if (IsOver) return;
        try
        {
            if (!steps.MoveNext()) Stop();
        }
        catch (Exception fault)
        {
            Stop();
            Log.Error(fault);
        }
        if (IsOver) return;
        (WaitsForEndOfFrame, dueTime, waitingSince) = (steps.Current.UntilEndOfFrame, Clock.Exact + steps.Current.Duration, Clock.Frame);
    }
}
