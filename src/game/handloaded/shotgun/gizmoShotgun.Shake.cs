namespace Brasslock.Game;

// Pumping by a shake, and the hint that asks for one.
public sealed partial class gizmoShotgun
{
    private static readonly ShakeHint PumpHint = new("Prefab/ShakeShotgun"), LauncherHint = new("Prefab_Guns/ShakeShotgun");

    /// <summary>Shake hints still to show.</summary>
    public static int brojac;

    public float accelerometerUpdateInterval = 1f / 60, lowPassKernelWidthInSeconds = 1, shakeDetectionThreshold = 2.6f;

    /// <summary>"A shake may": detection is armed.</summary>
    private bool shakeMoze = true;

    /// <summary>A stroke by shake ("trzaj") is under way.</summary>
    private bool trzajOn;

    private ShakeFilter shakes = null!;

    /// <summary>Either hint: their copies have the same name.</summary>
    public static void RemoveShakeHint() => PumpHint.Remove();

    public void InstShake() => Run(InstShakeAnim());

    private void ShakeStroke()
    {
        (shakeMoze, trzajOn) = (false, true);
        After(0.3f, () => (shakeMoze, trzajOn) = (true, false));
        if (moved) ReturnStroke();
        else ReloadBackReflect();
    }

    private IEnumerable<Wait> InstShakeAnim()
    {
        if (brojac <= 0 || bulletsNo.Bullets <= 0) yield break;
        yield return Wait.Seconds(0.3f);
        if (Scene.Find("ShakeShotgun(Clone)") is null && brojac > 0)
        {
            (Launcher ? LauncherHint : PumpHint).Show();
            brojac--;
        }
        yield return Wait.Seconds(4);
        DragObject.ShakePozvan = false;
    }
}
