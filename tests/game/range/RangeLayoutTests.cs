using SkiaSharp;

namespace Brasslock.Tests;

/// <summary>The words on the way to the range and on its chooser, where they stand.</summary>
public class RangeLayoutTests
{
    /// <summary>Whatever the loader puts in front of "LOADING", the line that it makes stands centred under the bar.</summary>
    [Fact]
    public void DownloadingStandsCentredUnderTheBar()
    {
        using var game = new Playthrough();
        game.GoToMenu();
        game.Tap("btn_range");
        game.Wait(0.1f);
        if (Scene.Find("downloadButton") is not null) game.Tap("downloadButton");
        game.WaitUntil(() => Scene.Find<Label>("beforeLoadingText") is { Text: "DOWN" } && Scene.Find("splash") is not null, "the loader downloading");
        game.Frames();
        Label[] words = [Scene.Get<Label>("beforeLoadingText"), Scene.Get<Label>("word")];
        using var shown = game.Capture();
        foreach (var word in words) word.Tint = word.Tint with { A = 0 };
        using var bare = game.Capture();
        foreach (var word in words) word.Tint = word.Tint with { A = 1 };

        var inked = Enumerable.Range(0, shown.Width).Where(x => Enumerable.Range(0, shown.Height).Any(y => Differs(shown.GetPixel(x, y), bare.GetPixel(x, y)))).ToList();
        var bar = Scene.Get("loadingBar_tube");
        float middle = bar.Get<UiBox>().Shape.Through(bar.ScreenMatrix).Centre.X;
        Assert.Equal(middle, (inked[0] + inked[^1] + 1) / 2f, 3f);
    }

    /// <summary>A notice raised on the chooser leaves its board, with the border and the page count, in sight.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1600, 720)]
    public void ANoticeOnTheChooserCoversNoneOfItsBoard(int width, int height)
    {
        using var game = new Playthrough { ScreenSize = (width, height) };
        game.Lines("range\ntap btn_leaderboard\nwait 0.3\nexpect log \"Notice: no_leaderboard\" 1");
        Assert.False(OnScreen("Notice").Overlaps(OnScreen("chooser_title_board")), $"the notice {OnScreen("Notice")} covers the chooser {OnScreen("chooser_title_board")}");
    }

    private static Box OnScreen(string name)
    {
        var control = Scene.Get(name);
        return control.Get<UiBox>().Shape.Through(control.ScreenMatrix);
    }

    private static bool Differs(SKColor a, SKColor b) => Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > 40;
}
