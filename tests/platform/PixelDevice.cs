/*
 * Keeps textures as byte arrays under numbered handles and rasterises triangles into Frame on the
 * processor. Draw takes the vertices three at a time; Fill finds the covered pixel centres and
 * mixes corner colours and texture points there; Sample fetches the texel and Blend lays the
 * result over what Frame already holds. The order of draws therefore matters, and Frame keeps its
 * content until Clear or a later draw changes it. Positions are in output pixels with y downwards.
 */
using System.Runtime.InteropServices;

namespace Brasslock.Tests;

/// <summary>
/// A render device that draws, slowly and plainly: each pixel whose centre a triangle covers takes the nearest texel,
/// times the corners' colour, over what is beneath, in bytes. Enough to tell whether two ways of drawing give one picture.
/// </summary>
internal sealed class PixelDevice : IRenderDevice
{
    private readonly Dictionary<nint, (int Width, int Height, byte[] Pixels)> textures = [];
    private readonly int width = (int)Screen.Size.X, height = (int)Screen.Size.Y;

    public Vector2 OutputSize => Screen.Size;

    /// <summary>The output, RGBA, row after row from the top.</summary>
    public byte[] Frame { get; } = new byte[4 * (int)Screen.Size.X * (int)Screen.Size.Y];

    /// <summary>While false, triangles are only counted.</summary>
    public bool Draws { get; set; } = true;

    /// <summary>
    /// Runs on from draw to draw until the caller sets it back to 0.
    /// </summary>
    public int Triangles { get; set; }

    public nint CreateTexture(int width, int height)
    {
        // Counting starts at 1, since Fill takes handle 0 to mean no texture.
        nint handle = textures.Count + 1;
        textures[handle] = (width, height, new byte[4 * width * height]);
        return handle;
    }

    public void Upload(nint texture, nint pixels, int rowBytes) =>
        UploadPart(texture, new(0, 0, textures[texture].Width, textures[texture].Height), pixels, rowBytes);

    /// <summary>
    /// `rowBytes` is the step between source rows and may be wider than the area, while the stored
    /// rows are packed, so rows are copied singly. In a texture 10 wide, an area at (2, 1) starts
    /// at byte 4 * (1 * 10 + 2) = 48.
    /// </summary>
    public void UploadPart(nint texture, PixelArea area, nint pixels, int rowBytes)
    {
        var (textureWidth, _, bytes) = textures[texture];
        for (int row = 0; row < area.Height; row++)
            Marshal.Copy(pixels + row * rowBytes, bytes, 4 * ((area.Y + row) * textureWidth + area.X), 4 * area.Width);
    }

    public void Release(nint texture) => textures.Remove(texture);

    /// <summary>
    /// The output is made opaque whatever the alpha of the colour.
    /// </summary>
    public void Clear(Rgba colour)
    {
        for (int at = 0; at < Frame.Length; at += 4)
            (Frame[at], Frame[at + 1], Frame[at + 2], Frame[at + 3]) = (Byte(colour.R), Byte(colour.G), Byte(colour.B), 255);
    }

    public void Draw(nint texture, Blend blend, ReadOnlySpan<Vertex> triangles)
    {
        Triangles += triangles.Length / 3;
        if (!Draws) return;
        for (int i = 0; i + 2 < triangles.Length; i += 3) Fill(texture, blend, triangles[i], triangles[i + 1], triangles[i + 2]);
    }

