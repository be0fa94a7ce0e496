/*
 * Moves the lever between safe, first and second position. LockState picks the move from the flags
 * locked, auto and fAutob, and each move plays its clip and sound, sets the flags and, where done
 * must change, calls Settle. The trigger reads the same static flags to decide whether and how it
 * may fire. done is true once the first position has settled and false in the other two.
 */
namespace Brasslock.Game;

/// <summary>The rig's safety, or its selector with two fire positions.</summary>
public sealed partial class swipeHoriz : SafetyLever
{
    /// <summary>Safe, the first fire position and the second.</summary>
    [PerWeapon] public static bool locked, auto, fAutob;

    /// <summary>
    /// While this is set, the trigger's FingerHeld returns early, so a finger on the lever cannot
    /// fire.
    /// </summary>
    [PerWeapon] public static bool prstDole;

    /// <summary>
    /// The order matters: with lockFree, Started sets both auto and fAutob, and that must read as
    /// First.
    /// </summary>
    protected override Notch Position => locked ? Notch.Safe : auto ? Notch.First : fAutob ? Notch.Second : Notch.None;
    protected override float UprightBand => 0.89f;
    protected override ref bool FingerFlag => ref prstDole;

    private static bool IsM1911 => mguntrigger.Current?.M1911 == true;

    /// <summary>
    /// Two positions alternate between safe and first; three go from safe to first to second and
    /// back to safe.
    /// </summary>
    public override void LockState()
    {
        OnClick = true;
        // Tested before locked, so with the hammer down this lever is refused in both directions.
        if (!threeStates && IsM1911 && !orozS.cocked) Refuse();
        else if (locked) lockedOff();
        else if (!threeStates) LockedOn();
        else if (auto) FullAuto();
        else if (fAutob) SecondToSafe();
        else Refuse();
    }

    public override void lockedOff()
    {
        if (done) return;
        Clips.CrossFade("locked_auto", from: 0, speed: 1);
        PowerUp();
        Play(off);
        (locked, auto) = (false, true);
        Settle(true);
        MoveDustCover(open: true);
        MoveViewSoon();
    }

    public override void LockedOn()
    {
        // Repeats the test in LockState because this method is public and can be called directly.
        if (IsM1911 && !orozS.cocked)
        {
            Refuse();
            return;
        }
        if (!done) return;
        Clips.CrossFade("locked_auto", from: 1, speed: -1);
        Play(on);
        // An M1911 on safe keeps its power and steam state.
        if (!IsM1911) PowerDown();
        (locked, auto) = (true, false);
        Settle(false);
        MoveDustCover(open: false);
    }

    /// <summary>
    /// Needs a settled first position. FirstToSecond then lets done fall, which SecondToSafe waits
    /// for.
    /// </summary>
    public void FullAuto()
    {
        if (IsM1911 || !done) return;
        FirstToSecond();
        MoveDustCover(open: false);
    }

    protected override void Activated()
    {
        SlowsTo();
        ResumeEffects();
    }

    protected override void Started()
    {
        (locked, auto, fAutob) = (!lockFree, lockFree, lockFree);
        prstDole = OnClick = done = settlingTo = false;
    }

    protected override void FirstToSecond()
    {
        MoveSelector("semi_auto", second: true);
        Settle(false);
    }

    protected override void SecondToFirst()
    {
        MoveSelector("fullauto_semi", first: true);
        Settle(true);
    }

    private void SecondToSafe()
    {
        // done is already false once the second position has settled, and lockedOff needs it
        // false, so no Settle follows.
        if (!done) MoveSelector("fullauto_locked");
    }

    /// <summary>
    /// With neither argument set the lever goes to safe, so exactly one of the three flags is true
    /// afterwards.
    /// </summary>
    private void MoveSelector(string clip, bool first = false, bool second = false)
    {
        Clips.Play(clip);
        Play(on);
        (locked, auto, fAutob) = (!first && !second, first, second);
    }
}
