namespace Brasslock.Game;

/// <summary>The gun kick: while on, tilts the weapon holder towards the angle that a handling step has set; switched off, it
/// first brings the holder back level.</summary>
public sealed class shakeRotate : Component
{
    /// <summary>The tilt to reach, in degrees.</summary>
    [PerWeapon] public static float rotate;

    /// <summary>The share of the way covered each frame.</summary>
    public static float rotateFloat = 0.5f;

    public static bool slowMotion;

    /// <summary>The share of the way covered each frame in slow motion, and the least share on the way back to level once the
    /// kick is over or where a step gives that way no speed of its own, so that the holder always arrives.</summary>
    private const float SlowFactor = 0.04f;

    /// <summary>Degrees from level that look level, where the holder is put exactly level.</summary>
    private const float NearlyLevel = 0.01f;

    /// <summary>Game seconds for which a tilt is held, once no finger is down and no step has renewed it, before the weapon
    /// comes back level by itself: a stroke that leaves an action open or shut gives no return of its own.</summary>
    private const float HeldSeconds = 1.5f;

    public SceneObject? init;

    /// <summary>When a step last set the kick, in the weapon's own time, which stands still behind the settings.</summary>
    private float kickedAt;

    /// <summary>The kick is over, and runs on only until the holder is level.</summary>
    private bool endsLevel;

    public static void Kick(float degrees, float factor)
    {
        (rotate, rotateFloat) = (degrees, factor);
        if (Scene.Find<shakeRotate>("MasterParent") is { } kick) kick.kickedAt = kick.Object.Time;
    }

    /// <summary>Switching the kick off lets it finish first, so that every kick ends level.</summary>
    public static void Switch(bool on)
    {
        if (Scene.Find<shakeRotate>("MasterParent") is not { } kick) return;
        kick.endsLevel = !on;
        kick.Enabled = on || !kick.RestIfLevel();
    }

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
        if (init is not null) slowMotion = main_init.checkKontrole_b[Setting.SlowMotion];
    }

    // The mirrored view mirrors the camera, and with it every kick: the holder turns the same way in either view.
    protected override void Tick()
    {
        if (init is null)
        {
            init = Scene.Find("_init");
            return;
        }
        // A finger that holds a part holds its tilt; the one that opens the settings holds nothing, and the visit changes nothing.
        if (Input.FingerIsDown && Pointer.Captured?.Name != "btn_settings_gun") kickedAt = Object.Time;
        bool over = endsLevel || Object.Time - kickedAt > HeldSeconds;
        float goal = over ? 0 : rotate;
        float factor = slowMotion ? SlowFactor : rotateFloat;
        if (goal == 0 && (over || factor <= 0)) factor = MathF.Max(factor, SlowFactor);
        Object.Angle = Maths.BlendAngle(Object.Angle, goal, factor);
        if (endsLevel && RestIfLevel()) Enabled = false;
    }

    private bool RestIfLevel()
    {
        if (MathF.Abs(Object.Angle) > NearlyLevel) return false;
        Object.Angle = 0;
        return true;
    }
}
