using System.Globalization;
using System.Text.Json;

namespace Brasslock.Platform;

/// <summary>
/// The store on disk: a JSON object whose entries each name their kind, as in <c>"slider": { "float": "20" }</c>.
/// It is replaced whole, by temporary file, flush and rename, off the frame's thread.
/// </summary>
/// <param name="path">The file.</param>
/// <param name="report">Told of trouble, from any thread; a failure to write is told once.</param>
public sealed class StoreFile(string path, Action<string> report)
{
    private readonly Lock gate = new();
    private Task writing = Task.CompletedTask;
    private Dictionary<string, object>? newest;
    private bool failed;

    /// <summary>Nothing on disk is changed, as when another copy of the game holds the profile.</summary>
    public bool IsReadOnly { get; set; }

    /// <summary>
    /// Every entry that can be read. One that cannot is dropped and named; a file that is not a JSON object at all is set
    /// aside whole. Either way the file as it was is kept beside it as <c>store.json.damaged-N</c>.
    /// </summary>
    public Dictionary<string, object> Read()
    {
        if (!File.Exists(path)) return [];
        Dictionary<string, object> values = [];
        List<string> dropped = [];
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (TryValueOf(entry.Value) is { } value && values.TryAdd(entry.Name, value)) continue;
                dropped.Add(entry.Name);
            }
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || SafeFile.IsDiskFault(fault))
        {
            SetAsideWhole();
            return [];
        }
        if (dropped.Count > 0) KeepOldCopy(dropped);
        return values;
    }

    public void WriteInBackground(Dictionary<string, object> snapshot)
    {
        if (IsReadOnly) return;
        lock (gate)
        {
            if (newest is null) writing = writing.ContinueWith(_ => WriteNewest(), TaskScheduler.Default);
            newest = snapshot;
        }
    }

    /// <summary>Waits until everything handed over is on disk.</summary>
    public void Finish() => writing.Wait();

    private static object? TryValueOf(JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object || entry.EnumerateObject().ToArray() is not [var only]) return null;
        var value = only.Value;
        return only.Name switch
        {
            "int" when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int whole) => whole,
            "float" when value.ValueKind == JsonValueKind.String && float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float real) => real,
            "text" when value.ValueKind == JsonValueKind.String => value.GetString()!,
            _ => null,
        };
    }

    private void SetAsideWhole()
    {
        string? aside = IsReadOnly ? null : SafeFile.SetAside(path);
        // What could be neither read nor moved may still be somebody's progress.
        IsReadOnly = aside is null;
        report(aside is null
            ? $"The saved progress in {path} cannot be read. It is left as it is, and nothing will be saved in this run."
            : $"The saved progress could not be read, so the game starts afresh. The old file is kept as {aside}.");
    }

    private void KeepOldCopy(List<string> dropped)
    {
        string? copy = IsReadOnly ? null : SafeFile.CopyAside(path);
        string names = string.Join(", ", dropped);
        report(copy is null
            ? $"Part of the saved progress could not be read and was left out: {names}. Everything else is kept."
            : $"Part of the saved progress could not be read and was left out: {names}. Everything else is kept, and the old file is saved as {copy}.");
    }

    private void WriteNewest()
    {
        Dictionary<string, object> snapshot;
        lock (gate) (snapshot, newest) = (newest!, null);
        try
        {
            SafeFile.Replace(path, Encode(snapshot));
        }
        catch (Exception fault) when (SafeFile.IsDiskFault(fault))
        {
            if (!failed) report($"Progress cannot be saved in {path}: {SafeFile.Reason(fault)}. The game plays on, and tries again at the next change.");
            failed = true;
        }
    }

    private static byte[] Encode(Dictionary<string, object> snapshot)
    {
        using var buffer = new MemoryStream();
        using var json = new Utf8JsonWriter(buffer, new() { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in snapshot.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            json.WriteStartObject(key);
            if (value is int whole) json.WriteNumber("int", whole);
            else if (value is float real) json.WriteString("float", real.ToString(CultureInfo.InvariantCulture));
            else json.WriteString("text", (string)value);
            json.WriteEndObject();
        }
        json.WriteEndObject();
        json.Flush();
        return buffer.ToArray();
    }
}
