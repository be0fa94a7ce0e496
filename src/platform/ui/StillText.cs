using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brasslock.Platform;

/// <summary>
/// A label's letters, and their shadow, for one frame. Once they have stood still for a while, pixel for pixel on the
/// output, they are put together into one picture, drawn from then on as one quad rather than a quad for each letter and
/// shadow: the same pixels, as drawing premultiplied layers one over another comes to the same as drawing them together.
/// </summary>
internal sealed class StillText
{
    /// <summary>A quarter second: a count that changes with each shot stays in letters, a caption is put together.</summary>
    private const int StillFrames = 15;

    /// <summary>At most this many texts are put together in one frame, so that a view full of captions spreads the work.</summary>
    private const int MostAFrame = 2;

    private static (long Frame, int Count) putTogether;

    /// <summary>Room to spare right of and below a picture of the text, so that a text that changes a little is drawn again in its place.</summary>
    private const int Spare = 8;

    /// <summary>Fewer quads than this, a short word and its shadow, are not worth a picture's room on the device.</summary>
    private const int FewestQuads = 8;

    /// <summary>How near to a whole pixel a letter's corner must be for its texels to meet the output's pixels one to one.</summary>
    private const float Exact = 1e-3f;

    private List<Letter> letters = [], before = [];
    private Matrix3x2 toOutputBefore;
    private int stillFor;

    /// <summary>The picture that the letters were last put together into, kept to be drawn on again when they next stand still.</summary>
    private Texture? picture;

    /// <summary>Where the picture is drawn, in output pixels, and how much of it the letters take.</summary>
    private (int X, int Y, int Width, int Height) drawn;

    /// <summary>Where the picture is drawn in the label's own coordinates, and the part of it that the letters take.</summary>
    private (Box Area, Box Source) shown;

    private bool together, tried;

    /// <summary>A letter's quad, in the label's own coordinates, with the premultiplied colour that it is drawn with.</summary>
    private readonly record struct Letter(Texture Page, Box Area, Box Source, Vector4 Colour);

    public void Add(Texture page, Box area, Box source, Vector4 colour) => letters.Add(new(page, area, source, colour));

    /// <summary>Draws the letters added since the last frame, from one picture if they stood still long enough.</summary>
    public void Draw(Painter painter, in Matrix3x2 placement)
    {
        var toOutput = placement * painter.ToOutput;
        bool still = toOutput == toOutputBefore && CollectionsMarshal.AsSpan(letters).SequenceEqual(CollectionsMarshal.AsSpan(before));
        (stillFor, toOutputBefore) = (still ? stillFor + 1 : 0, toOutput);
        if (!still) (together, tried) = (false, false);
        if (stillFor >= StillFrames && !tried && TakeTurn(painter.FramesDrawn)) (together, tried) = (PutTogether(toOutput), true);
        if (together)
        {
            painter.QuadAsItIs(picture!, shown.Area, shown.Source, placement);
        }
        else
        {
            foreach (var letter in letters) painter.QuadAsItIs(letter.Page, letter.Area, letter.Source, placement, letter.Colour);
        }
        (letters, before) = (before, letters);
        letters.Clear();
    }

    private static bool TakeTurn(long frame)
    {
        if (putTogether.Frame != frame) putTogether = (frame, 0);
        return putTogether.Count++ < MostAFrame;
    }

