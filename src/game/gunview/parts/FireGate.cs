namespace Brasslock.Game;

/// <summary>The rate limit of a held trigger, and the dry clicks of a press.</summary>
public static class FireGate
{
    /// <summary>Passes while the fire button is held and the interval is over, and then starts the next interval.</summary>
    public static bool Pass(ref float nextFire, float fireRate)
    {
        if (!Input.FingerIsDown || Clock.Time <= nextFire) return false;
        nextFire = Clock.Time + fireRate;
        return true;
    }

    /// <summary>How many dry clicks the first frame of a press gives: one for each thing amiss, and none at all when the press
    /// is going to fire, since a good shot never comes with a click.</summary>
    public static int DryClicks(bool fires, params ReadOnlySpan<bool> amiss) => DryClicks(fires, amiss.Count(true));

    public static int DryClicks(bool fires, int amiss) => fires ? 0 : amiss;
}
