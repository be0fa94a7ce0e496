using System.Runtime.InteropServices;

namespace Brasslock.Platform;

/// <summary>16-bit WAV files, as the bake writes them.</summary>
public static class Wave
{
    private const int HeaderBytes = 44;

    /// <summary>The samples of a file, read straight into the array that keeps them, with no copy of the file on the way.</summary>
    public static short[] Read(string path)
    {
        using var file = File.OpenRead(path);
        file.Position = HeaderBytes;
        var samples = new short[(file.Length - HeaderBytes) / sizeof(short)];
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    public static byte[] Write(ReadOnlySpan<float> samples, int channels = 1)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes - 8 + 2 * samples.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(Sound.SampleRate);
        writer.Write(Sound.SampleRate * 2 * channels);
        writer.Write((short)(2 * channels));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(2 * samples.Length);
        foreach (float sample in samples) writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return stream.ToArray();
    }
}
