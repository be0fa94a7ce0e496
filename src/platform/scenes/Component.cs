namespace Brasslock.Platform;

/// <summary>One behaviour of a scene object. Override the events that matter to it.</summary>
public abstract class Component
{
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A disabled component gets no ticks and is not drawn; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, and on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool HasStarted { get; set; }

    /// <summary>Once, when the object is first active and the rest of its template exists.</summary>
    protected internal virtual void Created() { }

    /// <summary>Each time the component begins to run.</summary>
    protected internal virtual void Activated() { }

    /// <summary>Once, before the first tick.</summary>
    protected internal virtual void Started() { }

    protected internal virtual void Tick() { }

    /// <summary>After ticks and routines: the turn of clips.</summary>
    protected internal virtual void Animate() { }

    /// <summary>After animation, for what follows other objects.</summary>
    protected internal virtual void LateTick() { }

    /// <summary>Last before drawing: the turn of particles, bodies and drop zones.</summary>
    protected internal virtual void Simulate() { }

    protected internal virtual void Deactivated() { }

    /// <summary>Each time its object stops being held, where what was under way goes on from where it stood.</summary>
    protected internal virtual void Resumed() { }

    /// <summary>The object is destroyed, its scene closes or the game ends.</summary>
    protected internal virtual void Removed() { }

    protected internal virtual void FingerDown() { }

    /// <summary>Every frame of a touch that began on this object, wherever the finger is.</summary>
    protected internal virtual void FingerDrag() { }

    /// <summary>Every frame of a touch that began on this object, while the finger is over it.</summary>
    protected internal virtual void FingerHeld() { }

    protected internal virtual void FingerUp() { }

    /// <summary>The finger was lifted over the object on which it went down.</summary>
    protected internal virtual void Clicked() { }

    protected internal virtual void PointerEntered() { }

    protected internal virtual void PointerLeft() { }

    protected internal virtual void ZoneEntered(SceneObject zone) { }

    protected internal virtual void ZoneLeft(SceneObject zone) { }

    /// <summary>Runs the steps at once up to their first wait. They end when the object is deactivated, and stand still while it is held.</summary>
    public Routine Run(IEnumerable<Wait> steps, string? name = null) => Routines.Start(this, steps, name);

    /// <summary>Ends every routine that this component started under that name.</summary>
    public void StopRoutine(string name) => Routines.Stop(this, name);

    public Routine After(float seconds, Action action) => Run(Once(Wait.Seconds(seconds), action));

    public Routine AtEndOfFrame(Action action) => Run(Once(Wait.EndOfFrame, action));

    private static IEnumerable<Wait> Once(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    internal void Create()
    {
        if (IsCreated || !Object.IsActive) return;
        IsCreated = true;
        Guarded(static c => c.Created());
    }

    internal void Refresh()
    {
        bool runs = IsCreated && Enabled && Object.IsActive;
        if (runs == IsRunning) return;
        IsRunning = runs;
        if (runs) Schedule.Add(this);
        else Schedule.Remove(this);
        Guarded(runs ? static c => c.Activated() : static c => c.Deactivated());
    }

    /// <summary>A fault in one handler is logged, and the frame goes on.</summary>
    internal void Guarded(Action<Component> handler)
    {
        try
        {
            handler(this);
        }
        catch (Exception fault)
        {
            Log.Error(fault);
        }
    }
}
