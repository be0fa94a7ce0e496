/*
 * Multiplication and fading work part by part without clamping, so results can leave the 0 to 1
 * range.
 */
namespace Brasslock.Platform;

/// <summary>A colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);

    /// <summary>
    /// Red takes all bits from 16 up, so rgb must stay within 0xFFFFFF: 0xFF8000 gives 1, 128/255
    /// and 0.
    /// </summary>
    public static Rgba Hex(int rgb, float alpha = 1) => new((rgb >> 16) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Rgba Lerp(Rgba from, Rgba to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Rgba Faded(float opacity) => this with { A = A * opacity };
}
