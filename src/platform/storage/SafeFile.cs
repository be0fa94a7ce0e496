namespace Brasslock.Platform;

/// <summary>File operations that never leave half a file behind.</summary>
public static class SafeFile
{
    public static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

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
    public static string? SetAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            return aside;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return null;
        }
    }
}
