namespace Brasslock.Game;

/// <summary>The revolver's gauge and, in build mode, its motor: both are up while it is closed on a live round.</summary>
internal static class RevolverPressure
{
    public static void Rise(SceneObject gauge)
    {
        gauge.Get<StatePlayer>().Play("gaugeOn");
        if (main_init.buildPressed) RunMotorUp();
    }

    public static void Drop(SceneObject gauge)
    {
        gauge.Get<StatePlayer>().Play("gaugeOff");
        if (main_init.buildPressed) RunMotorDown();
    }

    public static void RunMotorUp() => (_rotateRev.mnozilac, _rotateRev.animReady) = (0.97f, true);

    public static void RunMotorDown()
    {
        _rotateRev.SlowFrom(3.1f);
        _rotateRev.animReady = false;
    }
}
