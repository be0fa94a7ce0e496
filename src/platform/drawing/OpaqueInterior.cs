using SkiaSharp;

namespace Brasslock.Platform;

/// <summary>
/// A few large upright boxes of a texture's fully opaque texels, in texture coordinates (0 to 1, y down), found by the bake
/// as it reads each picture: whatever lies wholly beneath them need not be drawn.
/// </summary>
public static class OpaqueInterior
{
    /// <summary>Smaller pictures hide too little to be worth weighing.</summary>
    private const int SmallestSide = 24;

    /// <summary>A part is seldom a rectangle, so a few boxes are taken, each the largest of what the ones before left.</summary>
    private const int Boxes = 6;

    /// <summary>A box smaller than this share of the picture is not worth weighing in every frame.</summary>
    private const float SmallestShare = 0.02f;

    /// <summary>
    /// The boxes, known from the first frame that draws the texture: the bake's for a baked file, the download's for a picture
    /// from outside, none for a bitmap in memory, which may be drawn on later.
    /// </summary>
    internal static Box[] Of(Texture texture) => texture.Opaque;

    /// <summary>Finds the boxes in a bitmap's pixels.</summary>
    public static Box[] Find(SKBitmap bitmap)
    {
        int width = bitmap.Width, height = bitmap.Height;
        if (width < SmallestSide || height < SmallestSide) return [];
        var pixels = bitmap.GetPixelSpan();
        var solid = new bool[width * height];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++) solid[y * width + x] = pixels[y * bitmap.RowBytes + 4 * x + 3] == 255;
        List<Box> found = [];
        while (found.Count < Boxes)
        {
            var (x0, y0, x1, y1) = Largest(solid, width, height);
            if ((x1 - x0) * (y1 - y0) < SmallestShare * width * height) break;
            for (int y = y0; y < y1; y++) Array.Clear(solid, y * width + x0, x1 - x0);
            // Sampling between texels blends in the neighbours, so one texel is given up wherever the neighbour lies inside the picture.
            (x0, y0, x1, y1) = (x0 > 0 ? x0 + 1 : 0, y0 > 0 ? y0 + 1 : 0, x1 < width ? x1 - 1 : width, y1 < height ? y1 - 1 : height);
            found.Add(new(new((float)x0 / width, (float)y0 / height), new((float)x1 / width, (float)y1 / height)));
        }
        return [.. found];
    }

    /// <summary>The boxes as the manifest holds them: left, top, right and bottom of each in turn, or null for none.</summary>
    public static float[]? ToNumbers(Box[] boxes) => boxes.Length == 0 ? null : [.. boxes.SelectMany(box => (float[])[box.Min.X, box.Min.Y, box.Max.X, box.Max.Y])];

    public static Box[] FromNumbers(float[]? numbers) => [.. (numbers ?? []).Chunk(4).Where(four => four.Length == 4).Select(four => new Box(new(four[0], four[1]), new(four[2], four[3])))];

    /// <summary>The largest rectangle of solid texels, end exclusive, by the tallest solid column above each texel of a row.</summary>
    private static (int X0, int Y0, int X1, int Y1) Largest(bool[] solid, int width, int height)
    {
        var tall = new int[width + 1];
        var stack = new int[width + 1];
        (long area, int x0, int y0, int x1, int y1) best = default;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++) tall[x] = solid[y * width + x] ? tall[x] + 1 : 0;
            int depth = 0;
            for (int x = 0; x <= width; x++)
            {
                int here = x < width ? tall[x] : 0;
                while (depth > 0 && tall[stack[depth - 1]] >= here)
                {
                    int column = stack[--depth];
                    int left = depth > 0 ? stack[depth - 1] + 1 : 0;
                    long area = (long)tall[column] * (x - left);
                    if (area > best.area) best = (area, left, y + 1 - tall[column], x, y + 1);
                }
                stack[depth++] = x;
            }
        }
        return (best.x0, best.y0, best.x1, best.y1);
    }
}
