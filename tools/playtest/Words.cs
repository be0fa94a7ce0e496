/*
 * Splits a script line into words when constructed, then hands them out from a queue to the
 * commands that read them. Each reader takes its word off the front, so the order of calls is the
 * order on the line. A missing or unfit word throws a PlayFailure that says what was expected.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brasslock.Playtest;

/// <summary>The words of one line of a script, taken from left to right.</summary>
public sealed partial class Words
{
    /// <summary>
    /// Quoted is remembered because the marks are stripped, and Value must still tell the text "12"
    /// from the number 12.
    /// </summary>
    private readonly Queue<(string Text, bool Quoted)> rest = [];

    public Words(string line)
    {
        foreach (Match word in Word().Matches(line))
        {
            // A comment begins only at the start of a word: a#b stays whole, and so does a quoted
            // text with # in it.
            if (word.Value[0] == '#') break;
            // The pattern matches a lone mark only where no closed text could be matched.
            if (word.Value == "\"") throw new PlayFailure("expected a closing quotation mark, got the end of the line");
            bool quoted = word.Value[0] == '"';
            rest.Enqueue((quoted ? Escape().Replace(word.Value[1..^1], Unescaped) : word.Value, quoted));
        }
    }

    public bool Any => rest.Count > 0;

    public static string Show(object? value) => value switch
    {
        null => "nothing",
        bool flag => flag ? "true" : "false",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };

    public string Text() => Any ? rest.Dequeue().Text : throw new PlayFailure("expected another word, got the end of the line");

    /// <summary>
    /// The word is removed only if it matches, so a caller can try one word after another.
    /// </summary>
    public bool Take(string word) => Any && rest.Peek().Text == word && Text() == word;

    public int Whole() => Next("a whole number", text => int.TryParse(text, out int number) ? number : (int?)null);

    /// <summary>
    /// TryParse also accepts NaN and infinity, which are refused here.
    /// </summary>
    public float Number() => Next("a number", text => float.TryParse(text, out float number) && float.IsFinite(number) ? number : (float?)null);

    /// <summary>
    /// The fallback serves only at the end of the line; a word that is no number still fails.
    /// </summary>
    public float Number(float fallback) => Any ? Number() : fallback;

    public Vector2 Pair() => new(Number(), Number());

    public T Next<T>(string kind, Func<string, T?> parse) where T : struct
    {
        string text = Text();
        return parse(text) ?? throw new PlayFailure($"expected {kind}, got {text}");
    }

    /// <summary>
    /// The cast to a nullable makes an unknown word give null, and so a failure, and not the
    /// default of T.
    /// </summary>
    public T Choice<T>(params (string Word, T Meaning)[] choices) where T : struct =>
        Next(string.Join(" or ", choices.Select(choice => choice.Word)), text => choices.Where(choice => choice.Word == text).Select(choice => (T?)choice.Meaning).FirstOrDefault());

    /// <summary>A bool, an int, a float or a quoted text.</summary>
    public object Value()
    {
        if (!Any || rest.Peek().Quoted) return Text();
        if (rest.Peek().Text is "true" or "false") return Text() == "true";
        // 1.5 becomes a float and 15 an int; any other bare word fails as a number.
        return rest.Peek().Text.Contains('.') ? Number() : (object)Whole();
    }

    /// <summary><c>N</c> or <c>MIN..MAX</c>.</summary>
    public (int Least, int Most) Count() => Next("a count", text =>
        text.Split("..") is { Length: 1 or 2 } ends && int.TryParse(ends[0], out int least) && int.TryParse(ends[^1], out int most) ? (least, most) : ((int, int)?)null);

    /// <summary>
    /// Any other escaped character stands for itself, so \" gives a quotation mark and \\ a
    /// backslash.
    /// </summary>
    private static string Unescaped(Match escape) => escape.Value[1] switch { 'n' => "\n", 't' => "\t", var other => $"{other}" };

    /// <summary>
    /// The order matters: a closed text is tried before a lone mark. A bare word ends at a mark, so
    /// ab"c d" gives two words.
    /// </summary>
    [GeneratedRegex("""
        "(?:\\.|[^"\\])*"|"|[^\s"]+
        """)]
    private static partial Regex Word();

    [GeneratedRegex(@"\\.")]
    private static partial Regex Escape();
}
