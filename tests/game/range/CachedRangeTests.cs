using System.Diagnostics;

namespace Brasslock.Tests;

/// <summary>A player who has the range cached is never locked out of it, whatever the host does.</summary>
public sealed class CachedRangeTests : IDisposable
{
    private const string Road = "/17/items/01TFKbackgrounds/background-2-2048x1024.jpg";
    private const string ProgressKept = "tap weapon_0\nexpect text distance_0 \"10m\"\nexpect text best_0 \"41.25\"\nexpect inactive lock_1\nexpect active lock_2";

    private readonly LoopbackServer server = new(RangeDownloadTests.Healthy);
    private readonly Playthrough game = new();

    public CachedRangeTests()
    {
        game.Settings["rangeHost"] = server.Address;
        game.Lines("store gun0level1 1\nstore bestScoreGun0level0 41.25\nstore xmlUpdated 1\nrange\nrestart");
    }

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData("500")]
    [InlineData("down")]
    [InlineData("damaged")]
    [InlineData("time-out")]
    public void ARefreshThatFailsEntersTheRangeOnTheStoredListAndTriesAgainAtTheNextVisit(string fault)
    {
        game.Date = game.Date.AddDays(1);
        if (fault == "down") game.Settings["rangeLevelHost"] = "http://127.0.0.1:9";
        // A new run sets the patience back, so it is cut short for each visit.
        var patience = TimeSpan.FromSeconds(fault == "time-out" ? 0.5 : 15);
        server.Respond = path => !path.EndsWith(RangeDownloadTests.List) ? RangeDownloadTests.Healthy(path) : fault switch
        {
            "500" => new([], 500),
            "damaged" => Answer.Text(RangeDownloadTests.Levels[..^200]),
            _ => RangeDownloadTests.Healthy(path) with { Fault = Fault.Stall },
        };
        string[] expected = fault == "down" ? [] : [RangeHosts.LevelListPath];

        // The first visit of the run, and a later one in the same run, back from the menu.
        foreach (bool restart in new[] { true, false })
        {
            game.Mark();
            Assert.Equal(expected, RequestsOfAVisit(restart, patience));
            game.Lines(ProgressKept + "\nexpect stored ImagesDownloaded 1\nexpect stored ErrorOccured 0\nexpect stored LastDayOfTheDownload \"5\"");
            Assert.Single(game.Since.LogLines, line => line.StartsWith("The level list could not be refreshed"));
            Assert.Equal(RangeHosts.Pictures.Length, DataFolder.FileNames().Length);
        }

        // Once the host answers, the fresh list is played in the same run.
        string fresher = RangeDownloadTests.Levels.Replace("<metres>10</metres>", "<metres>11</metres>");
        server.Respond = path => path.EndsWith(RangeDownloadTests.List) ? Answer.Text(fresher) : RangeDownloadTests.Healthy(path);
        Download.Patience = TimeSpan.FromSeconds(15);
        game.Settings.Remove("rangeLevelHost");
        Assert.Equal([RangeHosts.LevelListPath], RequestsOfAVisit(restart: false));
        game.Lines(ProgressKept.Replace("10m", "11m") + "\nexpect stored LastDayOfTheDownload \"6\"");
        Assert.Empty(RequestsOfAVisit(restart: false));
        Assert.Empty(RequestsOfAVisit(restart: true));
    }

    [Theory]
    [InlineData("stored list", RangeHosts.LevelListPath)]
    [InlineData("lost picture", Road)]
    [InlineData("damaged picture", Road)]
    public void WhatTheCacheHasLostIsFetchedAgainAloneAndNothingIsDeleted(string damage, string expected)
    {
        if (damage == "stored list") Store.Set("levelsxml", "<levels><pistolLevel/></levels>");
        if (damage == "lost picture") File.Delete(DataFolder.PathOf("Road.png"));
        if (damage == "damaged picture") File.WriteAllText(DataFolder.PathOf("Road.png"), "<html>");
        Assert.Equal([expected], RequestsOfAVisit(restart: false));
        game.Lines(ProgressKept + "\nexpect stored ErrorOccured 0");
        Assert.Equal(RangeDownloadTests.Levels, Store.GetText("levelsxml"));
        Assert.All(DataFolder.FileNames(), file => Assert.True(Picture.IsPng(File.ReadAllBytes(DataFolder.PathOf(file)))));
        Assert.Equal(RangeHosts.Pictures.Length, DataFolder.FileNames().Length);
    }

    [Fact]
    public void ATricklingHostIsCutWithinTheBound()
    {
        game.Lines("store ImagesDownloaded 0");
        game.GoToMenu();
        Download.Patience = TimeSpan.FromSeconds(0.5);
        server.Respond = path => RangeDownloadTests.Healthy(path) with { Fault = Fault.Trickle };
        server.Requests.Clear();
        var clock = Stopwatch.StartNew();
        game.TryTheRange();
        // The download's own timer may tick a little coarser than the stopwatch.
        Assert.InRange(clock.Elapsed, 0.9 * Download.Patience, 4 * Download.Patience);
        Assert.Equal("splash", Scene.Name);
        Assert.Single(server.Requests);
        Assert.Contains(game.Since.LogLines, line => line.EndsWith("The host sent too little in time."));
    }

    [Theory]
    [InlineData("escape", "download")]
    [InlineData("back button", "download")]
    [InlineData("escape", "refresh")]
    [InlineData("back button", "refresh")]
    public void TheLoaderCanBeLeftAtAnyMomentWithNothingLost(string way, string errand)
    {
        if (errand == "download") game.Lines("store ImagesDownloaded 0");
        else
        {
            // The pictures are in from a visit earlier in the run, and a new day's list is still to come.
            game.TryTheRange();
            game.Date = game.Date.AddDays(1);
        }
        game.GoToMenu();
        server.Respond = path => RangeDownloadTests.Healthy(path) with { Fault = Fault.Trickle };
        server.Requests.Clear();
        game.Lines(errand == "download" ? "tap btn_range\nwait 0.1\ntap downloadButton" : "tap btn_range");
        game.WaitUntil(() => Scene.Name == "loader", "the loader");
        var clock = Stopwatch.StartNew();
        Assert.True(SpinWait.SpinUntil(() => !server.Requests.IsEmpty, TimeSpan.FromSeconds(5)), "a request to the host");

        // Frames of real time, with the download under way: the script's own frames would wait for it.
        if (way == "escape") Input.PostKey(Key.Escape, down: true);
        else Press(Finger.PointOn(Scene.Get("btn_back_loader"))!.Value);
        for (int frame = 0; frame < 30 && Scene.Name != "main"; frame++) GameLoop.Step();
        Input.PostReleaseAll();
        Assert.Equal("main", Scene.Name);

        // A second of the game's frames, each of which would wait for a download that was still on its way.
        game.Lines("wait 1\nexpect stored ErrorOccured 0\nexpect active btn_range");
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 3);
        Assert.Single(server.Requests);
        server.Respond = RangeDownloadTests.Healthy;
        game.TryTheRange();
        game.Lines(ProgressKept);
    }

    private static void Press(Vector2 point)
    {
        Input.PostMove(point);
        Input.PostFinger(true);
        GameLoop.Step();
        Input.PostFinger(false);
    }

    private string[] RequestsOfAVisit(bool restart, TimeSpan? patience = null)
    {
        if (restart) game.Lines("restart");
        if (patience is { } wait) Download.Patience = wait;
        server.Requests.Clear();
        game.Lines("menu\ntap btn_range\nexpect inactive PanelDownload\nwait 1.5\nexpect active chooseWeaponMenu");
        return [.. server.Requests];
    }
}
