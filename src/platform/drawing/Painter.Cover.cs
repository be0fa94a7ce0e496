using System.Runtime.InteropServices;

namespace Brasslock.Platform;

// Leaving out what opaque pictures nearer hide: a drawing wholly beneath them, the parts of one beneath them, the clear.
public sealed partial class Painter
{
    /// <summary>
    /// A picture covering more of the output than this share, in front of the backdrop, is cut wherever any of it is hidden:
    /// most of its pieces are whole rectangles along the tiles, cheaper than the slanted triangles of a small one, which is
    /// cut only where the pixels spared are worth the triangles added.
    /// </summary>
    private const float CutFrom = 1 / 16f;

    /// <summary>
    /// A triangle of a piece costs the rasteriser about as much as filling this many pixels: pieces are long and cross
    /// many of its bins (290 more triangles over the same pixels took 0.44 ms at 1280x720, where a screen of pixels took
    /// 1.9 ms, and 500 more took 1.1 ms at 1920x1080 beside 3.9), so a small picture is cut only where it spares more.
    /// </summary>
    private const float PixelsAPieceTriangle = 1000;

    /// <summary>
    /// A drawing of more triangles than this, a cloud of particles or a line of text, is made of small pieces that would
    /// each cost more to weigh than the little they spare or hide: it is left out wholly hidden, else drawn whole, and is
    /// not counted as hiding what lies behind it.
    /// </summary>
    private const int ManyTriangles = 32;

    /// <summary>The vertices that one drawable, or the vignette, gave in this frame, in drawing order, and the batch they start in.</summary>
    private readonly List<(int First, int End, int Batch)> drawn = [];

    /// <summary>For each drawing: whether it is kept whole, and if not, which of <see cref="cuts"/> are what shows of it.</summary>
    private readonly List<(bool Whole, int From, int To)> fates = [];

    /// <summary>What shows of each batch of a drawing that is partly hidden: its batch and its vertices in <see cref="pieces"/>.</summary>
    private readonly List<(int Batch, int From, int To)> cuts = [];
    private readonly List<Vertex> pieces = new(BusiestCorners);
    private readonly List<Vertex> kept = new(BusiestCorners);
    private readonly List<(Texture? Texture, Blend Blend, int First)> keptBatches = [];
    private readonly Coverage coverage = new();

    /// <param name="place">Where among the drawings a cloud gathered late goes, or -1 for after the last.</param>
    private void Note(int first, int place = -1)
    {
        if (vertices.Count == first) return;
        int batch = batches.Count - 1;
        while (batches[batch].First > first) batch--;
        if (place < 0) drawn.Add((first, vertices.Count, batch));
        else drawn[place] = (first, vertices.Count, batch);
    }

    /// <summary>
    /// Sends the drawing furthest back that shows, the backdrop or whatever else lies there, whole, as soon as all that may
    /// hide it has been gathered, and sets the device to work on it: the device fills it on its own threads while the
    /// clouds are gathered and the rest of the frame is weighed, so cutting it to what shows would only add its pieces'
    /// triangles to this thread's work. Clouds hide nothing, so what is gathered by then is all that can hide it, and the
    /// clear too.
    /// </summary>
    /// <param name="cloud">The place of the furthest cloud back, still to be gathered, or the number of drawings.</param>
    /// <returns>How many drawings from the furthest back are dealt with: the one sent, and those wholly hidden behind it.</returns>
    private int StartOnFurthestBack(Rgba background, int cloud)
    {
        coverage.Reset(device.OutputSize);
        int shows = cloud;
        for (int i = drawn.Count - 1; i >= 0; i--)
        {
            if (i < cloud && !coverage.Hides(BoundsOf(drawn[i]))) shows = i;
            HideBehind(drawn[i]);
        }
        if (coverage.HidesAll) device.ClearAround();
        else device.Clear(background);
        if (shows == cloud) return shows;
        fates.Add((true, 0, 0));
        Keep(shows, shows + 1);
        Send(kept, keptBatches);
        device.StartOnWhatIsDrawn();
        return shows + 1;
    }

    /// <summary>
    /// Goes from the nearest drawing back to the first not yet sent, so that each is weighed against the opaque pictures in
    /// front of it, and leaves what shows in <see cref="kept"/> for <see cref="Submit"/>.
    /// </summary>
    private void LeaveOutHidden(int sent)
    {
        coverage.Reset(device.OutputSize);
        pieces.Clear();
        cuts.Clear();
        for (int i = drawn.Count - 1; i >= sent; i--)
        {
            Weigh(drawn[i]);
            HideBehind(drawn[i]);
        }
        fates.Reverse();
        Keep(sent, drawn.Count);
        vertices.Clear();
        batches.Clear();
        drawn.Clear();
    }

    private Box BoundsOf((int First, int End, int Batch) drawing) => ShownParts.BoundsOf(CollectionsMarshal.AsSpan(vertices)[drawing.First..drawing.End]);

