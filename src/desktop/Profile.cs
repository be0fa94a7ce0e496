using Brasslock.Game;
using System.Text.Json;

namespace Brasslock.Desktop;

/// <summary>The player's folder: the store, the settings, the log and the cache. Trouble with it never stops play.</summary>
public sealed class Profile : IDisposable
{
    private const long MostLogBytes = 8 << 20;

    private readonly string folder;
    private readonly Lock gate = new();
    private readonly FileStream? claim;
    private StreamWriter? log;

    public Profile(string folder)
    {
        this.folder = folder;
        try
        {
            Directory.CreateDirectory(folder);
            // Held for the whole run: a second copy of the game fails here, and then writes nothing.
            claim = new(Path.Combine(folder, "profile.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            log = OpenLog(Path.Combine(folder, "game.log"));
        }
        catch (Exception fault) when (SafeFile.IsDiskFault(fault) || fault is ArgumentException)
        {
            string why = claim is null && File.Exists(Path.Combine(folder, "profile.lock")) && fault.Message.Contains("being used")
                ? "another copy of the game is using it"
                : SafeFile.Reason(fault);
            Report($"The profile folder {Path.GetFullPath(folder)} cannot be written to ({why}), so nothing will be saved in this run.");
        }
        Store = new(Path.Combine(folder, "store.json"), Report) { IsReadOnly = log is null };
        DataFolder = log is null ? Directory.CreateTempSubdirectory("brasslock-").FullName : Path.Combine(folder, "data");
        IsWritable = log is not null;
        Log.Written += Write;
    }

    public StoreFile Store { get; }
    public string DataFolder { get; }

    private bool IsWritable { get; }

    public static string DefaultFolder() => SDL.SDL3.SDL_GetPrefPath("Brasslock", "Brasslock") ?? "";

    /// <summary>The settings of <c>settings.json</c>, with those of the command line laid over them.</summary>
    public Dictionary<string, string> ReadSettings(IReadOnlyDictionary<string, string> overrides)
    {
        Dictionary<string, string> settings = [];
        string path = Path.Combine(folder, "settings.json");
        try
        {
            using var document = JsonDocument.Parse(File.Exists(path) ? File.ReadAllText(path) : "{}");
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind is JsonValueKind.String or JsonValueKind.True or JsonValueKind.False) settings[entry.Name] = entry.Value.ToString();
                else Report($"The setting {entry.Name} in {path} is neither a text nor true or false, so this run goes without it.");
            }
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || SafeFile.IsDiskFault(fault))
        {
            Report($"The settings in {path} cannot be read, so this run goes without them. The file is left as it is.");
        }
        foreach (var (name, value) in overrides) settings[name] = value;
        return settings;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate) log?.Dispose();
        claim?.Dispose();
        if (!IsWritable) Directory.Delete(DataFolder, recursive: true);
    }

    /// <summary>Keeps the log of the run before, which may tell how it ended.</summary>
    private static StreamWriter OpenLog(string path)
    {
        if (File.Exists(path)) File.Move(path, path + ".1", overwrite: true);
        return new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
    }

    /// <summary>Trouble with the player's files: on the error output, in the log and, once, on the screen.</summary>
    private void Report(string trouble)
    {
        Console.Error.WriteLine($"brasslock: {trouble}");
        Write(new(LogKind.Warning, trouble));
        FileNotice.Tell(trouble);
    }

    private void Write(LogLine line)
    {
        lock (gate)
        {
            try
            {
                if (log?.BaseStream.Position < MostLogBytes) log.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {line.Kind}: {line.Text}\n{line.StackTrace}".TrimEnd('\n'));
            }
            catch (IOException)
            {
                // A full disk ends the log; the store reports it to the player.
                log = null;
            }
        }
    }
}
