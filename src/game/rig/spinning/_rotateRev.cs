namespace Brasslock.Game;

/// <summary>The gear of the belt gun and the revolver, which has a second motor sound on the object "zvuk".</summary>
public sealed class _rotateRev : MotorisedPart
{
    public static float mnozilac;
    public static bool called;

    /// <summary>The motor is wanted on.</summary>
    [PerWeapon] public static bool animReady;

    /// <summary>Presets the slow-down of every such part that is running.</summary>
    public static void SlowFrom(float preset) => PresetSlowDown(ref mnozilac, called, preset);

    protected override ref float Multiplier => ref mnozilac;
    protected override ref bool Latch => ref called;
    protected override float TopSpeed => 3;
    protected override bool WantsToRun => animReady;

    private SoundSource audsrc2 => field ??= Scene.Get<SoundSource>("zvuk");

    protected override void Started()
    {
        base.Started();
        animReady = false;
    }

    protected override void SetPitch(float pitch) => Speaker.Pitch = audsrc2.Pitch = pitch;
}
