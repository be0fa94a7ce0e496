/*
 * Turns a swipe or tap on a safety lever into a step between its notches, which the derived class
 * carries out. FingerDown notes where the finger landed, FingerUp finds the swipe's direction, and
 * Push hands it to PushSelector for a lever of three states or to PushSafety for one of two. The
 * first goes by Position, the second by done alone.
 */
namespace Brasslock.Game;

/// <summary>What the rig's lever and the belt gun's have in common: which swipe leads where.</summary>
public abstract class SafetyLever : WeaponPart
{
    public Sound? on, off, lockedsnd;
    public bool lockFree, threeStates, xm8, vertical, invert, openPanel, zoomLock;
    public Vector3 movePosOnZoom, movePosOnZoom43;

    /// <summary>The lever has settled in its first fire position. It lags each step, and lets the next one through.</summary>
    protected bool done;

    protected bool OnClick;

    private Vector2 pressPoint;

    protected enum Notch { Safe, First, Second, None }

    protected abstract Notch Position { get; }
    protected abstract float UprightBand { get; }

    /// <summary>The class's <c>prstDole</c>.</summary>
    protected abstract ref bool FingerFlag { get; }

    /// <summary>The tap.</summary>
    public abstract void LockState();

    public abstract void lockedOff();

    public abstract void LockedOn();

    protected abstract void FirstToSecond();

    protected abstract void SecondToFirst();

    protected void Refuse() => Play(lockedsnd);

    protected void MoveViewSoon()
    {
        if (zoomLock) After(0.15f, MoveView);
    }

    protected override void FingerDown()
    {
        if (OnClick) LockState();
        else pressPoint = Input.Position;
        FingerFlag = true;
    }

    protected override void FingerUp()
    {
        FingerFlag = false;
        // A click gets an empty swipe, because FingerDown noted no starting point for it.
        var swipe = OnClick ? default : Swipe.From(pressPoint);
        if (swipe.Along(up: UprightBand, down: UprightBand) is var way and not Way.None) Push(way);
        OnClick = false;
    }

    /// <summary>
    /// With xm8 the left and right swipes change places. The order of the cases matters: the
    /// general one for the first notch takes only what is left over, which is left, or with xm8
    /// right and down. A null step is passed over in silence, while an unmatched push sounds the
    /// refusal.
    /// </summary>
    protected virtual void PushSelector(Way way)
    {
        Action? step = (Position, way, xm8) switch
        {
            (Notch.Safe, Way.Down, _) or (Notch.Safe, Way.Left, false) or (Notch.Safe, Way.Right, true) => lockedOff,
            (Notch.First, Way.Up, _) or (Notch.First, Way.Right, false) or (Notch.First, Way.Left, true) => LockedOn,
            (Notch.First, Way.Down, false) => null,
            (Notch.First, _, _) => FirstToSecond,
            (Notch.Second, Way.Right or Way.Down, false) or (Notch.Second, Way.Left or Way.Up, true) => SecondToFirst,
            _ => Refuse,
        };
        step?.Invoke();
    }

    private void Push(Way way)
    {
        // Right and up lead to fire unless invert is set: then a swipe to the right gives true !=
        // true, so false, and leads to safe.
        if (threeStates) PushSelector(way);
        else if (!vertical || way is Way.Up or Way.Down) PushSafety(towardsFire: way is Way.Right or Way.Up != invert);
    }

    private void PushSafety(bool towardsFire)
    {
        // While done is set a push towards fire has nowhere to go, and while it is clear neither
        // has one towards safe.
        if (towardsFire == done) Refuse();
        else if (towardsFire) lockedOff();
        else LockedOn();
    }

    private void MoveView()
    {
        Scene.Get("MasterParent_drag").Position = btn_Zoom.IsWideScreen ? movePosOnZoom : movePosOnZoom43;
        Scene.Find("menu_Zoom")?.Offer("zoomLock");
    }
}
