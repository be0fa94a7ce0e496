namespace Brasslock.Game;

/// <summary>The rig's safety, or its selector with two fire positions.</summary>
public sealed partial class swipeHoriz : WeaponPart
{
    private const float UprightBand = 0.89f;

    /// <summary>Safe, the first fire position and the second.</summary>
    [PerWeapon] public static bool locked, auto, fAutob;

    [PerWeapon] public static bool prstDole;

    public Sound? on, off, lockedsnd;
    public bool lockFree, threeStates, xm8, vertical, invert;

    /// <summary>The lever has settled in its first fire position. It lags each step, and lets the next one through.</summary>
    private bool done;

    private bool OnClick;
    private Vector2 pressPoint;

    private enum Way { Right, Up, Left, Down }

    private static bool IsM1911 => mguntrigger.Current?.M1911 == true;

    /// <summary>The tap.</summary>
    public void LockState()
    {
        OnClick = true;
        if (!threeStates && IsM1911 && !orozS.cocked) Refuse();
        else if (locked) lockedOff();
        else if (!threeStates) LockedOn();
        else if (auto) FullAuto();
        else if (fAutob) SecondToSafe();
        else Refuse();
    }

    public void lockedOff()
    {
        if (done) return;
        Clips.CrossFade("locked_auto", from: 0, speed: 1);
        PowerUp();
        Play(off);
        (locked, auto) = (false, true);
        Settle(true);
        MoveDustCover(open: true);
        if (zoomLock) After(0.15f, MoveView);
    }

    public void LockedOn()
    {
        if (IsM1911 && !orozS.cocked)
        {
            Refuse();
            return;
        }
        if (!done) return;
        Clips.CrossFade("locked_auto", from: 1, speed: -1);
        Play(on);
        if (!IsM1911) PowerDown();
        (locked, auto) = (true, false);
        Settle(false);
        MoveDustCover(open: false);
    }

    public void FullAuto()
    {
        if (IsM1911 || !done) return;
        FirstToSecond();
        MoveDustCover(open: false);
    }

    protected override void Activated()
    {
        CheckPitch();
        ResumeEffects();
    }

    protected override void Started()
    {
        (locked, auto, fAutob) = (!lockFree, lockFree, lockFree);
        prstDole = OnClick = done = settlingTo = false;
    }

    protected override void FingerDown()
    {
        if (OnClick) LockState();
        else pressPoint = Input.Position;
        prstDole = true;
    }

    protected override void FingerUp()
    {
        prstDole = false;
        var swipe = OnClick ? default : Swipe.From(pressPoint);
        if (swipe.IsRight()) Push(Way.Right);
        if (swipe.IsUp(UprightBand)) Push(Way.Up);
        if (swipe.IsLeft()) Push(Way.Left);
        if (swipe.IsDown(UprightBand)) Push(Way.Down);
        OnClick = false;
    }

    private void Push(Way way)
    {
        if (threeStates) SelectorStep(way)?.Invoke();
        else if (!vertical || way is Way.Up or Way.Down) PushSafety(towardsFire: way is Way.Right or Way.Up != invert);
    }

    private void PushSafety(bool towardsFire)
    {
        if (towardsFire == done) Refuse();
        else if (towardsFire) lockedOff();
        else LockedOn();
    }

    private Action? SelectorStep(Way way) =>
        locked ? (way == Way.Down || way == (xm8 ? Way.Right : Way.Left) ? lockedOff : Refuse)
        : auto ? (way, xm8) switch
        {
            (Way.Right, false) or (Way.Up, _) or (Way.Left, true) => LockedOn,
            (Way.Down, false) => null,
            _ => FirstToSecond,
        }
        : fAutob && way is Way.Right or Way.Down != xm8 ? SecondToFirst
        : Refuse;

    private void FirstToSecond()
    {
        MoveSelector("semi_auto", second: true);
        Settle(false);
    }

    private void SecondToFirst()
    {
        MoveSelector("fullauto_semi", first: true);
        Settle(true);
    }

    private void SecondToSafe()
    {
        if (!done) MoveSelector("fullauto_locked");
    }

    private void MoveSelector(string clip, bool first = false, bool second = false)
    {
        Clips.Play(clip);
        Play(on);
        (locked, auto, fAutob) = (!first && !second, first, second);
    }

    private void Refuse() => Play(lockedsnd);
}
