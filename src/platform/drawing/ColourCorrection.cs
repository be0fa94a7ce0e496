namespace Brasslock.Platform;

/// <summary>On a camera: warms the world's colours and darkens the corners of the view.</summary>
public sealed class ColourCorrection : Component
{
    private const int Segments = 24;
    private const float InnerRadius = 0.5f;
    private const float OuterRadius = 0.76f;

    public Rgba Tint { get; init; } = new(1, 0.97f, 0.91f);
    public float Vignette { get; init; } = 0.45f;

    /// <summary>A ring rather than a picture, so that the middle of the screen costs nothing.</summary>
    internal void DrawVignette(Painter painter)
    {
        Rgba clear = Rgba.Black.Faded(0), dark = Rgba.Black.Faded(Vignette);
        for (int i = 0; i < Segments; i++)
        {
            Vector2 a = Maths.Direction(360f * i / Segments) * Screen.UiSize, b = Maths.Direction(360f * (i + 1) / Segments) * Screen.UiSize;
            painter.Triangle(new(a * InnerRadius, clear), new(a * OuterRadius, dark), new(b * OuterRadius, dark));
            painter.Triangle(new(a * InnerRadius, clear), new(b * OuterRadius, dark), new(b * InnerRadius, clear));
        }
    }
}