    /// <summary>Puts the letters together into one picture, if each of them meets the output's pixels one to one.</summary>
    private bool PutTogether(in Matrix3x2 toOutput)
    {
        if (before.Count < FewestQuads || toOutput.M12 != 0 || toOutput.M21 != 0 || toOutput.M11 <= 0 || toOutput.M22 >= 0) return false;
        Span<(int X, int Y)> corners = before.Count <= 256 ? stackalloc (int, int)[before.Count] : new (int, int)[before.Count];
        var (least, most) = ((X: int.MaxValue, Y: int.MaxValue), (X: int.MinValue, Y: int.MinValue));
        for (int i = 0; i < before.Count; i++)
        {
            var letter = before[i];
            // Texture points run down from the top left; the letter's y runs up.
            var topLeft = Vector2.Transform(new(letter.Area.Min.X, letter.Area.Max.Y), toOutput);
            var size = Vector2.Transform(new(letter.Area.Max.X, letter.Area.Min.Y), toOutput) - topLeft;
            var texels = letter.Source.Size * new Vector2(letter.Page.Width, letter.Page.Height);
            if (!Whole(topLeft) || !Whole(size) || !Whole(texels) || Vector2.Distance(size, texels) > Exact) return false;
            var (x, y, width, height) = ((int)MathF.Round(topLeft.X), (int)MathF.Round(topLeft.Y), (int)MathF.Round(size.X), (int)MathF.Round(size.Y));
            corners[i] = (x, y);
            (least, most) = ((Math.Min(least.X, x), Math.Min(least.Y, y)), (Math.Max(most.X, x + width), Math.Max(most.Y, y + height)));
        }
        drawn = (least.X, least.Y, most.X - least.X, most.Y - least.Y);
        if (picture is null || picture.Width < drawn.Width || picture.Height < drawn.Height)
        {
            picture?.Bitmap!.Dispose();
            picture = new(new SKBitmap(Texture.Layout(drawn.Width + Spare, drawn.Height + Spare)));
        }
        Layer(picture.Bitmap!, least, corners);
        picture.Touch();
        var fromOutput = toOutput.Inverse();
        var (corner, extent) = (new Vector2(least.X, least.Y), new Vector2(drawn.Width, drawn.Height));
        shown = (Box.Between(Vector2.Transform(corner, fromOutput), Vector2.Transform(corner + extent, fromOutput)),
            new Box(new(0, 1 - extent.Y / picture.Height), new(extent.X / picture.Width, 1)));
        return true;
    }

    /// <summary>Draws the letters one over another as the device does, each texel times its colour over what is beneath, in bytes.</summary>
    private void Layer(SKBitmap target, (int X, int Y) origin, ReadOnlySpan<(int X, int Y)> corners)
    {
        target.Erase(SKColors.Transparent);
        var bytes = target.GetPixelSpan();
        for (int i = 0; i < before.Count; i++)
        {
            var (page, _, source, colour) = before[i];
            var pixels = page.Bitmap!.GetPixelSpan();
            int rowBytes = page.Bitmap.RowBytes;
            var (fromX, fromY) = ((int)MathF.Round(source.Min.X * page.Width), (int)MathF.Round((1 - source.Max.Y) * page.Height));
            var (across, down) = ((int)MathF.Round(source.Size.X * page.Width), (int)MathF.Round(source.Size.Y * page.Height));
            var (left, top) = (corners[i].X - origin.X, corners[i].Y - origin.Y);
            for (int row = 0; row < down; row++)
            {
                for (int column = 0; column < across; column++)
                {
                    int from = (fromY + row) * rowBytes + 4 * (fromX + column), to = (top + row) * target.RowBytes + 4 * (left + column);
                    // Premultiplied, a clear texel is nothing in every channel.
                    if (pixels[from + 3] == 0) continue;
                    var texel = new Vector4(pixels[from], pixels[from + 1], pixels[from + 2], pixels[from + 3]) * colour;
                    var under = new Vector4(bytes[to], bytes[to + 1], bytes[to + 2], bytes[to + 3]);
                    var over = Vector4.Clamp(texel + under * (1 - texel.W / 255) + new Vector4(0.5f), Vector4.Zero, new(255));
                    (bytes[to], bytes[to + 1], bytes[to + 2], bytes[to + 3]) = ((byte)over.X, (byte)over.Y, (byte)over.Z, (byte)over.W);
                }
            }
        }
    }

    private static bool Whole(Vector2 point) => Vector2.Distance(point, Vector2.Round(point)) <= Exact;
}
