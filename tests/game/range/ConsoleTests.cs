/*
 * Checks that the on-screen console shows the latest log entries, exceptions included, and that it
 * stays hidden unless its option is on.
 */
namespace Brasslock.Tests;

public class ConsoleTests
{
    [Fact]
    public void TheConsoleKeepsTheLastThirtyEntriesFromSceneToScene()
    {
        using var game = new Playthrough { AllowsErrors = true };
        game.Lines("option console on\nmenu\nexpect inactive console_text\ntap console_button\nframes 1\nexpect text console_button Hide");
        var shown = Scene.Get<Label>("console_text");
        Assert.StartsWith("\n [Log] : LOAAAAAAADING LEVEEEEL   1\n", shown.Text);

        Scene.Get<UIDebugScript>("Console").Enabled = false;
        Scene.Get<UIDebugScript>("Console").Enabled = true;
        // With a limit of thirty, a text that begins at warning 3 holds 28 warnings and two later
        // entries. The console was just switched off and on; had that doubled its entries, 3 would
        // be followed by 3, not 4.
        for (int line = 1; line <= 30; line++) Log.Warning($"{line}");
        Scene.Create("faulty").Add(new Linkage(() => throw new InvalidOperationException("Oops.")));
        game.Frames();
        Scene.Get("faulty").Destroy();
        game.Frames();
        Assert.StartsWith("\n [Warning] : 3\n [Warning] : 4\n", shown.Text);
        Assert.Contains("30\n [Exception] : InvalidOperationException: Oops.\n   at ", shown.Text);
    }

    [Fact]
    public void ThereIsNoConsoleUnlessItIsAskedFor() => Play.Lines("menu\nexpect inactive @UIDebugScript");
}
