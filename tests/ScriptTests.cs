/*
 * Runs each .play script found below the tests folder as a case of its own, and pins the text that
 * Script.Play returns, in place of null, when a script fails.
 */
namespace Brasslock.Tests;

public class ScriptTests
{
    private static readonly string Folder = Path.Combine(Play.Repository, "tests");

    /// <summary>
    /// Sorted relative paths keep the case names and their order the same wherever the repository
    /// lies; Passes joins Folder back on to read the file.
    /// </summary>
    public static TheoryData<string> Files =>
        [.. Directory.GetFiles(Folder, "*.play", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(Folder, file)).Order()];

    [Theory, MemberData(nameof(Files))]
    public void Passes(string file)
    {
        if (Script.Play(file, File.ReadAllText(Path.Combine(Folder, file))) is { } failure) Assert.Fail(failure);
    }

    [Theory]
    [InlineData("menu\nexpect inactive btn_play", "x:2: expected btn_play inactive, got active")]
    [InlineData("expect active nothing\nwait soon", "x:2: expected a number, got soon")]
    [InlineData("dance", "x:1: expected a command, got dance")]
    [InlineData("menu\ntap btn_settings\ntap btn_play", "x:3: expected a point on screen where btn_play is topmost, got none")]
    [InlineData("store checkKontrole \"?\"\nmenu", "x:2: expected no error line, got Corrupt preference file for checkKontrole")]
    public void AFailureNamesItsLine(string script, string failure) => Assert.Equal(failure, Script.Play("x", script));
}
