/*
 * Moves the belt gun's lever between safe and two fire positions and keeps the flags that the
 * trigger reads. Position turns those flags into a notch, while done says that the lever has
 * settled in the first fire position and decides which moves are allowed. Each move plays its
 * clip, sets the flags at once and leaves done and the panel to Settle, which runs a little later.
 */
namespace Brasslock.Game;

/// <summary>The belt gun's lever on "lock", whose clips are on "Kocnica"; the gun fires only in its first fire position.</summary>
public sealed partial class swipeHoriz_MG : SafetyLever
{
    /// <summary>Safe, the first fire position and the second.</summary>
    [PerWeapon] public static bool locked, auto, fAutob;

    [PerWeapon] public static bool prstDole;

    /// <summary>
    /// The order matters when two flags are up: a start with lockFree raises both auto and fAutob,
    /// and this reads as First.
    /// </summary>
    protected override Notch Position => locked ? Notch.Safe : auto ? Notch.First : fAutob ? Notch.Second : Notch.None;
    protected override float UprightBand => 0.88f;
    protected override ref bool FingerFlag => ref prstDole;

    private static ClipPlayer Lever => Scene.Get<ClipPlayer>("Kocnica");

    public override void LockState()
    {
        OnClick = true;
        if (locked) lockedOff();
        else LockedOn();
    }

    public override void lockedOff()
    {
        if (done) return;
        Lever.CrossFade("locked_auto", from: 0, speed: 1);
        Play(off);
        (locked, auto) = (false, true);
        MarkCover(open: true);
        Settle(true);
        MoveViewSoon();
    }

    public override void LockedOn()
    {
        if (!done) return;
        Lever.CrossFade("locked_auto", from: 1, speed: -1);
        Play(on);
        (locked, auto) = (true, false);
        MarkCover(open: false);
        Settle(false);
        Log.Info(" promena stanja    2");
    }

    public void FullAuto()
    {
        // The second position can be reached only from a settled first one, and not while the
        // current trigger is an M1911.
        if (mguntrigger.Current is { M1911: true } || !done) return;
        FirstToSecond();
        MarkCover(open: false);
        Log.Info("      promena stanja    fullAuto");
    }

    protected override void Started()
    {
        (locked, auto, fAutob) = (!lockFree, lockFree, lockFree);
        prstDole = OnClick = done = false;
    }

    protected override void FirstToSecond() => ChangeFirePosition("semi_auto", first: false);

    protected override void SecondToFirst() => ChangeFirePosition("fullauto_semi", first: true);

    private void ChangeFirePosition(string clip, bool first)
    {
        Lever.Play(clip);
        Play(on);
        (locked, auto, fAutob) = (false, first, !first);
        Settle(first);
    }

    /// <summary>
    /// Deferred, so a call made before it runs is still judged by the old value of done.
    /// </summary>
    private void Settle(bool inFirstPosition) => After(0, () =>
    {
        done = inFirstPosition;
        MarkCover(inFirstPosition);
    });

    private void MarkCover(bool open)
    {
        // Without openPanel the shared panelOpen flag, which the trigger counts among its reasons
        // for a dry click, is left untouched.
        if (!openPanel) return;
        PanelUp_MG.panelOpen = open;
        Show("PanelDown", open);
        Show("PanelUp", !open);
    }
}
