using System.Text.Json.Serialization;

namespace Brasslock.Platform;

/// <summary>A baked SVG file: its top-level groups, back to front. This is also the layout of its manifest.</summary>
public sealed record Drawing(DrawingPart[] Parts)
{
    public const float PixelsPerUnit = 108;

    /// <summary>The part that the bake adds to a weapon's drawing: the whole weapon in one picture.</summary>
    public const string Portrait = "portrait";

    public static string ManifestPath(string name) => $"drawings/{name}.json";

    /// <summary>From an offset in art pixels, y down, to world units, y up.</summary>
    public static Vector2 ToUnits(float x, float y) => new(x / PixelsPerUnit, -y / PixelsPerUnit);
}

/// <summary>One group of a drawing, in art pixels. A group that draws nothing has no sizes and only marks a point.</summary>
public sealed record DrawingPart(string Id, string? Parent, float PivotX, float PivotY, BakedImage? Image);

public sealed record BakedImage(float Left, float Top, float Right, float Bottom, BakedSize[] Sizes);

/// <param name="Outline">The corners of its <see cref="Platform.Outline"/> around every texel that is not clear, x and y by turns.</param>
/// <param name="Fainter">Its <see cref="FaintOutlines"/>.</param>
/// <param name="Opaque">Its boxes of wholly opaque texels (<see cref="OpaqueInterior"/>), left, top, right and bottom by turns.</param>
public sealed record BakedSize(string File, int Width, int Height, float[]? Outline = null, BakedOutline[]? Fainter = null, float[]? Opaque = null);

/// <summary>An outline that leaves out the texels no stronger than <paramref name="Faint"/>.</summary>
public sealed record BakedOutline(byte Faint, float[] Corners);

[JsonSourceGenerationOptions(DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(Drawing))]
public sealed partial class ManifestJson : JsonSerializerContext;
