namespace Brasslock.Game;

/// <summary>The flask or the ball: what goes in at the muzzle, and shows the same steps once both are in.</summary>
public abstract class MuzzleItem : MusketItem
{
    /// <summary>Hint points: the muzzle in the loading pose, the cap, and the ramrod without and with a cap on.</summary>
    public Vector2 helpPositionCev, helpPosCap, helpSipkaVodoravno, helpSipkaPoz;

    /// <summary>Flask, ball or ramrod is at work on the muzzle.</summary>
    public static bool MuzzleIsBusy => DragBarut.animRun || DragBall.animRun || sipkaFlint.animRun;

    /// <summary>Where the hand points in the firing pose once powder and ball are in.</summary>
    protected Vector2 LevelHintPoint => (sipkaFlint.rodRammed, DragCap.capOn) switch
    {
        (false, false) => helpSipkaVodoravno,
        (true, false) => helpPosCap,
        (false, true) => helpSipkaPoz,
        _ => helpTrigPos,
    };

    /// <summary>A tool button drops the item on the muzzle, unless it is in already.</summary>
    protected void LoadByButton(bool alreadyIn)
    {
        if (alreadyIn)
        {
            Refuse();
            PozHelp();
            return;
        }
        entered = true;
        SetFingerDown(false);
        Dropped();
    }
}
