using System.Diagnostics;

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
        Dictionary<string, object> values = new() { ["whole"] = 20, ["real"] = 20f, ["odd"] = float.NaN, ["text"] = " Пушка \"1\"" };
        var file = new StoreFile(StorePath, reports.Add);
        file.WriteInBackground(new() { ["stale"] = 1 });
        file.WriteInBackground(values);
        file.Finish();
        Assert.Equal(values, new StoreFile(StorePath, reports.Add).Read());
        Assert.Empty(reports);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "slider": { "flo""")]
    [InlineData("[1]")]
    [InlineData("""{ "slider": 3 }""")]
    [InlineData("""{ "shots": { "int": 1e99 } }""")]
    public void AnUnreadableStoreIsSetAsideAndNotOverwritten(string content)
    {
        File.WriteAllText(StorePath, content);
        Assert.Empty(new StoreFile(StorePath, reports.Add).Read());
        Assert.Contains("set aside", Assert.Single(reports));
        Assert.Equal(content, File.ReadAllText(StorePath + ".damaged-1"));
    }

    [Fact, Trait("slow", "true")]
    public void BeingKilledWhileSavingLosesNothingThatWasSaved() => Parallel.For(0, 4, lane =>
    {
        string path = $"{StorePath}{lane}";
        var random = new Random(lane);
        for (int kill = 0; kill < 50; kill++)
        {
            var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Brasslock.Churn.dll"), path]) { RedirectStandardOutput = true };
            using var saver = Process.Start(start)!;
            string first = saver.StandardOutput.ReadLine()!;
            Thread.Sleep(random.Next(25));
            saver.Kill();
            int confirmed = int.Parse(saver.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).LastOrDefault(first));
            saver.WaitForExit();

            var values = new StoreFile(path, Assert.Fail).Read();
            Assert.InRange((int)Assert.Single(values.Values.Distinct()), confirmed, confirmed + 1);
        }
    });
}
