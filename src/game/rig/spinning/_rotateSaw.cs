namespace Brasslock.Game;

/// <summary>The wheel ("tocak") that runs up to speed while its motor is switched on.</summary>
/// <remarks>Its object needs a sound source with the looping motor. "Gauge1" is optional, and so is a sound on it.</remarks>
public sealed class _rotateSaw : MotorisedPart
{
    public static float mnozilac;

    /// <summary>The motor is on.</summary>
    [PerWeapon] public static bool animacijaOn;

    /// <summary>A move of the switch, a sequence or a ramp is under way, so the switch refuses the next.</summary>
    [PerWeapon] public static bool animRun;

    /// <summary>How long a change of the switch keeps <see cref="animRun"/> up.</summary>
    public float animRunF = 2.5f;

    private bool called;
    private float tmpSndPith;
    private SoundSource? mechanicSrc;
    private Routine? ramp;

    protected override ref float Multiplier => ref mnozilac;
    protected override ref bool Latch => ref called;
    protected override float TopSpeed => 2.6f;
    protected override bool WantsToRun => animacijaOn;

    public override void SpeedUp(float goal) => BeginRamp(goal, rising: true);

    public override void SpeedDown(float goal) => BeginRamp(goal, rising: false);

    /// <summary>"Stop the wheel": the bazooka's way, which also drops the gauge of its "trigger".</summary>
    public void ZaustaviTocak() => After(0.3f, () =>
    {
        animacijaOn = false;
        Scene.Send("trigger", "gauge1Off");
        After(1.1f, static () => animacijaOn = animRun = false);
    });

    /// <summary>"Start the wheel": a flourish for a clip's event.</summary>
    public void PokreniTocak() => After(0.15f, () =>
    {
        Speaker.Play();
        After(0.15f, () => RotationSpeed = 53);
    });

    protected override void Activated()
    {
        StartMotorSound();
        base.Activated();
    }

    protected override void Started()
    {
        base.Started();
        animRun = animacijaOn = false;
        StartMotorSound();
    }

    protected override void LateTick()
    {
        tmpSndPith = Clock.Scale;
        if (animacijaOn != called)
        {
            After(animRunF * tmpSndPith, static () => animRun = false);
            animRun = true;
            Log.Info(animacijaOn ? "  SPEED UP" : "   SLOW DOWN");
        }
        base.LateTick();
    }

    protected override float RampRate(bool rising) => 0.67f;

    protected override float PitchRate(bool rising) => 1;

    protected override void RampStepped(float goal, bool rising)
    {
        Speaker.Volume = Math.Clamp(Maths.MoveTowards(mnozilac * Clock.Scale * (rising ? 0.22f : 0.45f), goal, Clock.Delta), 0, 1);
        animRun = true;
    }

    protected override void RestorePitch()
    {
        mechanicSrc = Scene.Find<SoundSource>("Gauge1");
        if (gizmoShotgun.OnceReloaded && mechanicSrc?.Sound is not null) mechanicSrc.Play();
        base.RestorePitch();
    }

    private void StartMotorSound() => After(0.12f, () =>
    {
        if (!Speaker.IsPlaying) Speaker.Play();
    });

    /// <summary>Nobody presets this multiplier, so two opposed ramps would hold each other, and the switch, for ever.</summary>
    private void BeginRamp(float goal, bool rising)
    {
        ramp?.Stop();
        ramp = Run(BusyRamp(goal, rising));
    }

    private IEnumerable<Wait> BusyRamp(float goal, bool rising)
    {
        foreach (var wait in Ramp(goal, rising))
        {
            yield return wait;
            animRun = false;
        }
    }
}
