using SkiaSharp;

namespace Brasslock.Platform;

/// <summary>
/// Outlines that leave out more and more of a soft picture's faint edge, for when it is drawn faintly. A premultiplied
/// texel of alpha a, drawn with a colour whose strongest channel is s, changes a pixel by at most a × s, so an outline
/// that leaves out texels up to its <see cref="Outline.Faint"/> f changes none by more than f × s.
/// </summary>
public static class FaintOutlines
{
    /// <summary>In 255ths, what leaving out a particle's faint edge may change a pixel by: less than shows, even where a few overlap.</summary>
    public const float Unseen = 1;

    /// <summary>A fainter outline is kept only where it covers this share of the rectangle less than the one before.</summary>
    private const float LeastGain = 0.03f;

    private static readonly byte[] Levels = [1, 2, 4, 8, 16, 32, 64];

    /// <summary>The outlines of a bitmap that leave out more than <paramref name="whole"/>, its outline around every texel, each more than the one before.</summary>
    public static Outline[] Of(SKBitmap bitmap, Outline? whole)
    {
        List<Outline> found = [];
        for (int level = 0; whole is not null && level < Levels.Length; level++)
        {
            if (Outline.Of(bitmap, Levels[level]) is not { } outline) break;
            if (outline.Share <= (found is [.., var last] ? last : whole).Share - LeastGain) found.Add(outline);
        }
        return [.. found];
    }

    /// <summary>Of a texture's outlines, the one that leaves out the most while changing no pixel by more than <see cref="Unseen"/>.</summary>
    /// <param name="strength">The strongest channel of the premultiplied colour it is drawn with that reaches the output.</param>
    public static Outline? For(Texture texture, float strength)
    {
        var chosen = texture.Outline;
        foreach (var fainter in texture.Fainter)
        {
            if (fainter.Faint * strength > Unseen) break;
            chosen = fainter;
        }
        return chosen;
    }
}
