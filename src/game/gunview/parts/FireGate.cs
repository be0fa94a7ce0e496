namespace Brasslock.Game;

/// <summary>The rate limit of a held trigger.</summary>
public static class FireGate
{
    /// <summary>Passes while the fire button is held and the interval is over, and then starts the next interval.</summary>
    public static bool Pass(ref float nextFire, float fireRate)
    {
        if (!Input.FingerIsDown || Clock.Time <= nextFire) return false;
        nextFire = Clock.Time + fireRate;
        return true;
    }
}
