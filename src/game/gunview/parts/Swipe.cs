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

    /// <summary>The one way that this swipe moves a part, among the ways that the part answers, each within its band; a band of
    /// 0 is a way that the part does not answer. A slant that lies in a sideways band and an upright one as well counts along
    /// the axis it lies nearer, so that one swipe never makes two moves.</summary>
    public Way Along(float right = 0.5f, float left = 0.5f, float up = 0, float down = 0)
    {
        var sideways = IsRight(right) ? Way.Right : IsLeft(left) ? Way.Left : Way.None;
        var upright = IsUp(up) ? Way.Up : IsDown(down) ? Way.Down : Way.None;
        if (sideways == Way.None) return upright;
        return upright == Way.None || MathF.Abs(X) >= MathF.Abs(Y) ? sideways : upright;
    }
}
