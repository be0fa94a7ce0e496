namespace Brasslock.Game;

/// <summary>The shotgun family's safety, or the break gun's barrel latch.</summary>
public sealed partial class swipeLockShotgun : WeaponPart
{
    /// <summary>On safe, or with the barrel open.</summary>
    [PerWeapon] public static bool locked;

    /// <summary>Settled unlocked; it follows a moment after each move, and is what the swipes test.</summary>
    [PerWeapon] public static bool done;

    [PerWeapon] public static bool prstDole;

    public bool lockFree, twoAnimLock, zoomLock;

    /// <summary>The lever keeps its own <see cref="invert"/>, whichever way the view faces.</summary>
    public bool vertical;

    /// <summary>Right and up lock, rather than unlock.</summary>
    public bool invert;

    /// <summary>The coming release ends a tap, not a swipe.</summary>
    public bool OnClick;

    public Sound? on, off, rotationSnd, atPlace, atPlace2;

    /// <summary>Where the zoom variant moves the weapon, on wide and on narrow screens.</summary>
    public Vector3 movePosOnZoom, movePosOnZoom43;

    private Vector2 touchPoint;

    /// <summary>Lets <see cref="done"/> follow a move, and then lifts the movement lock.</summary>
    public static IEnumerable<Wait> Settle()
    {
        bool unlocked = !locked;
        yield return Wait.Seconds(0.07f);
        done = unlocked;
        yield return Wait.Seconds(2);
        pozoviKocnicu.animRun = false;
    }

    public void LockState()
    {
        OnClick = true;
        if (pozoviKocnicu.animRun) return;
        Move(toLocked: !locked);
        if (zoomLock && !locked) After(0.15f, PromeniPos);
    }

    protected override void Activated()
    {
        FaceTheView();
        SlowsTo();
    }

    protected override void Started()
    {
        locked = !lockFree;
        pozoviKocnicu.animRun = prstDole = done = false;
        if (lockFree) Clips["locked_auto"].ShowEnd();
    }

    protected override void FingerDown()
    {
        if (OnClick) LockState();
        else touchPoint = Input.Position;
        prstDole = true;
    }

    protected override void FingerUp()
    {
        prstDole = false;
        if (!OnClick && !pozoviKocnicu.animRun) Follow(Swipe.From(touchPoint));
        OnClick = false;
    }

    private void FaceTheView()
    {
        if (!vertical) invert = !mirror.mirorBool;
    }

    private void Follow(Swipe swipe)
    {
        // The gun view writes the mirror flag only after the weapon has woken.
        FaceTheView();
        var way = swipe.Along(up: 0.94f, down: 0.94f);
        if (way == Way.Right) Log.Info("  DESNO   ");
        if (way != Way.None) TryMove(toLocked: way is Way.Right or Way.Up == invert);
    }

    private void TryMove(bool toLocked)
    {
        if (toLocked == done) Move(toLocked);
        else Play(off);
    }

    private void Move(bool toLocked)
    {
        if (toLocked) LockOn();
        else LockOff();
        locked = toLocked;
        Run(Settle());
    }

    /// <summary>"Change the position".</summary>
    private void PromeniPos() => Scene.Get("MasterParent_drag").Position = btn_Zoom.IsWideScreen ? movePosOnZoom : movePosOnZoom43;
}
