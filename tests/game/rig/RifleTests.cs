/*
 * Takes the rifles and "Uzi SP" through whole magazines and checks the shots, the rate of fire,
 * the magazine display and the steam. ByButton and ByFinger are two ways to the same state,
 * magazine in and a round chambered, and the lever is left for each test to set. Most tests count
 * rounds down in a loop and compare the sprites on screen with the number left.
 */
namespace Brasslock.Tests;

public class RifleTests
{
    private const string ByButton = """
        button 4
        wait 1
        button 2
        wait 0.5
        """;

    private const string ByFinger = """
        swipe clip 0 150
        wait 1
        swipe rel_button -200 0
        wait 0.5
        """;

    /// <summary>
    /// Four weapons by two ways of handling make eight cases.
    /// </summary>
    public static MatrixTheoryData<string, bool> Handlings => new(["AK47 SP", "Fn F2000 SP", "M16 SP", "Uzi SP"], [false, true]);

    [Theory, MemberData(nameof(Handlings))]
    public void ItGoesToEmptyAndThroughAReloadWithBuildModeOnAndOff(string weapon, bool byFinger)
    {
        using var game = new Playthrough();
        game.Open(weapon);
        int capacity = weapon switch { "Fn F2000 SP" => 12, "Uzi SP" => 25, _ => 30 };
        string load = byFinger ? ByFinger : ByButton, pull = byFinger ? "hold trigger" : "button 1";
        // "Fn F2000 SP" gives one shot a pull, so it needs 12 pulls. The others are held for 3.5
        // seconds, which is enough at their rates: 30 rounds at about 600 a minute take 3 seconds.
        string empty = weapon == "Fn F2000 SP" ? string.Concat(Enumerable.Repeat($"{pull} 0.3\n", capacity)) : $"{pull} 3.5";
        // The lever is set once, before the first shot, and is not touched again for the reload.
        // The last pull lasts only 0.03 seconds, so that an automatic weapon too fires a single
        // round and the text shows one less than the capacity.
        game.Lines($"""
            {load}
            {(byFinger ? weapon == "AK47 SP" ? "swipe lock 0 -80" : "swipe lock 80 0" : "button 3")}
            tap build_btn
            wait 2.5
            expect active buildGO2
            {empty}
            expect shots {capacity}
            expect sound mguntrigger.Locked 0
            expect text txt_bullets_num "0/{capacity}"
            {pull} 0.3
            expect sound mguntrigger.Locked 1
            tap build_btn
            {(byFinger ? "swipe clip 0 -150" : "button 4")}
            wait 2
            expect inactive buildGO1
            {load}
            {pull} 0.03
            wait 0.5
            expect text txt_bullets_num "{capacity - 1}/{capacity}"
            """);
    }

    /// <summary>
    /// The limits are a minute's shots and the test holds for ten seconds, so they are divided by 6
    /// as whole numbers: 590 and 610 allow 98 to 101 shots. A pair of 6 and 6 allows exactly one,
    /// which means one shot however long the trigger is held.
    /// </summary>
    [Theory]
    [InlineData("AK47 SP", 1, 590, 610)]
    [InlineData("AK47 SP", 2, 6, 6)]
    [InlineData("Fn F2000 SP", 1, 6, 6)]
    [InlineData("M16 SP", 1, 710, 730)]
    [InlineData("Uzi SP", 1, 495, 605)]
    [InlineData("Machine Gun M84", 1, 590, 610)]
    public void ATriggerHeldForTenSecondsFiresAtTheRate(string weapon, int leverPosition, int leastAMinute, int mostAMinute)
    {
        using var game = new Playthrough();
        game.Lines("setting 5 on");
        game.Open(weapon);
        game.MakeReady(weapon);
        // Position 1 needs no press, as MakeReady has left the lever there; position 2 takes one.
        for (int step = 1; step < leverPosition; step++) game.Lines("button 3\nwait 0.3");
        // The mark makes the pull by button count from zero instead of adding to the pull by
        // trigger.
        foreach (string pull in (string[])["hold trigger", "button 1"]) game.Lines($"mark\n{pull} 10\nwait 0.3\nexpect shots {leastAMinute / 6}..{mostAMinute / 6}");
    }

    [Fact]
    public void RoundsLeaveTheGlassMagazineOneByOneAndAFreshOneIsFull()
    {
        static int Shown() => Enumerable.Range(1, 30).Count(number => Scene.Get<Sprite>($"MetakT{number}").Enabled);

        using var game = new Playthrough();
        game.Open("AK47 SP");
        game.Lines($"{ByButton}\nbutton 3");
        // The display runs one behind the shots: after the first, 30 sprites are still shown, and
        // after the thirtieth one is left, which goes when button 4 is pressed.
        for (int left = 30; left > 0; left--)
        {
            game.Lines("tap trigger\nwait 0.2");
            Assert.Equal(left, Shown());
        }
        game.Lines("expect local Opruga angle -25 0.01\nbutton 4");
        Assert.Equal(0, Shown());
        // The settings are opened and closed while the magazine is being changed, and the fresh
        // one must still arrive full.
        game.Lines("tap btn_settings_gun\nwait 0.3\nkey escape\nwait 1\nexpect local Opruga angle 14");
        Assert.Equal(30, Shown());
    }

    [Theory]
    [InlineData("M16 SP", 30, 8)]
    [InlineData("Fn F2000 SP", 12, 3)]
    public void TheMagazineWindowShowsOnlyTheLastRounds(string weapon, int capacity, int places)
    {
        int Shown() => Enumerable.Range(1, places).Count(number => Scene.Get<Sprite>($"stacked{number}").Enabled);

        using var game = new Playthrough();
        game.Open(weapon);
        game.Lines($"{ByButton}\nbutton 3");
        for (int left = capacity; left > 0; left--)
        {
            // Checked before the shot, so left includes the round about to go. With 30 rounds and
            // 8 places the window shows 8 at 30 left, 7 at 29 and none from 22 down.
            Assert.Equal(Math.Clamp(left - (capacity - places), 0, places), Shown());
            game.Lines("tap trigger\nwait 0.2");
        }
        game.Lines("button 4\nwait 0.1");
        Assert.Equal(0, Shown());
        game.Lines("wait 1");
        Assert.Equal(places, Shown());
    }

    [Theory]
    [InlineData("M16 SP", "Steam4")]
    [InlineData("Fn F2000 SP", "SteamSpray")]
    [InlineData("AK47 SP", "SmokeReload")]
    public void SteamRunsFromChamberingToTheLastRound(string weapon, string jet)
    {
        using var game = new Playthrough();
        game.Open(weapon);
        Assert.False(Scene.Get<Emitter>(jet).IsPlaying);
        game.Lines($"{ByButton}\nbutton 3");
        Assert.True(Scene.Get<Emitter>(jet).IsPlaying);
        // With the count set to 1, one tap is the last round, and the jet must have stopped a
        // second later.
        game.Lines("set bulletsNo.Bullets 1\ntap trigger\nwait 1");
        Assert.False(Scene.Get<Emitter>(jet).IsPlaying);
    }
}
