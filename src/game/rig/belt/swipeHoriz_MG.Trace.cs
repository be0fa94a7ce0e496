/*
 * Logs a line for each push of the lever, chosen by the position it started from, the direction
 * and xm8, which swaps the meaning of left and right.
 */
namespace Brasslock.Game;

// The line that each swipe of a three-state lever leaves in the log.
public sealed partial class swipeHoriz_MG
{
    protected override void PushSelector(Way way)
    {
        // Read before the base call, which may change the flags that Position is worked out from.
        var from = Position;
        base.PushSelector(way);
        // The arms are tried in order: Safe, Left with xm8 misses the first arm and falls to the
        // plain "locked" one.
        Log.Info((from, way, xm8) switch
        {
            (Notch.Safe, Way.Down, _) or (Notch.Safe, Way.Left, false) or (Notch.Safe, Way.Right, true) => "  Locked  -   Semi Auto   !! ",
            (Notch.Safe, _, _) => "  locked   !! ",
            (Notch.First, Way.Up, _) => "   auto -  LockedOn   !! ",
            (Notch.First, Way.Down, _) => "  Semi Auto  -   Semi Auto   !! ",
            (Notch.First, Way.Right, false) or (Notch.First, Way.Left, true) => "   Auto -  LockedOn   !! ",
            (Notch.First, _, _) => "  Semi Auto  -   Full Auto   !! ",
            (Notch.Second, Way.Up, false) => "  FULL Auto    !! ",
            (Notch.Second, Way.Down, false) => "        FULL AUTO  -  SEMI AUTO   !! ",
            (Notch.Second, Way.Down, true) => "  fAutob   !! ",
            (Notch.Second, Way.Left, false) or (Notch.Second, Way.Right, true) => "        FULL AUTO   !! ",
            (Notch.Second, _, _) => "  FULL Auto - Semi Auto   !! ",
            _ => "  ELSE   !! ",
        });
    }
}
