using System.Runtime.InteropServices;

namespace Brasslock.Platform;

// Leaving out what opaque pictures nearer hide: a drawing wholly beneath them, the parts of a large picture beneath them, the clear.
public sealed partial class Painter
{
    /// <summary>A picture covering less of the output than this share is drawn whole, however much of it is hidden.</summary>
    private const float CutFrom = 1 / 16f;

    private enum Fate : byte { Kept, Hidden, Cut }

    /// <summary>The vertices that one drawable, or the vignette, gave in this frame, in drawing order, and the batch they start in.</summary>
    private readonly List<(int First, int End, int Batch)> drawn = [];
    private readonly List<(Fate Fate, int First, int End)> fates = [];
    private readonly List<Vertex> pieces = [];
    private readonly List<Vertex> kept = [];
    private readonly List<(Texture? Texture, Blend Blend, int First)> keptBatches = [];
    private readonly Coverage coverage = new();

    private void Note(int first)
    {
        if (vertices.Count == first) return;
        int batch = batches.Count - 1;
        while (batches[batch].First > first) batch--;
        drawn.Add((first, vertices.Count, batch));
    }

    /// <summary>Goes from the nearest drawing back, so that each is weighed against the opaque pictures in front of it.</summary>
    /// <returns>Whether the frame needs no clear, since opaque pictures fill it.</returns>
    private bool LeaveOutHidden()
    {
        var output = device.OutputSize;
        coverage.Reset(output);
        pieces.Clear();
        for (int i = drawn.Count - 1; i >= 0; i--)
        {
            var (first, end, batch) = drawn[i];
            var corners = CollectionsMarshal.AsSpan(vertices)[first..end];
            bool oneBatch = batch + 1 >= batches.Count || batches[batch + 1].First >= end;
            bool upright = UprightQuad.TryRead(corners, out var quad);
            var bounds = upright ? quad.Bounds : BoundsOf(corners);
            if (coverage.Hides(bounds))
            {
                fates.Add((Fate.Hidden, 0, 0));
                continue;
            }
            var size = bounds.Size;
            int start = pieces.Count;
            if (upright && oneBatch && size.X * size.Y >= CutFrom * output.X * output.Y && coverage.HidesAny(bounds)) Cut(quad);
            fates.Add(pieces.Count > start ? (Fate.Cut, start, pieces.Count) : (Fate.Kept, 0, 0));
            if (oneBatch && batches[batch] is { Blend: Blend.Normal, Texture: { } texture } && TurnedQuad.TryRead(corners, out var turned)
                && turned.Colour.W >= 1)
            {
                foreach (var interior in OpaqueInterior.Of(texture))
                    if (turned.Inside(interior) is { } opaque) coverage.Hide(opaque);
            }
        }
        fates.Reverse();
        Rebuild();
        return coverage.HidesAll;
    }

    /// <summary>Puts the pieces of a large picture that show into <see cref="pieces"/>: runs of tiles along each band of rows alike.</summary>
    private void Cut(UprightQuad quad)
    {
        var bounds = quad.Bounds;
        var (x0, y0, x1, y1) = coverage.Touched(bounds);
        for (int band = y0, y = y0 + 1; y <= y1; y++)
        {
            if (y < y1 && coverage.SameRows(y, band, x0, x1)) continue;
            for (int x = coverage.Next(x0, x1, band, hiddenOne: false); x < x1; x = coverage.Next(x, x1, band, hiddenOne: false))
            {
                int from = x;
                x = coverage.Next(x, x1, band, hiddenOne: true);
                var piece = new Box(new(from * Coverage.Tile, band * Coverage.Tile), new(x * Coverage.Tile, y * Coverage.Tile));
                quad.AddPiece(pieces, new(Vector2.Max(piece.Min, bounds.Min), Vector2.Min(piece.Max, bounds.Max)));
            }
            band = y;
        }
    }

    /// <summary>Copies what shows into the frame's vertices and batches, joining batches that leaving out has brought together.</summary>
    private void Rebuild()
    {
        kept.Clear();
        keptBatches.Clear();
        var all = CollectionsMarshal.AsSpan(vertices);
        for (int i = 0; i < drawn.Count; i++)
        {
            var (first, end, batch) = drawn[i];
            var (fate, from, to) = fates[i];
            if (fate == Fate.Cut) Keep(batches[batch], CollectionsMarshal.AsSpan(pieces)[from..to]);
            if (fate != Fate.Kept) continue;
            for (int b = batch; b < batches.Count && batches[b].First < end; b++)
            {
                int segmentEnd = b + 1 < batches.Count ? Math.Min(end, batches[b + 1].First) : end;
                Keep(batches[b], all[Math.Max(first, batches[b].First)..segmentEnd]);
            }
        }
        vertices.Clear();
        batches.Clear();
        drawn.Clear();
        fates.Clear();
        vertices.AddRange(kept);
        batches.AddRange(keptBatches);
    }

    private void Keep((Texture? Texture, Blend Blend, int First) batch, ReadOnlySpan<Vertex> part)
    {
        if (part.IsEmpty) return;
        if (keptBatches is not [.., var last] || last.Texture != batch.Texture || last.Blend != batch.Blend)
            keptBatches.Add((batch.Texture, batch.Blend, kept.Count));
        kept.AddRange(part);
    }

    private static Box BoundsOf(ReadOnlySpan<Vertex> corners)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in corners) (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        return new(min, max);
    }
}
