/*
 * Turns XML text into three tables of levels, taking the first 50 pistol, 50 rifle and 30 sniper
 * elements in document order. Table collects the elements of one name and Level converts each of
 * them. Malformed XML, a bad number or a short table ends as an exception that Read catches, so
 * its caller gets a whole list or null, never a part.
 */
using System.Globalization;
using System.Xml;

namespace Brasslock.Game;

/// <summary>The three level tables of a level list.</summary>
public sealed record LevelList(PrecisionLevel[] Pistol, PrecisionLevel[] Rifle, PrecisionLevel[] Sniper)
{
    /// <summary>Reads a list that came from outside; one that cannot be played gives null and a warning.</summary>
    public static LevelList? Read(string text)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), new() { DtdProcessing = DtdProcessing.Prohibit });
            var document = new XmlDocument();
            document.Load(reader);
            return new(Table(document, "pistolLevel", 50), Table(document, "rifleLevel", 50), Table(document, "sniperLevel", 30));
        }
        catch (Exception fault) when (fault is XmlException or FormatException or OverflowException)
        {
            Log.Warning($"The level list cannot be used: {fault.Message}");
            return null;
        }
    }

    private static PrecisionLevel[] Table(XmlDocument document, string name, int count)
    {
        PrecisionLevel[] table = [.. document.GetElementsByTagName(name).Cast<XmlNode>().Take(count).Select(Level)];
        // Surplus elements are ignored, but 49 rifle levels reject the whole list.
        return table.Length == count ? table : throw new FormatException($"It has fewer than {count} of '{name}'.");
    }

    /// <summary>Children are read by position, never by name.</summary>
    private static PrecisionLevel Level(XmlNode element)
    {
        string Child(int position) => element.ChildNodes[position]?.InnerText ?? throw new FormatException("A level has too few values.");
        int Whole(int position) => int.Parse(Child(position), CultureInfo.InvariantCulture);

        // Position 0 is not read, so a level needs at least six children. An XML comment between
        // them counts as a child and shifts the rest.
        var level = new PrecisionLevel(Whole(1), Whole(2), Whole(3), bool.Parse(Child(4)), Whole(5));
        return level.numberOfAmmo is >= 1 and <= PrecisionLevel.MostRounds ? level : throw new FormatException($"A level has {level.numberOfAmmo} rounds.");
    }
}
