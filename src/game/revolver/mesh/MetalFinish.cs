namespace Brasslock.Game;

/// <summary>The colours that a polished rod shows from its lit edge to its dark one, as the drawings' gradients give them.</summary>
public sealed class MetalFinish(params (float At, int Colour)[] stops)
{
    /// <summary>The colour of a face whose normal leans that far towards the light, from -1 to 1.</summary>
    public Rgba Reflecting(float towardsLight)
    {
        float at = Math.Clamp(0.5f - towardsLight / 2, 0, 1);
        int next = 1;
        while (next < stops.Length - 1 && stops[next].At < at) next++;
        var (from, to) = (stops[next - 1], stops[next]);
        return Rgba.Lerp(Rgba.Hex(from.Colour), Rgba.Hex(to.Colour), (at - from.At) / (to.At - from.At));
    }
}
