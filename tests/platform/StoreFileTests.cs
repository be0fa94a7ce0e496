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
}
