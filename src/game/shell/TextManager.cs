/*
 * Looks up texts by key in one static table, which LoadLanguage replaces as a whole with what
 * Parse reads from a catalogue. SetLanguage falls back to "local_en" when the wanted catalogue is
 * not found.
 */
namespace Brasslock.Game;

/// <summary>The table of fixed texts, loaded from a catalogue of key and text lines.</summary>
public sealed class TextManager : Component
{
    private const string KeyLine = "msgid \"";
    private const string TextLine = "msgstr \"";

    private static TextManager? instance;
    private static Dictionary<string, string>? textTable;

    public static TextManager Instance => GetInstance();

    public static TextManager GetInstance() =>
        instance is { Object.IsDestroyed: false } ? instance : instance = Scene.Create("_LNG").Add(new TextManager());

    /// <summary>
    /// A key that is missing or has an empty text comes back as itself, so callers can display the
    /// result directly.
    /// </summary>
    public static string GetText(string key) => textTable?.GetValueOrDefault(key) is { Length: > 0 } text && key != "" ? text : key;

    public static void SetLanguage(string? name)
    {
        if (!LoadLanguage(name)) LoadLanguage("local_en");
    }

    public static bool LoadLanguage(string? name)
    {
        GetInstance();
        if (name is null) textTable = null;
        // A null name has already dropped the table by now, while an unknown name leaves the
        // previous one in use.
        if (name is null || Assets.Text("Languages/" + name) is not { } catalogue) return false;
        textTable = Parse(catalogue);
        // Switching each parent off and on reactivates the texts below it; Distinct does this once
        // for a parent of several texts.
        foreach (var parent in Scene.All<tx_LOC>().Select(text => text.Object.Parent).Distinct())
        {
            parent?.SetActive(false);
            parent?.SetActive(true);
        }
        return true;
    }

    /// <summary>An entry is stored by the line after it. Further lines first replace, then extend, the last entry's text.</summary>
    public static Dictionary<string, string> Parse(string catalogue)
    {
        Dictionary<string, string> table = [];
        string? key = null, text = null, lastKey = null;
        using var lines = new StringReader(catalogue);
        while (lines.ReadLine() is { } line)
        {
            if (line.StartsWith(KeyLine, StringComparison.Ordinal)) lastKey = key = Quoted(line, KeyLine);
            else if (line.StartsWith(TextLine, StringComparison.Ordinal)) text = Quoted(line, TextLine);
            else if (key is not null && text is not null) (table[key], key, text) = (text, null, null);
            else if (lastKey is not null) table[lastKey] = text = text is null ? line : $"{text}\n{line}";
        }
        return table;
    }

    /// <summary>
    /// Drops the last character as the closing quote; a line that ends right after the opening
    /// gives an empty text instead of an invalid range.
    /// </summary>
    private static string Quoted(string line, string opening) => line.Length > opening.Length ? line[opening.Length..^1] : "";
}
