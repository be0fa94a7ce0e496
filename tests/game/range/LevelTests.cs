/*
 * Checks the shipped level list and then plays levels from it. The first tests read the list as
 * data: its difficulty must rise, and a damaged list must be refused whole. The others run the
 * game, and the slow ones let PlayRound act as a simple player that steers by Error, the offset
 * from gun barrel to target. Range and Error read the live level manager, so they work only once a
 * level is loaded.
 */
using System.Text.RegularExpressions;

namespace Brasslock.Tests;

public class LevelTests
{
    private static readonly string Shipped = File.ReadAllText(Path.Combine(Play.Repository, "assets", "levels.xml"));

    private static LevelManagerScript Range => LevelManagerScript.Instance!;

    private static Vector2 Error => Range.precisionTarget.Position.Flat() - Range.gunBarrel.Position.Flat();

    [Fact]
    public void TheLevelsOnlyGetHarder()
    {
        var (pistol, rifle, sniper) = LevelList.Read(Shipped)!;
        foreach (var table in new[] { pistol, rifle, sniper })
        {
            Assert.True(table[0] is { numberOfAmmo: 5, IsTimed: false, reqScore: <= 30 });
            // Zip pairs each level with the one after it. Distance must grow at each step, the
            // required score may stay level, and once a level is timed the later ones must be too,
            // with no more seconds than before.
            Assert.All(table.Zip(table[1..]), step => Assert.True(
                step.Second.targetDistance > step.First.targetDistance && step.Second.reqScore >= step.First.reqScore
                && (!step.First.IsTimed || (step.Second.IsTimed && step.Second.time <= step.First.time))));
        }
    }

    /// <summary>
    /// Each case changes only the first match in the shipped list, so one bad value must be enough
    /// to refuse it all. The limits show in pairs: 33 rounds are accepted, 34 and 0 are not.
    /// </summary>
    [Theory]
    [InlineData("<number>1</number>", "<anything/>", true)]
    [InlineData("<timed>False", "<timed> tRUE ", true)]
    [InlineData("<rounds>5", "<rounds>33", true)]
    [InlineData("<rounds>5", "<rounds>34", false)]
    [InlineData("<rounds>5", "<rounds>0", false)]
    [InlineData("<score>25", "<score>7.5", false)]
    [InlineData("<metres>10", "<metres>99999999999", false)]
    [InlineData("<timed>False", "<timed>1", false)]
    [InlineData("<seconds>0</seconds>", "", false)]
    [InlineData("<sniperLevel>.*", "", false)]
    [InlineData("<levels>", "<!DOCTYPE levels [<!ENTITY a 'b'>]><levels>", false)]
    public void AListIsReadOnlyIfItCanBePlayed(string pattern, string replacement, bool usable) =>
        Assert.Equal(usable, LevelList.Read(new Regex(pattern).Replace(Shipped, replacement, 1)) is not null);

    [Fact]
    public void ATimedLevelWithoutSecondsIsUntimed()
    {
        using var game = new Playthrough();
        game.GoToRange();
        // The level is replaced after the range has loaded its lists and before the level is
        // picked. The timer is asked for with -3 seconds, and must then neither show nor run.
        GameModeSelection.pistolLevels![0] = new(10, 5, 25, useTimer: true, time: -3);
        game.Lines("tap weapon_0\ntap level_0\nexpect text timeDisplay \"8\"\ntap btn_start\nwait 3\nexpect inactive timerHolder\nexpect LevelManagerScript.updateTime false");
    }

    [Fact]
    public void TheArrowKeysAimAndTheBreathSwaysEachNewGun()
    {
        using var game = new Playthrough();
        game.Lines("store gun0level1 1\nlevel 0 0");
        var rest = Error;
        Input.PostKey(Key.Down, down: true);
        game.Wait(0.5f);
        Input.PostKey(Key.Down, down: false);
        // Half a second of the key moves the aim by 0.125, a quarter of a unit per second. Error
        // grows because it is measured from the barrel, which goes down.
        Assert.Equal(0.125f, Error.Y - rest.Y, 0.005f);

        // Five shots use up the round. The next one gets no input at all, so a change in Error
        // there can come only from the sway.
        game.Lines("key space\nkey space\nkey space\nkey space\nkey space\nwait 1\ntap nextButton");
        game.StartRound();
        rest = Error;
        game.Wait(2.5f);
        Assert.InRange(Vector2.Distance(rest, Error), 0.01f, 0.4f);
    }

