/*
 * Compares the running game with what a script expects and throws a PlayFailure where they differ.
 * The words are read when the command is built, the game only when the returned action runs.
 * Single values go through Same, while Counted and InRange hold a number taken from the Tally in
 * game.Since against a range. These, and the checks with a rule of their own, end in Check, which
 * starts the game first.
 */
namespace Brasslock.Playtest;

/// <summary>The commands that check. Counts run from the last mark.</summary>
internal static class Checking
{
    /// <summary>
    /// Serves where a script gives no tolerance of its own. A difference of exactly this much still
    /// passes.
    /// </summary>
    private const float Tolerance = 0.001f;

    [Command("mark")]
    private static Action<Playthrough> Mark(Words words) => game => game.Mark();

    /// <summary>Prints a member, for whoever is writing a script.</summary>
    [Command("print")]
    private static Action<Playthrough> Print(Words words)
    {
        var member = new Lookup.Member(words.Text());
        return _ => Console.WriteLine($"{member.Path} = {Words.Show(member.Read())}");
    }

    [Command("expect")]
    private static Action<Playthrough> Member(Words words)
    {
        var member = new Lookup.Member(words.Text());
        // Read is passed as a delegate, not called here, so the value is that of the moment the
        // check plays.
        return Same(member.Path, words, member.Read);
    }

    [Command("expect text")]
    private static Action<Playthrough> Text(Words words)
    {
        string name = words.Text(), text = words.Text();
        return Check(_ =>
        {
            // An object with no label at or below it gives null, which fails the comparison and is
            // reported as null rather than as a quoted text.
            string? shown = Lookup.Get(name).FindBelow<Label>()?.Text;
            PlayFailure.Unless(shown == text, $"{name} to read \"{text}\"", shown is null ? null : $"\"{shown}\"");
        });
    }

    [Command("expect active")]
    private static Action<Playthrough> Active(Words words) => Activity(words.Text(), true);

    [Command("expect inactive")]
    private static Action<Playthrough> Inactive(Words words) => Activity(words.Text(), false);

    /// <summary>Whether the object's sprite is drawn.</summary>
    [Command("expect shown")]
    private static Action<Playthrough> Shown(Words words)
    {
        string name = words.Text();
        // A missing object, zero opacity, no Drawable and a disabled Drawable all read as false
        // instead of failing by themselves.
        return Same($"{name} shown", words, () => Lookup.Find(name) is { Opacity: > 0 } found && found.Find<Drawable>()?.Enabled == true);
    }

    /// <summary>An object's local x, y or angle.</summary>
    [Command("expect local")]
    private static Action<Playthrough> Local(Words words)
    {
        string name = words.Text();
        // 0 and 1 are indexes into LocalPosition; 2 is not, and turns the read to LocalAngle.
        int axis = words.Choice(("x", 0), ("y", 1), ("angle", 2));
        return Same($"{name} at", words, () => axis == 2 ? Lookup.Get(name).LocalAngle : Lookup.Get(name).LocalPosition[axis]);
    }

    [Command("expect stored")]
    private static Action<Playthrough> Stored(Words words)
    {
        string key = words.Text();
        return Same($"the stored {key}", words, () => Store.Peek(key));
    }

    [Command("expect unstored")]
    private static Action<Playthrough> Unstored(Words words)
    {
        string key = words.Text();
        return Check(_ => PlayFailure.Unless(!Store.Has(key), $"nothing stored under {key}", Store.Peek(key)));
    }

    /// <summary>
    /// The whole entry must equal the word, case included, whereas "expect log" is content with a
    /// part of the line.
    /// </summary>
    [Command("expect host")]
    private static Action<Playthrough> HostCalls(Words words) => Counted(words, "calls of", (since, method) => since.HostCalls.Count(method.Equals));

    /// <summary>
    /// A clip without an entry counts as 0, so a script can also check that it was not requested.
    /// </summary>
    [Command("expect clip")]
    private static Action<Playthrough> Clips(Words words) => Counted(words, "requests of", (since, clip) => since.Clips.GetValueOrDefault(clip));

    [Command("expect log")]
    private static Action<Playthrough> LogLines(Words words) =>
        Counted(words, "log lines with", (since, text) => since.LogLines.Count(line => line.Contains(text)));

    /// <summary>
    /// The word is the path of a member that holds the sound, not the sound's own name, and it is
    /// resolved when the check plays.
    /// </summary>
    [Command("expect sound")]
    private static Action<Playthrough> Sounds(Words words) => Counted(words, "plays of", (since, path) => since.Sounds.GetValueOrDefault(SoundIn(path)));

