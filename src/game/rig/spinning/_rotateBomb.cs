/*
 * Winds the grenade's gear up to 2.8 times its resting speed, and back, as bombPin's flags change.
 */
namespace Brasslock.Game;

/// <summary>The hand grenade's clockwork, which races once it is armed.</summary>
public sealed class _rotateBomb : MotorisedPart
{
    public static bool called;

    public float mnozilac;

    protected override ref float Multiplier => ref mnozilac;
    protected override ref bool Latch => ref called;
    protected override float TopSpeed => 2.8f;
    protected override bool WantsToRun => bombPin.ubrzaj && bombPin.aktivirana;
    /// <summary>
    /// Losing aktivirana alone does not slow the gear; only ubrzaj going false does.
    /// </summary>
    protected override bool WantsToStop => !bombPin.ubrzaj;

    public override void SpeedDown(float goal)
    {
        Log.Info("   SLOW DOWN");
        base.SpeedDown(goal);
    }

    /// <summary>
    /// From 1 to 2.8 takes 0.9 s, the way back 1.8 s.
    /// </summary>
    protected override float RampRate(bool rising) => rising ? 2 : 1;
}
