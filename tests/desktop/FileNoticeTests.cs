/*
 * Writes broken files into a temporary folder, lets a Profile read them, and then looks at the
 * notice's label, opacity and log lines in a windowless Playthrough. The profile and the game
 * share no object, so the trouble reaches the screen through static state, as it does when a test
 * calls FileNotice.Tell itself. Outside play the notice waits for the menu, during play it shows
 * at once.
 */
namespace Brasslock.Tests;

/// <summary>Trouble with the profile's files reaches the player's screen, once each, in plain words.</summary>
public sealed class FileNoticeTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly Playthrough game = new();

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The last column tells where the player is sent: a damaged store is set aside as
    /// store.json.damaged-1, while damaged settings stay under their own name.
    /// </summary>
    [Theory]
    [InlineData("store.json", """{ "ukupno_metaka": { "int": 12345 }, "totalStarts": { "int": "41" }, "slider": { "float": "x" } }""", "totalStarts, slider", "store.json.damaged-1")]
    [InlineData("store.json", "{ cut sh", "starts afresh", "store.json.damaged-1")]
    [InlineData("settings.json", "{ cut sh", "cannot be read", "settings.json")]
    [InlineData("settings.json", """{ "console": 5 }""", "console", "settings.json")]
    public void EachTroubleIsShownOnceAtTheMenuWithWhereTheFileIs(string file, string content, string what, string where)
    {
        File.WriteAllText(Path.Combine(folder, file), content);
        using (var profile = new Brasslock.Desktop.Profile(folder))
        {
            profile.ReadSettings(new Dictionary<string, string>());
            profile.Store.Read();
        }
        // The game is not at the menu yet, so a second passes with nothing logged, which shows
        // that the notice is held back.
        game.Lines("wait 1");
        Assert.DoesNotContain(game.Since.LogLines, line => line.StartsWith("Notice:"));
        game.GoToMenu();
        game.Wait(1);
        string shown = Scene.Get<Label>("txt_file_notice").Text;
        Assert.Contains(what, shown);
        Assert.Contains(Path.Combine(folder, where), shown);
        Assert.Equal(1, Scene.Get("FileNotice").Opacity);
        // Waiting past the notice's own time shows both that it fades and that it does not come
        // back, as only one line may be logged.
        game.Wait(FileNotice.Seconds + 2);
        Assert.Equal(0, Scene.Get("FileNotice").Opacity);
        Assert.Single(game.Since.LogLines, line => line.StartsWith("Notice:"));
    }

    [Theory]
    [InlineData("open \"Desert SP\"")]
    [InlineData("range")]
    public void TroubleDuringPlayIsShownAtOnce(string where)
    {
        game.Lines(where);
        FileNotice.Tell("Progress cannot be saved in store.json: the disk is full.");
        game.Wait(0.5f);
        Assert.Equal("Progress cannot be saved in store.json: the disk is full.", Scene.Get<Label>("txt_file_notice").Text);
        Assert.Equal(1, Scene.Get("FileNotice").Opacity);
    }
}
