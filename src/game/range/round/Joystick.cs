namespace Brasslock.Game;

/// <summary>The on-screen joystick, which the arrow keys work too.</summary>
public sealed class Joystick : Control
{
    private const float DeadZone = 0.12f;

    /// <summary>How far the stick is pushed, from -1 to 1 on the horizontal and the vertical axis.</summary>
    public static Vector2 Tilt { get; set; }

    public static Vector2 Axes => Tilt + new Vector2(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));

    /// <summary>The unit vector of the axes, or zero while the stick is centred.</summary>
    public static Vector2 Direction => Axes == default ? default : Vector2.Normalize(Axes);

    /// <summary>How far the knob travels from the middle, in UI units.</summary>
    public float Reach { get; init; }

    protected override void FingerDrag()
    {
        var push = Object.Box!.LocalPointer / Reach;
        Tilt = push.Length() < DeadZone ? default : push / MathF.Max(1, push.Length());
    }

    protected override void FingerUp() => Tilt = default;

    private static float Axis(Key less, Key more) => (Input.Held(more) ? 1 : 0) - (Input.Held(less) ? 1 : 0);
}
