namespace Brasslock.Tests;

/// <summary>A render device that draws nothing and measures the pixels that it is asked to fill, for each texture, and the clears.</summary>
internal sealed class FillDevice : IRenderDevice
{
    private nint made;

    public Vector2 OutputSize => Screen.Size;

    /// <summary>Pixels filled since the last <see cref="Reset"/>, by texture handle, 0 for plain colour.</summary>
    public Dictionary<nint, double> Filled { get; } = [];

    public double Total => Filled.Values.Sum();

    public int Clears { get; private set; }

    /// <summary>How often the painter has set the device to work since the last <see cref="Reset"/>.</summary>
    public int Starts { get; private set; }

    public void Reset()
    {
        Filled.Clear();
        Clears = 0;
        Starts = 0;
    }

    public void StartOnWhatIsDrawn() => Starts++;

    public Dictionary<nint, (int, int)> Sizes { get; } = [];

    public nint CreateTexture(int width, int height) { Sizes[++made] = (width, height); return made; }

    public void Upload(nint texture, nint pixels, int rowBytes)
    {
    }

    public void UploadPart(nint texture, PixelArea area, nint pixels, int rowBytes)
    {
    }

    public void Release(nint texture)
    {
    }

    public void Clear(Rgba colour)
    {
        Clears++;
    }

    public void ClearAround()
    {
    }

    public void Draw(nint texture, Blend blend, ReadOnlySpan<Vertex> triangles)
    {
        for (int i = 0; i + 2 < triangles.Length; i += 3)
            Filled[texture] = Filled.GetValueOrDefault(texture) + Area(Clipped([triangles[i].Position, triangles[i + 1].Position, triangles[i + 2].Position]));
    }

    /// <summary>The part of a polygon on the output, one edge of the output at a time.</summary>
    private List<Vector2> Clipped(List<Vector2> polygon)
    {
        foreach (var (axis, limit, below) in new[] { (0, 0f, false), (0, OutputSize.X, true), (1, 0f, false), (1, OutputSize.Y, true) })
        {
            bool Inside(Vector2 p) => below ? p[axis] <= limit : p[axis] >= limit;
            List<Vector2> cut = [];
            for (int i = 0; i < polygon.Count; i++)
            {
                Vector2 a = polygon[i], b = polygon[(i + 1) % polygon.Count];
                if (Inside(a)) cut.Add(a);
                if (Inside(a) != Inside(b)) cut.Add(Vector2.Lerp(a, b, (limit - a[axis]) / (b[axis] - a[axis])));
            }
            polygon = cut;
        }
        return polygon;
    }

    private static double Area(List<Vector2> polygon)
    {
        double twice = 0;
        for (int i = 0; i < polygon.Count; i++)
        {
            Vector2 a = polygon[i], b = polygon[(i + 1) % polygon.Count];
            twice += (double)a.X * b.Y - (double)b.X * a.Y;
        }
        return Math.Abs(twice) / 2;
    }
}
