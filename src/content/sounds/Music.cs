namespace Brasslock.Content;

/// <summary>The menu's music.</summary>
[Sounds]
public static class Music
{
    private const float Beat = 0.5f;

    /// <summary>Semitones above the low A, a bar to a row.</summary>
    private static readonly int[][] Bars = [[0, 12, 15, 19, 15, 12], [-4, 12, 15, 20, 15, 12], [-7, 8, 12, 17, 12, 8], [-5, 11, 14, 19, 14, 11]];

    public static readonly Sound Menu = new Recipe("menu/music", Level.Faint - 3, s =>
    {
        int[] notes = [.. Bars.SelectMany(bar => bar)];
        var loop = Signal.Silence(notes.Length * Beat);
        for (int i = 0; i < notes.Length; i++) loop.AddRound(i * Beat, s.Ring(220 * MathF.Pow(2, notes[i] / 12f), 0.7f, 1, 2, 6.27f));
        return loop;
    });
}
