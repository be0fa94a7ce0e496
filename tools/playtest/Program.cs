/*
 * Plays each script named on the command line in a game of its own and prints the failures and a
 * count. It exits with 0, with 1 after a failure, or with 2 before playing anything if a file is
 * missing.
 */
using Brasslock.Playtest;

if (args.Length == 0 || !args.All(File.Exists))
{
    Console.Error.WriteLine(args.Length == 0 ? "usage: playtest FILE.play..." : $"playtest: there is no file '{args.First(file => !File.Exists(file))}'");
    return 2;
}

// Play returns null for a pass, and OfType drops the nulls.
string[] failures = [.. args.Select(file => Script.Play(file, File.ReadAllText(file))).OfType<string>()];
foreach (string failure in failures) Console.WriteLine(failure);
Console.WriteLine($"{args.Length - failures.Length} passed, {failures.Length} failed");
return failures.Length == 0 ? 0 : 1;
