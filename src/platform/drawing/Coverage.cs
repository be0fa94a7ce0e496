using System.Numerics;

namespace Brasslock.Platform;

/// <summary>The tiles of the output that opaque pictures drawn nearer hide for certain, gathered from the nearest back.</summary>
internal sealed class Coverage
{
    /// <summary>The side of a tile in output pixels.</summary>
    public const int Tile = 8;

    /// <summary>A bit a tile, rows of whole words.</summary>
    private ulong[] hidden = [];
    private int columns, rows, words;
    private Vector2 output;

    public void Reset(Vector2 output)
    {
        (this.output, columns, rows) = (output, (int)MathF.Ceiling(output.X / Tile), (int)MathF.Ceiling(output.Y / Tile));
        words = (columns + 63) / 64;
        if (hidden.Length < words * rows) hidden = new ulong[words * rows];
        Array.Clear(hidden, 0, words * rows);
    }

    /// <summary>Whether nothing at all shows through.</summary>
    public bool HidesAll => Hides(Output);

    public Box Output => new(Vector2.Zero, output);

    /// <summary>The output pixels of the tiles from one to another, end exclusive.</summary>
    public Box Tiles(int x0, int y0, int x1, int y1) => new(new(x0 * Tile, y0 * Tile), Vector2.Min(new(x1 * Tile, y1 * Tile), output));

    /// <summary>Hides the tiles that lie wholly inside a box, counting those beyond the output as inside.</summary>
    public void Hide(Box box)
    {
        int x0 = box.Min.X <= 0 ? 0 : (int)MathF.Ceiling(box.Min.X / Tile), y0 = box.Min.Y <= 0 ? 0 : (int)MathF.Ceiling(box.Min.Y / Tile);
        int x1 = box.Max.X >= output.X ? columns : (int)MathF.Floor(box.Max.X / Tile);
        int y1 = box.Max.Y >= output.Y ? rows : (int)MathF.Floor(box.Max.Y / Tile);
        for (int y = y0; y < Math.Min(y1, rows); y++)
            for (int word = x0 / 64; word < words && 64 * word < x1; word++) hidden[y * words + word] |= Mask(word, x0, Math.Min(x1, columns));
    }

    /// <summary>Whether every tile that a box touches is hidden.</summary>
    public bool Hides(Box box)
    {
        var (x0, y0, x1, y1) = Touched(box);
        for (int y = y0; y < y1; y++)
            for (int word = x0 / 64; 64 * word < x1; word++)
            {
                ulong mask = Mask(word, x0, x1);
                if ((hidden[y * words + word] & mask) != mask) return false;
            }
        return true;
    }

    /// <summary>Whether any tile that a box touches is hidden.</summary>
    public bool HidesAny(Box box)
    {
        var (x0, y0, x1, y1) = Touched(box);
        for (int y = y0; y < y1; y++)
            for (int word = x0 / 64; 64 * word < x1; word++)
                if ((hidden[y * words + word] & Mask(word, x0, x1)) != 0) return true;
        return false;
    }

    /// <summary>Whether two rows hide the same tiles between two columns.</summary>
    public bool SameRows(int a, int b, int x0, int x1)
    {
        for (int word = x0 / 64; 64 * word < x1; word++)
            if (((hidden[a * words + word] ^ hidden[b * words + word]) & Mask(word, x0, x1)) != 0) return false;
        return true;
    }

    /// <summary>The tiles that a box touches, within the output, end exclusive.</summary>
    public (int X0, int Y0, int X1, int Y1) Touched(Box box) =>
        (Math.Max(0, (int)MathF.Floor(box.Min.X / Tile)), Math.Max(0, (int)MathF.Floor(box.Min.Y / Tile)),
            Math.Min(columns, (int)MathF.Ceiling(box.Max.X / Tile)), Math.Min(rows, (int)MathF.Ceiling(box.Max.Y / Tile)));

    public bool IsHidden(int x, int y) => (hidden[y * words + x / 64] >> (x % 64) & 1) != 0;

    /// <summary>The first tile from x on, before an end, that is hidden or shown as asked, or the end.</summary>
    public int Next(int x, int end, int y, bool hiddenOne)
    {
        while (x < end)
        {
            ulong word = hidden[y * words + x / 64];
            if (!hiddenOne) word = ~word;
            word &= ~0UL << (x % 64);
            if (word != 0) return Math.Min(end, 64 * (x / 64) + BitOperations.TrailingZeroCount(word));
            x = 64 * (x / 64 + 1);
        }
        return end;
    }

    /// <summary>The bits of one word for the columns from x0 to x1.</summary>
    private static ulong Mask(int word, int x0, int x1)
    {
        int from = Math.Max(0, x0 - 64 * word), to = Math.Min(64, x1 - 64 * word);
        if (to <= from) return 0;
        ulong upTo = to == 64 ? ~0UL : (1UL << to) - 1;
        return upTo & ~0UL << from;
    }
}
