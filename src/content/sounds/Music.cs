/*
 * Writes the waltz out from tables of chords and tunes, one entry to a bar. Waltz plays the theme,
 * the middle and the theme again, 48 bars of 1.875 s or 90 s in all, and lays every note into one
 * signal with AddRound so that the end can ring over the beginning. Instrument turns a voice into
 * a function from note number to signal, and three echoes are added last.
 */
namespace Brasslock.Content;

/// <summary>The menu's music: a slow waltz in A minor for music box, plucked strings and harmonium, a minute and a half round.</summary>
[Sounds]
public static class Music
{
    private const float Beat = 0.625f;
    private const int Rest = -99;

    // Semitones from the A below middle C. A chord is its bass and three notes; a tune has three beats to the bar.
    private static readonly int[] Am = [-12, 0, 3, 7], Dm = [-7, 0, 5, 8], E = [-17, -1, 2, 7], F = [-16, 0, 3, 8], C = [-9, -2, 3, 7], G = [-14, -2, 2, 5];

    /// <summary>
    /// Has to stay below the chords: static fields are set in the order they are written, and a
    /// table set earlier would hold nulls.
    /// </summary>
    private static readonly (int[] Chord, int[] Tune)[] Theme =
    [
        (Am, [19, Rest, 15]), (Am, [12, 14, 15]), (Dm, [17, Rest, 20]), (Am, [19, Rest, Rest]),
        (F, [20, 19, 17]), (C, [19, 15, 12]), (E, [14, 15, 17]), (E, [14, Rest, Rest]),
        (Am, [19, Rest, 15]), (Am, [12, 15, 19]), (Dm, [24, Rest, 20]), (F, [20, 19, 17]),
        (Am, [19, 12, 15]), (E, [14, Rest, 11]), (Am, [12, Rest, Rest]), (Am, [Rest, Rest, Rest]),
    ];

    private static readonly (int[] Chord, int[] Tune)[] Middle =
    [
        (C, [15, 19, 22]), (G, [22, Rest, 17]), (F, [20, 24, 20]), (C, [19, Rest, Rest]),
        (Dm, [17, 20, 24]), (Am, [27, 26, 24]), (E, [23, Rest, 26]), (E, [19, Rest, Rest]),
        (F, [24, Rest, 27]), (G, [26, 24, 22]), (C, [22, 19, 15]), (F, [20, Rest, Rest]),
        (Dm, [17, 19, 20]), (Am, [19, Rest, 15]), (E, [14, 17, 14]), (E, [11, Rest, Rest]),
    ];

    public static readonly Sound Menu = new Recipe("menu/music", Level.Faint + 2, Waltz);

    private static Signal Waltz(Synth s)
    {
        var musicBox = Instrument(hertz => s.Ring(hertz, 0.5f, 1, 2, 4.02f, 6.27f));
        var strings = Instrument(hertz => s.Ring(hertz, 0.26f, 1, 2, 3, 4, 5).Envelope(t => MathF.Min(1, t / 0.006f)));
        var reeds = Instrument(hertz => (Reed(hertz * 0.998f) + Reed(hertz * 1.002f)).LowPass(1100).Swell());

        (int[] Chord, int[] Tune)[] bars = [.. Theme, .. Middle, .. Theme];
        var waltz = Signal.Silence(bars.Length * 3 * Beat);
        foreach (var (bar, (chord, tune)) in bars.Index())
        {
            // The first 16 bars have no reeds, and only the last 16 have the music box's quiet
            // notes between the beats.
            bool opening = bar < Theme.Length, reprise = bar >= bars.Length - Theme.Length;
            Play(strings, chord[0], 0, 0.8f);
            for (int beat = 0; beat < 3; beat++)
            {
                if (tune[beat] != Rest) Play(musicBox, tune[beat], beat, beat == 0 ? 0.8f : 0.62f);
                if (reprise) Play(musicBox, chord[1 + beat] + 24, beat + 0.5f, 0.16f);
                // The loop serves here to go through the chord's three notes, which all start on
                // the first beat. At 2.25 s they overlap the next bar by 0.375 s.
                if (!opening) Play(reeds, chord[1 + beat], 0, 0.05f);
                if (beat > 0) Array.ForEach(chord[1..], note => Play(strings, note, beat, 0.14f));
            }

            void Play(Func<int, Signal> instrument, int note, float beat, float gain) =>
                waltz.AddRound((3 * bar + beat) * Beat + s.Between(0, 0.014f), instrument(note), gain * s.Between(0.88f, 1));
        }
        // The echoes go on to a copy, so that each is taken from the dry waltz and not from one
        // that already holds echoes.
        var hall = new Signal([.. waltz.Samples]);
        return hall.AddRound(0.083f, waltz, 0.2f).AddRound(0.197f, waltz, 0.15f).AddRound(0.411f, waltz, 0.1f);
    }

    private static Signal Reed(float hertz) => Signal.Tone(3.6f * Beat, _ => hertz).Saturate(2.5f);

    /// <summary>Each note is made once, however often it is played.</summary>
    private static Func<int, Signal> Instrument(Func<float, Signal> voice)
    {
        // The same signal is handed out for every repeat of a note, so callers must not change it.
        // Note 0 is 220 Hz and note 12 is 440 Hz.
        Dictionary<int, Signal> notes = [];
        return note => notes.TryGetValue(note, out var made) ? made : notes[note] = voice(220 * MathF.Pow(2, note / 12f));
    }
}
