namespace Brasslock.Platform;

/// <summary>A timed sequence under way.</summary>
public sealed class Routine
{
    // A wait of a whole number of frames must not slip a frame through rounding.
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> steps;
    private double dueTime;
    private long waitingSince;
    private bool isHeld;

    internal Routine(Component owner, IEnumerable<Wait> steps, string? name) => (Owner, this.steps, Name) = (owner, steps.GetEnumerator(), name);

    public bool IsOver { get; private set; }

    internal Component Owner { get; }
    internal string? Name { get; }
    internal bool WaitsForEndOfFrame { get; private set; }
    internal bool IsDue => !isHeld && !WaitsForEndOfFrame && Clock.Frame > waitingSince && Clock.Exact >= dueTime - Tolerance;
    internal bool IsDueAtEndOfFrame => !isHeld && WaitsForEndOfFrame;

    public void Stop() => IsOver = true;

    /// <summary>While its owner is held, the wait is kept as what is left of it, and counts again from the moment it is let go.</summary>
    internal void FollowHold()
    {
        bool held = Owner.Object.IsHeld;
        if (held == isHeld) return;
        isHeld = held;
        double now = held ? -Clock.Exact : Clock.Exact;
        long frame = held ? -Clock.Frame : Clock.Frame;
        (dueTime, waitingSince) = (dueTime + now, waitingSince + frame);
    }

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
