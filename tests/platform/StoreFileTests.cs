/*
 * Checks that StoreFile gives back what was saved, sets damaged files aside and survives being
 * killed. The tests write with one instance, call Finish so that the background write is on disk,
 * and read with a new instance, so nothing can come from memory. The store lives in a temporary
 * folder that Dispose deletes, and `reports` gathers what StoreFile has to say about damage.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Brasslock.Tests;

public sealed class StoreFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly List<string> reports = [];

    private string StorePath => Path.Combine(folder.FullName, "store.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void EachValueComesBackAsItsOwnKind()
    {
        // The int 20 and the float 20 are unequal once boxed, so the kind must survive as well as
        // the number. JSON has no number for NaN, and the text tries quotes, a leading space and
        // letters beyond ASCII.
        Dictionary<string, object> values = new() { ["whole"] = 20, ["real"] = 20f, ["odd"] = float.NaN, ["text"] = " Пушка \"1\"" };
        var file = new StoreFile(StorePath, reports.Add);
        // The later write must replace this one whole; merging would leave "stale" behind.
        file.WriteInBackground(new() { ["stale"] = 1 });
        file.WriteInBackground(values);
        file.Finish();
        Assert.Equal(values, new StoreFile(StorePath, reports.Add).Read());
        Assert.Empty(reports);
    }

    /// <summary>
    /// The first two contents do not parse; the last two are valid JSON, but not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{ "slider": { "flo""")]
    [InlineData("[1]")]
    [InlineData("\"text\"")]
    public void AStoreThatIsNoJsonObjectIsSetAsideWholeAndNotOverwritten(string content)
    {
        File.WriteAllText(StorePath, content);
        Assert.Empty(new StoreFile(StorePath, reports.Add).Read());
        Assert.Contains(StorePath + ".damaged-1", Assert.Single(reports));
        Assert.Equal(content, File.ReadAllText(StorePath + ".damaged-1"));
    }

    /// <summary>Every kind of value, and among them one entry that cannot be read.</summary>
    [Theory]
    [InlineData("""{ "int": "41" }""")]
    [InlineData("""{ "int": 4294967296 }""")]
    [InlineData("""{ "int": 1e99 }""")]
    [InlineData("""{ "int": 1.5 }""")]
    [InlineData("""{ "float": "many" }""")]
    [InlineData("""{ "float": 2 }""")]
    [InlineData("""{ "text": 5 }""")]
    [InlineData("""{ "text": null }""")]
    [InlineData("""{ "bool": true }""")]
    [InlineData("""{ "int": 1, "text": "1" }""")]
    [InlineData("""{ }""")]
    [InlineData("3")]
    [InlineData("[]")]
    public void OneBadEntryIsDroppedAndNamedAndEveryOtherIsKept(string bad)
    {
        Dictionary<string, object> good = new()
        {
            ["ukupno_metaka"] = 12_345,
            ["least"] = int.MinValue,
            ["slider"] = 3.25f,
            ["odd"] = float.PositiveInfinity,
            ["customName3"] = " Пушка \"1\"",
            ["empty"] = "",
        };
        var file = new StoreFile(StorePath, reports.Add);
        file.WriteInBackground(good);
        file.Finish();
        string whole = File.ReadAllText(StorePath);
        // The bad entry goes in before "least", in a file StoreFile wrote itself, so the other
        // entries are known to be readable.
        string damaged = whole.Replace("\"least\"", $"\"totalStarts\": {bad},\n  \"least\"");
        File.WriteAllText(StorePath, damaged);

        Assert.Equal(good, new StoreFile(StorePath, reports.Add).Read());
        // The full stop right after the name means no other entry is listed as left out.
        Assert.Matches($"left out: totalStarts\\. .*{Regex.Escape(StorePath)}\\.damaged-1", Assert.Single(reports));
        Assert.Equal(damaged, File.ReadAllText(StorePath + ".damaged-1"));
    }

    [Fact, Trait("slow", "true")]
    public void BeingKilledWhileSavingLosesNothingThatWasSaved() => Parallel.For(0, 4, lane =>
    {
        // A path for each lane keeps them apart. The file stays between rounds, so a new saver
        // starts from what the killed one left.
        string path = $"{StorePath}{lane}";
        var random = new Random(lane);
        for (int kill = 0; kill < 50; kill++)
        {
            var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Brasslock.Churn.dll"), path]) { RedirectStandardOutput = true };
            using var saver = Process.Start(start)!;
            // Waiting for the first line makes sure that a save has been confirmed before the
            // kill.
            string first = saver.StandardOutput.ReadLine()!;
            Thread.Sleep(random.Next(25));
            saver.Kill();
            // The last piece is dropped, as the kill may have cut it short: "7\n8\n9" gives 8.
            // With no whole line left, the first one counts.
            int confirmed = int.Parse(saver.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).LastOrDefault(first));
            saver.WaitForExit();

            var values = new StoreFile(path, Assert.Fail).Read();
            // One distinct value means that no two saves were mixed. It may be one ahead, when the
            // kill came after a save but before its line was printed.
            Assert.InRange((int)Assert.Single(values.Values.Distinct()), confirmed, confirmed + 1);
        }
    });
}