    /// <summary>Every start of the sound since the mark, and at least one, had this volume and this pitch, the game's speed included.</summary>
    [Command("expect voice")]
    private static Action<Playthrough> Voice(Words words)
    {
        string path = words.Text();
        var (volume, pitch, tolerance) = (words.Number(), words.Number(), words.Number(Tolerance));
        return Check(game =>
        {
            var sound = SoundIn(path);
            // Both sides are compared by their Original, so a start made with a copy of the sound
            // still counts.
            var starts = game.Since.Starts.Where(start => start.Sound.Original == sound).ToArray();
            var wrong = starts.FirstOrDefault(start => Math.Abs(start.Volume - volume) > tolerance || Math.Abs(start.Pitch - pitch) > tolerance);
            string Show(SoundStart start) => $"volume {start.Volume:0.###} and pitch {start.Pitch:0.###}";
            // With no starts, wrong is default too, so the length has to be tested as well. At
            // volume 0.5 and tolerance 0.001, a start at 0.5005 passes and one at 0.502 is
            // reported.
            PlayFailure.Unless(starts.Length > 0 && wrong == default, $"{path} to start at volume {volume:0.###} and pitch {pitch:0.###}",
                starts.Length == 0 ? "no start" : Show(wrong));
        });
    }

    /// <summary>
    /// Accepts a member that holds a Sound or a SoundSource. Anything else, a null or a source
    /// without a sound included, ends in the failure.
    /// </summary>
    private static Sound SoundIn(string path)
    {
        object? held = new Lookup.Member(path).Read();
        return (held as Sound ?? (held as SoundSource)?.Sound)?.Original ?? throw new PlayFailure($"expected a sound in {path}, got {Words.Show(held)}");
    }

    /// <summary>All the particles that the object's emitter has given off.</summary>
    [Command("expect emitted")]
    private static Action<Playthrough> Emitted(Words words) => Counted(words, "particles from", (_, name) => Lookup.Get(name).Get<Emitter>().Emitted);

    /// <summary>
    /// The counter is not reset by a mark, so its value at the mark is taken off: 7 now and 5 then
    /// make 2 shots.
    /// </summary>
    [Command("expect shots")]
    private static Action<Playthrough> Shots(Words words) =>
        InRange(words.Count(), "shots", since => _initScript_globalVar.ukupno_metaka - since.ShotsAtMark);

    /// <summary>
    /// Being active means that Lookup.Find returns the object, so a misspelt name passes as
    /// inactive.
    /// </summary>
    private static Action<Playthrough> Activity(string name, bool active) =>
        Check(_ => PlayFailure.Unless(Lookup.Find(name) is not null == active, $"{name} {(active ? "active" : "inactive")}", active ? "inactive" : "active"));

    private static Action<Playthrough> Counted(Words words, string what, Func<Tally, string, int> count)
    {
        string subject = words.Text();
        return InRange(words.Count(), $"{what} {subject}", since => count(since, subject));
    }

    private static Action<Playthrough> InRange((int Least, int Most) range, string what, Func<Tally, int> count) => Check(game =>
    {
        int got = count(game.Since);
        // Both ends belong to the range. The message gives one number when they are equal, as in
        // "3 shots", and otherwise both, as in "2..4 shots".
        PlayFailure.Unless(got >= range.Least && got <= range.Most, $"{range.Least}{(range.Most == range.Least ? "" : $"..{range.Most}")} {what}", got);
    });

    private static Action<Playthrough> Same(string what, Words words, Func<object?> read)
    {
        var (expected, tolerance) = (words.Value(), words.Number(Tolerance));
        return Check(_ =>
        {
            object? got = read();
            // Numbers are compared as doubles, since an int never Equals a float: 2 against 2.0005
            // passes at the default tolerance. An enum is compared by its number if the script
            // gave a number, and by its name otherwise. Everything else, null included, must be
            // Equal, and the tolerance plays no part.
            bool same = expected is int or float && got is int or long or float or double or Enum
                ? Math.Abs(Convert.ToDouble(expected) - Convert.ToDouble(got)) <= tolerance
                : expected.Equals(got is Enum ? $"{got}" : got);
            PlayFailure.Unless(same, $"{what} {Words.Show(expected)}", got);
        });
    }

    /// <summary>
    /// The added delegates run in order, so a check may be the first line of a script; if Start
    /// throws, the check is not reached.
    /// </summary>
    private static Action<Playthrough> Check(Action<Playthrough> check) => (game => game.Start()) + check;
}
