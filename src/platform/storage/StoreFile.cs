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

    public Dictionary<string, object> Read()
    {
        if (!File.Exists(path)) return [];
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => ValueOf(entry.Value));
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException or ArgumentException || SafeFile.IsDiskFault(fault))
        {
            string? aside = IsReadOnly ? null : SafeFile.SetAside(path);
            // What could be neither read nor moved may still be somebody's progress.
            IsReadOnly = aside is null;
            report($"{Path.GetFileName(path)} cannot be read; " + (aside is null ? "it is left alone and nothing will be saved." : $"it was set aside as {Path.GetFileName(aside)}."));
            return [];
        }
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

    private static object ValueOf(JsonElement entry) => entry.EnumerateObject().Single() switch
    {
        { Name: "int", Value: var value } => value.GetInt32(),
        { Name: "float", Value: var value } => float.Parse(value.GetString()!, CultureInfo.InvariantCulture),
        { Name: "text", Value: var value } => (object?)value.GetString() ?? throw new FormatException(),
        _ => throw new FormatException(),
    };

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
            if (!failed) report($"Progress cannot be saved: {fault.Message}");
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