    [Fact]
    public void TheSkyKeepsOneToThreeCloudsAndCountsThemRight()
    {
        using var game = new Playthrough();
        game.GoToLevel(0, 0);
        var sky = Range.cloudManager.Get<CloudManagerScript>();
        // Forty looks 15 seconds apart cover ten minutes of game time, in which the counter must
        // agree with the clouds that are really active.
        for (int look = 0; look < 40; look++)
        {
            game.Wait(15);
            Assert.InRange(sky.activeClouds, 1, 3);
            Assert.Equal(sky.activeClouds, sky.clouds.Count(cloud => cloud.IsActive));
        }
    }

    [Theory, Trait("slow", "true")]
    [InlineData(0, 50)]
    [InlineData(10, 50)]
    [InlineData(4, 50)]
    [InlineData(17, 50)]
    [InlineData(2, 30)]
    public void StickAndFireAlonePassEveryLevel(int weapon, int levels)
    {
        using var game = new Playthrough();
        game.GoToLevel(weapon, 0);
        for (int level = 0; level < levels; level++)
        {
            PlayRound(game, steers: true);
            // A pass is recognised by the next level's entry in the store, which is checked after
            // the last level too.
            Assert.True(Store.GetInt($"gun{weapon}level{level + 1}") == 1, $"Level {level + 1}: {Range.currentScore} of {Range.requiredScore}");
            game.Tap("nextButton");
            if (level < levels - 1) game.StartRound();
        }
        Assert.NotNull(Scene.Find("roundOver"));
    }

    [Theory, Trait("slow", "true")]
    [InlineData(0, 50)]
    [InlineData(4, 50)]
    [InlineData(2, 30)]
    public void WithoutTheStickMostLevelsAreFailed(int weapon, int levels)
    {
        using var game = new Playthrough();
        game.GoToRange();
        int passed = 0;
        for (int level = 0; level < levels; level++)
        {
            // The level is unlocked by hand, so a failed one does not stop the run. A stored best
            // score is what marks a pass, and at most a fifth may have one: 10 of 50 or 6 of 30.
            Store.Set($"gun{weapon}level{level}", 1);
            game.GoToLevel(weapon, level);
            PlayRound(game, steers: false);
            if (Store.Has($"bestScoreGun{weapon}level{level}")) passed++;
            Range.numberOfFails = 0;
        }
        Assert.InRange(passed, 0, levels / 5);
    }

    /// <summary>Steers as a player with a tenth of a second between looks, and fires no more than twice a second.</summary>
    private static void PlayRound(Playthrough game, bool steers)
    {
        // The limit is counted in frames and equals two minutes of game time, so a round that
        // cannot end does not hang the test.
        long lastShot = 0, giveUp = Clock.Frame + 120 * Clock.FramesPerSecond;
        while (Range.RoundIsUnderWay && Clock.Frame < giveUp)
        {
            float radius = Range.precisionTarget.Get<Area>().Bounds.Size.X / 2;
            // The stick rests within 0.08 of the radius and a shot is allowed within 0.17, so a
            // steered aim comes to rest well inside the firing zone. Between looks the last tilt
            // stays in force. Without steering, shots go off wherever the gun points.
            if (steers && Clock.Frame % 6 == 0) Joystick.Tilt = Error.Length() > 0.08f * radius ? Vector2.Normalize(Error) : default;
            bool ready = Range.canFire && Clock.Frame - lastShot >= 30 && (!steers || Error.Length() < 0.17f * radius);
            if (ready) lastShot = Clock.Frame;
            if (ready) game.Press(Key.Space);
            else game.Frames();
        }
        game.Wait(1);
    }
}
