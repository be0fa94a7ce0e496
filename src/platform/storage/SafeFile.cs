namespace Brasslock.Platform;

/// <summary>File operations that never leave half a file behind.</summary>
public static class SafeFile
{
    /// <summary>What Windows reports for a full disk; elsewhere only the message tells.</summary>
    private const int DiskFull = unchecked((int)0x80070070);

    public static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>A disk fault in plain words.</summary>
    public static string Reason(Exception fault) => fault switch
    {
        IOException when fault.HResult == DiskFull || fault.Message.Contains("No space left", StringComparison.OrdinalIgnoreCase) => "the disk is full",
        _ when fault.Message.Contains("Read-only", StringComparison.OrdinalIgnoreCase) => "it is read-only",
        UnauthorizedAccessException => "it may not be written to",
        _ => fault.Message.TrimEnd('.'),
    };

    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        string temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Moves a damaged file to a free name beside it, and returns that, or null if it cannot be moved.</summary>
    public static string? SetAside(string path) => Aside(path, File.Move);

    /// <summary>Copies a partly damaged file to a free name beside it, and returns that, or null if it cannot be copied.</summary>
    public static string? CopyAside(string path) => Aside(path, (from, to) => File.Copy(from, to));

    private static string? Aside(string path, Action<string, string> keep)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
        try
        {
            keep(path, aside);
            return aside;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return null;
        }
    }
}
