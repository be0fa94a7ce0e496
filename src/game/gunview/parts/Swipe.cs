namespace Brasslock.Game;

/// <summary>The direction from touch-down to release, on the screen. A touch that did not move has none.</summary>
public readonly record struct Swipe(float X, float Y)
{
    /// <summary>From that press point to where the finger is now.</summary>
    public static Swipe From(Vector2 press)
    {
        var way = Input.Position - press;
        return way.Length() > 1e-5f ? new(way.X / way.Length(), way.Y / way.Length()) : default;
    }

    public bool IsRight(float band = 0.5f) => X > 0 && MathF.Abs(Y) < band;

    public bool IsLeft(float band = 0.5f) => X < 0 && MathF.Abs(Y) < band;

    public bool IsUp(float band) => Y > 0 && MathF.Abs(X) < band;

    public bool IsDown(float band) => Y < 0 && MathF.Abs(X) < band;
}
