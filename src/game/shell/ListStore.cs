/*
 * Packs int and bool arrays into bytes and keeps them as Base64 text under a key. An int block is
 * the kind byte and four little-endian bytes per value; a bool block is the kind byte, a four-byte
 * count and one bit per value. A missing key gives the caller's fallback, but a damaged or
 * mistyped entry is logged and gives an empty array, so callers must be ready for length zero.
 */
using System.Buffers.Binary;
using System.Buffers.Text;

namespace Brasslock.Game;

/// <summary>Lists in the store: Base64 of a block whose first byte gives the kind of element.</summary>
public static class ListStore
{
    /// <summary>
    /// The kind bytes are part of the stored data; changing one makes existing entries unreadable.
    /// </summary>
    private const byte IntKind = 1;
    private const byte BoolKind = 2;
    /// <summary>
    /// One kind byte and the four bytes of the count.
    /// </summary>
    private const int BoolHeader = 5;
    /// <summary>
    /// Checked before the result is built, so a damaged count cannot ask for a huge array.
    /// </summary>
    private const int MostBools = 4096;

    public static int[] GetInts(string key, int fallback, int fallbackLength)
    {
        if (!Store.Has(key)) return [.. Enumerable.Repeat(fallback, fallbackLength)];
        byte[] block = Block(key);
        // Three values make 13 bytes, and 13 % 4 is 1. An empty block gives 0 and is caught here,
        // before block[0] is read.
        if (block.Length % 4 != 1) return Corrupt<int>(key);
        if (block[0] != IntKind) return Refused<int>($"{key} is not a Int32 array");
        return [.. block.Skip(1).Chunk(4).Select(value => BinaryPrimitives.ReadInt32LittleEndian(value))];
    }

    public static bool[] GetBools(string key, bool fallback, int fallbackLength)
    {
        if (!Store.Has(key)) return [.. Enumerable.Repeat(fallback, fallbackLength)];
        byte[] block = Block(key);
        // Also catches the empty block that Block returns for bad text.
        if (block.Length < BoolHeader) return Corrupt<bool>(key);
        if (block[0] != BoolKind) return Refused<bool>($"{key} is not a boolean array");
        int count = BinaryPrimitives.ReadInt32LittleEndian(block.AsSpan(1));
        if (count is < 0 or > MostBools) return Corrupt<bool>(key);
        // Value 10 is bit 2 of byte 6. Where the block is shorter than its count says, the missing
        // bytes read as false.
        return [.. Enumerable.Range(0, count).Select(i => (block.ElementAtOrDefault(BoolHeader + i / 8) >> (i % 8) & 1) == 1)];
    }

    public static bool SetInts(string key, int[] values)
    {
        // Byte 0 is left free for Write, which puts the kind there.
        byte[] block = new byte[1 + 4 * values.Length];
        for (int i = 0; i < values.Length; i++) BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(1 + 4 * i), values[i]);
        return Write(key, IntKind, block);
    }

    public static bool SetBools(string key, bool[] values)
    {
        // Rounds up to whole bytes: 10 values take 2 bytes after the header, 7 in all.
        byte[] block = new byte[BoolHeader + (values.Length + 7) / 8];
        BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(1), values.Length);
        for (int i = 0; i < values.Length; i++)
            if (values[i]) block[BoolHeader + i / 8] |= (byte)(1 << (i % 8));
        return Write(key, BoolKind, block);
    }

    private static bool Write(string key, byte kind, byte[] block)
    {
        block[0] = kind;
        Store.Set(key, Convert.ToBase64String(block));
        return true;
    }

    /// <summary>The stored block, or nothing where the text is not Base64; nothing is allocated before that is known.</summary>
    private static byte[] Block(string key)
    {
        string text = Store.GetText(key);
        // The check also gives the decoded length, which sizes the buffer. The empty result fails
        // the length tests of both readers.
        if (!Base64.IsValid(text, out int length)) return [];
        byte[] block = new byte[length];
        return Convert.TryFromBase64String(text, block, out int written) ? block[..written] : [];
    }

    private static T[] Corrupt<T>(string key) => Refused<T>($"Corrupt preference file for {key}");

    /// <summary>
    /// Returns an empty array, not the caller's fallback, and leaves the stored text as it is.
    /// </summary>
    private static T[] Refused<T>(string error)
    {
        Log.Error(error);
        return [];
    }
}