    private void Fill(nint texture, Blend blend, in Vertex a, in Vertex b, in Vertex c)
    {
        // Corners on a grid of 256ths of a pixel, as a rasteriser has them, so that whether a centre lies on an edge is exact.
        var (p, q, r) = (Snapped(a.Position), Snapped(b.Position), Snapped(c.Position));
        // Twice the signed area; its sign tells the winding, and both windings are drawn. It needs
        // `long`: 1000 pixels are 256,000 steps, whose square is far beyond an `int`.
        long area = Cross(Minus(q, p), Minus(r, p));
        // A triangle without area covers nothing, and the weights below divide by it.
        if (area == 0) return;
        // The shift rounds down for negative positions too. A triangle wholly off the output
        // leaves an empty range, so the loops do not run.
        int left = Math.Max(0, (int)(Math.Min(p.X, Math.Min(q.X, r.X)) >> 8)), right = Math.Min(width - 1, (int)(Math.Max(p.X, Math.Max(q.X, r.X)) >> 8));
        int top = Math.Max(0, (int)(Math.Min(p.Y, Math.Min(q.Y, r.Y)) >> 8)), bottom = Math.Min(height - 1, (int)(Math.Max(p.Y, Math.Max(q.Y, r.Y)) >> 8));
        for (int y = top; y <= bottom; y++)
        {
            for (int x = left; x <= right; x++)
            {
                var centre = (X: 256L * x + 128, Y: 256L * y + 128);
                // Each weight belongs to the corner opposite its edge: `u` to a, `v` to b, `w` to
                // c. Taking `w` as the remainder makes the three sum to `area` exactly.
                long u = Cross(Minus(r, q), Minus(centre, q)), v = Cross(Minus(p, r), Minus(centre, r)), w = area - u - v;
                // A centre on an edge shared by two triangles belongs to one of them only.
                if (!Inside(u, Minus(r, q), area) || !Inside(v, Minus(p, r), area) || !Inside(w, Minus(q, p), area)) continue;
                var (wa, wb, wc) = ((float)u / area, (float)v / area, (float)w / area);
                var colour = a.Colour * wa + b.Colour * wb + c.Colour * wc;
                var texel = texture == 0 ? Vector4.One : Sample(texture, a.TexturePoint * wa + b.TexturePoint * wb + c.TexturePoint * wc);
                Blend(4 * (y * width + x), texel * colour, blend);
            }
        }
    }

    private static (long X, long Y) Snapped(Vector2 point) => ((long)MathF.Round(point.X * 256), (long)MathF.Round(point.Y * 256));

    private static (long X, long Y) Minus((long X, long Y) a, (long X, long Y) b) => (a.X - b.X, a.Y - b.Y);

    /// <summary>
    /// Off the edge, the weight must have the sign of the area. On it, the edge is first turned to
    /// run clockwise on the screen; then only left edges (going up) and top edges (going right)
    /// count. Neighbours run along a shared edge in opposite directions, so just one of them takes
    /// the centre.
    /// </summary>
    private static bool Inside(long weight, (long X, long Y) edge, long area)
    {
        if (weight != 0) return weight > 0 == area > 0;
        (long X, long Y) along = area > 0 ? edge : (-edge.X, -edge.Y);
        return along.Y < 0 || (along.Y == 0 && along.X > 0);
    }

    private Vector4 Sample(nint texture, Vector2 point)
    {
        var (textureWidth, textureHeight, bytes) = textures[texture];
        // A point at exactly 1 would fall one texel past the end: with a width of 64, 64 becomes
        // 63.
        int x = Math.Clamp((int)MathF.Floor(point.X * textureWidth), 0, textureWidth - 1);
        int y = Math.Clamp((int)MathF.Floor(point.Y * textureHeight), 0, textureHeight - 1);
        int at = 4 * (y * textureWidth + x);
        return new Vector4(bytes[at], bytes[at + 1], bytes[at + 2], bytes[at + 3]) / 255;
    }

    private void Blend(int at, Vector4 source, Blend blend)
    {
        var under = new Vector4(Frame[at], Frame[at + 1], Frame[at + 2], Frame[at + 3]) / 255;
        // The source colour must already be multiplied by its alpha. Half-opaque red (0.5, 0, 0,
        // 0.5) over white gives red 1 and green 0.5, stored as 255 and 128. Additive keeps all
        // that is beneath, and Byte cuts sums above 1.
        var over = source + under * (blend == Platform.Blend.Additive ? 1 : 1 - source.W);
        (Frame[at], Frame[at + 1], Frame[at + 2], Frame[at + 3]) = (Byte(over.X), Byte(over.Y), Byte(over.Z), Byte(over.W));
    }

    private static byte Byte(float share) => (byte)Math.Clamp(MathF.Round(share * 255), 0, 255);

    private static long Cross((long X, long Y) a, (long X, long Y) b) => a.X * b.Y - a.Y * b.X;
}
