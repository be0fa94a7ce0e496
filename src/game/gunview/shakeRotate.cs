namespace Brasslock.Game;

/// <summary>The gun kick: while enabled, tilts the weapon holder towards the angle that a handling step has set.</summary>
public sealed class shakeRotate : Component
{
    /// <summary>The tilt to reach, in degrees.</summary>
    [PerWeapon] public static float rotate;

    /// <summary>The share of the way covered each frame.</summary>
    public static float rotateFloat = 0.5f;

    public static bool slowMotion;

    public SceneObject? init;

    private bool mirror;

    public static void Kick(float degrees, float factor) => (rotate, rotateFloat) = (degrees, factor);

    public static void Switch(bool on) => Scene.Find<shakeRotate>("MasterParent")?.Enabled = on;

    /// <summary>A whole kick: after a delay the weapon tilts, is held there for a moment and settles back.</summary>
    public static IEnumerable<Wait> Jolt(float delay, float degrees, float factor, float held, float factorBack)
    {
        Switch(true);
        yield return Wait.Seconds(delay);
        Kick(degrees, factor);
        yield return Wait.Seconds(held);
        Kick(0, factorBack);
        yield return Wait.Seconds(0.35f);
        Switch(false);
    }

    protected override void Started()
    {
        if (init is null) return;
        slowMotion = main_init.checkKontrole_b[Setting.SlowMotion];
        mirror = main_init.checkKontrole_b[Setting.Mirror];
    }

    protected override void Tick()
    {
        if (init is null) init = Scene.Find("_init");
        else if (slowMotion) Object.Angle = Maths.BlendAngle(Object.Angle, rotate, 0.04f);
        else Object.Angle = Maths.BlendAngle(Object.Angle, mirror ? -rotate : rotate, rotateFloat);
    }
}