    /// <summary>Whether a drawing is left out wholly, drawn whole, or cut to what shows, by what is hidden so far.</summary>
    private void Weigh((int First, int End, int Batch) drawing)
    {
        var (first, end, batch) = drawing;
        var bounds = BoundsOf(drawing);
        int start = cuts.Count;
        if (first == end || coverage.Hides(bounds)) fates.Add((false, start, start));
        else if (!coverage.HidesAny(bounds) || end - first > 3 * ManyTriangles) fates.Add((true, 0, 0));
        else
        {
            for (int b = batch; b < batches.Count && batches[b].First < end; b++) CutBatch(b, Math.Max(first, batches[b].First), EndOf(b, end));
            fates.Add((false, start, cuts.Count));
        }
    }

    /// <summary>Marks what a drawing's opaque pictures hide, unless it is too many small pieces to count.</summary>
    private void HideBehind((int First, int End, int Batch) drawing)
    {
        var (first, end, batch) = drawing;
        if (first == end || end - first > 3 * ManyTriangles) return;
        for (int b = batch; b < batches.Count && batches[b].First < end; b++) HideBeneath(b, Math.Max(first, batches[b].First), EndOf(b, end));
    }

    /// <summary>Where a drawing that ends at <paramref name="end"/> leaves a batch.</summary>
    private int EndOf(int batch, int end) => batch + 1 < batches.Count ? Math.Min(end, batches[batch + 1].First) : end;

    /// <summary>
    /// Puts what shows of one batch of a drawing into <see cref="pieces"/>: each polygon wholly hidden left out, one partly
    /// hidden cut where the pixels it leaves out are worth the triangles that the cut adds, and the rest as it was.
    /// </summary>
    private void CutBatch(int batch, int from, int to)
    {
        int start = pieces.Count;
        Span<Vertex> polygon = stackalloc Vertex[FlatPolygon.MostCorners];
        for (int next = from; next < to;)
        {
            var all = CollectionsMarshal.AsSpan(vertices);
            // Most polygons lie clear of the hidden tiles or wholly within them, and are told apart by their corners alone.
            var span = all[next..(next + FlatPolygon.Extent(all[next..to]))];
            var bounds = ShownParts.BoundsOf(span);
            bool partly = !coverage.Hides(bounds) && coverage.HidesAny(bounds);
            int count = 0, taken = partly ? FlatPolygon.Read(span, polygon, out count) : span.Length;
            var whole = all[next..(next + taken)];
            next += taken;
            if (!partly)
            {
                if (!coverage.Hides(bounds)) pieces.AddRange(whole);
                continue;
            }
            var corners = polygon[..count];
            bounds = ShownParts.BoundsOf(corners);
            if (coverage.Hides(bounds)) continue;
            int mark = pieces.Count;
            var (area, triangles) = ShownParts.Add(coverage, corners, pieces);
            float onOutput = ShownParts.AreaWithin(corners, coverage.Output);
            if (onOutput >= CutFrom * output.X * output.Y || onOutput - area >= PixelsAPieceTriangle * (triangles - taken / 3)) continue;
            pieces.RemoveRange(mark, pieces.Count - mark);
            pieces.AddRange(whole);
        }
        cuts.Add((batch, start, pieces.Count));
    }

    /// <summary>Marks what the opaque parts of a batch's quads hide, for the drawings behind them.</summary>
    private void HideBeneath(int batch, int from, int to)
    {
        if (batches[batch] is not { Blend: Blend.Normal, Texture: { } texture } || OpaqueInterior.Of(texture) is not { Length: > 0 } interiors) return;
        var all = CollectionsMarshal.AsSpan(vertices);
        for (int next = from; next < to;)
        {
            int extent = FlatPolygon.Extent(all[next..to]);
            TurnedQuad quad = default;
            bool opaque = extent == 6 && all[next].Colour.W >= 1 && TurnedQuad.TryRead(all[next..(next + 6)], out quad);
            next += extent;
            if (!opaque) continue;
            foreach (var interior in interiors)
                if (quad.Inside(interior) is { } inside) coverage.Hide(inside);
        }
    }

    /// <summary>Copies what shows of some drawings, by their fates, into <see cref="kept"/>, joining batches that leaving out has brought together.</summary>
    private void Keep(int from, int to)
    {
        kept.Clear();
        keptBatches.Clear();
        for (int i = from; i < to; i++)
        {
            var (first, end, batch) = drawn[i];
            var (whole, cutFrom, cutTo) = fates[i - from];
            for (int b = batch; whole && b < batches.Count && batches[b].First < end; b++)
                Keep(batches[b], CollectionsMarshal.AsSpan(vertices)[Math.Max(first, batches[b].First)..EndOf(b, end)]);
            for (int c = cutFrom; c < cutTo; c++) Keep(batches[cuts[c].Batch], CollectionsMarshal.AsSpan(pieces)[cuts[c].From..cuts[c].To]);
        }
        fates.Clear();
    }

    private void Keep((Texture? Texture, Blend Blend, int First) batch, ReadOnlySpan<Vertex> part)
    {
        if (part.IsEmpty) return;
        if (keptBatches is not [.., var last] || last.Texture != batch.Texture || last.Blend != batch.Blend)
            keptBatches.Add((batch.Texture, batch.Blend, kept.Count));
        kept.AddRange(part);
    }
}
