namespace Brasslock.Game;

/// <summary>The rig's gear, which winds up while a round is chambered.</summary>
public sealed class _rotateZ : MotorisedPart
{
    public static float mnozilac;
    public static bool called;

    /// <summary>Presets the slow-down of every such part that is running.</summary>
    public static void SlowFrom(float preset) => PresetSlowDown(ref mnozilac, called, preset);

    protected override ref float Multiplier => ref mnozilac;
    protected override ref bool Latch => ref called;
    protected override float TopSpeed => 3.5f;
    protected override bool WantsToRun => gizmo.OnceReloaded;
}
