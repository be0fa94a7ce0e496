namespace Brasslock.Platform;

/// <summary>Integers, floats and texts that outlive the run. A key read as another kind than it holds counts as missing.</summary>
public static class Store
{
    private const int FramesUntilSave = 30;

    private static readonly HashSet<string> Misfits = [];
    private static Dictionary<string, object> values = [];
    private static StoreFile? file;
    private static long? saveFrame;

    public static bool Has(string key) => values.ContainsKey(key);

    public static object? Peek(string key) => values.GetValueOrDefault(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetText(string key, string fallback = "") => Get(key, fallback);

    public static void Set(string key, int value) => Put(key, value);

    public static void Set(string key, float value) => Put(key, value);

    public static void Set(string key, string value) => Put(key, value);

    public static void Delete(string key)
    {
        if (values.Remove(key)) MarkChanged();
    }

    public static Dictionary<string, object> Snapshot() => new(values);

    /// <summary>Takes over what another run left, where there is no file to carry it.</summary>
    public static void Restore(Dictionary<string, object> snapshot) => values = snapshot;

    /// <summary>Hands what has changed to the writer now, rather than within the second.</summary>
    public static void Save()
    {
        if (saveFrame is not null) file?.WriteInBackground(Snapshot());
        saveFrame = null;
    }

    internal static void Reset(StoreFile? backing)
    {
        (file, values, saveFrame) = (backing, backing?.Read() ?? [], null);
        Misfits.Clear();
    }

    internal static void SaveIfDue()
    {
        if (Clock.Frame >= saveFrame) Save();
    }

    internal static void Close()
    {
        Save();
        file?.Finish();
    }

    private static T Get<T>(string key, T fallback)
    {
        object? stored = Peek(key);
        if (stored is T value) return value;
        if (stored is not null && Misfits.Add(key)) Log.Warning($"The stored '{key}' is of the wrong kind, and was set aside.");
        return fallback;
    }

    private static void Put(string key, object value)
    {
        if (value.Equals(Peek(key))) return;
        values[key] = value;
        MarkChanged();
    }

    private static void MarkChanged() => saveFrame ??= Clock.Frame + FramesUntilSave;
}
