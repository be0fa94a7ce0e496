namespace Brasslock.Platform;

/// <summary>The game's private folder for cached files. Nothing in it is progress.</summary>
public static class DataFolder
{
    public static string Location { get; private set; } = "";

    public static string PathOf(string fileName) => Path.Combine(Location, Path.GetFileName(fileName));

    /// <summary>The <c>file</c> address of a file in the folder, or with no name of the folder itself.</summary>
    public static string AddressOf(string fileName = "") => new Uri(Path.GetFullPath(PathOf(fileName))).AbsoluteUri;

    public static bool Exists(string fileName) => File.Exists(PathOf(fileName));

    public static string[] FileNames() => Directory.Exists(Location) ? [.. Directory.GetFiles(Location).Select(path => Path.GetFileName(path)).Order()] : [];

    public static bool TryWrite(string fileName, byte[] content) => Try(() =>
    {
        Directory.CreateDirectory(Location);
        SafeFile.Replace(PathOf(fileName), content);
    });

    public static bool TryDelete(string fileName) => !Exists(fileName) || Try(() => File.Delete(PathOf(fileName)));

    internal static void Reset(string location) => Location = location;

    private static bool Try(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception fault) when (SafeFile.IsDiskFault(fault))
        {
            Log.Warning($"The data folder cannot be changed: {fault.Message}");
            return false;
        }
    }
}
