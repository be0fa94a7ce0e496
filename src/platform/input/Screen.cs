namespace Brasslock.Platform;

/// <summary>The game's screen in pixels, y up, whatever size the window has.</summary>
public static class Screen
{
    /// <summary>The UI has at least this much room in its own units, and more along one axis on other shapes of screen.</summary>
    public static readonly Vector2 UiReference = new(800, 450);

    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>Pixels to a UI unit.</summary>
    public static float UiScale => MathF.Min(Width / UiReference.X, Height / UiReference.Y);

    public static Vector2 UiSize => Size / UiScale;
    public static Matrix3x2 UiToScreen => new(UiScale, 0, 0, UiScale, Width / 2f, Height / 2f);

    internal static void Reset(int width, int height) => (Width, Height) = (width, height);
}
