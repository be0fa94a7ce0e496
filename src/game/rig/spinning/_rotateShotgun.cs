namespace Brasslock.Game;

/// <summary>The shotgun family's gear, which winds up while a shell is chambered.</summary>
public sealed class _rotateShotgun : MotorisedPart
{
    public static float mnozilac;
    public static bool called;
    [PerWeapon] public static bool animRun;

    /// <summary>The sound of "Gauge1" grows with the speed.</summary>
    public bool RucniBacac;

    /// <summary>Presets the slow-down of every such part that is running.</summary>
    public static void SlowFrom(float preset) => PresetSlowDown(ref mnozilac, called, preset);

    protected override ref float Multiplier => ref mnozilac;
    protected override ref bool Latch => ref called;
    protected override float TopSpeed => 5;
    protected override bool WantsToRun => gizmoShotgun.OnceReloaded;

    public override void SpeedUp(float goal)
    {
        if (!shotguntrigger.Shooted) base.SpeedUp(goal);
    }

    /// <summary>"Speed the wheel up", whatever the gun's state.</summary>
    public void ubrzajTocak() => base.SpeedUp(TopSpeed);

    public void usporiTocak() => SpeedDown(1);

    protected override float RampRate(bool rising) => 3.5f;

    protected override void RampStepped(float goal, bool rising)
    {
        if (RucniBacac) Scene.Get<SoundSource>("Gauge1").Volume = Maths.MoveTowards(mnozilac * Clock.Scale * (rising ? 0.2f : 0.15f), goal, Clock.Delta);
    }
}
