namespace Brasslock.Game;

/// <summary>A part that turns all the time, and winds up to a top speed, with its motor's pitch, while a condition of the weapon holds.</summary>
public abstract class MotorisedPart : WeaponPart
{
    /// <summary>Degrees a second at rest, counter-clockwise.</summary>
    public float RotationSpeed = 1;

    /// <summary>The motor's pitch at the last step of a ramp; its source slows it with the game.</summary>
    protected float pitchState = 1;

    /// <summary>The member's <c>mnozilac</c>, which other parts preset to cut a running ramp short.</summary>
    protected abstract ref float Multiplier { get; }

    /// <summary>The member's <c>called</c>: set from the start of a spin-up to the start of a slow-down.</summary>
    protected abstract ref bool Latch { get; }

    protected abstract float TopSpeed { get; }
    protected abstract bool WantsToRun { get; }
    protected virtual bool WantsToStop => !WantsToRun;

    /// <summary>The preset before a slow-down: just above the top speed, it ends a spin-up under way and sets where the slow-down
    /// starts. Only a part that is winding up or at speed takes it, for a slow-down must not start a spin where none runs; one
    /// whose wind-up was preset but never began is put back at rest.</summary>
    protected static void PresetSlowDown(ref float multiplier, bool latch, float from)
    {
        if (latch && multiplier != 1) multiplier = from;
        else if (!latch && multiplier < 1) multiplier = 1;
    }

    public virtual void SpeedUp(float goal) => Run(Ramp(goal, rising: true));

    public virtual void SpeedDown(float goal) => Run(Ramp(goal, rising: false));

    protected override void Activated() => AtEndOfFrame(RestorePitch);

    protected override void Started()
    {
        Multiplier = 1;
        SetPitch(pitchState = 1);
    }

    protected override void LateTick()
    {
        if (!Latch && WantsToRun)
        {
            Latch = true;
            SpeedUp(TopSpeed);
        }
        else if (Latch && WantsToStop)
        {
            Latch = false;
            SpeedDown(1);
        }
        Object.LocalAngle = (Object.LocalAngle + Clock.Delta * RotationSpeed * Multiplier) % 360;
    }

    protected virtual float RampRate(bool rising) => 1;

    protected virtual float PitchRate(bool rising) => RampRate(rising);

    protected virtual void SetPitch(float pitch) => Speaker.Pitch = pitch;

    protected virtual void RampStepped(float goal, bool rising) { }

    protected virtual void RestorePitch() => SetPitch(Latch ? pitchState : 1);

    protected IEnumerable<Wait> Ramp(float goal, bool rising)
    {
        while (rising ? Multiplier < goal : Multiplier > goal)
        {
            Multiplier = Maths.MoveTowards(Multiplier, goal, RampRate(rising) * Clock.Delta);
            SetPitch(pitchState = Maths.MoveTowards(Multiplier, goal, PitchRate(rising) * Clock.Delta));
            RampStepped(goal, rising);
            yield return Wait.NextFrame;
        }
    }
}
