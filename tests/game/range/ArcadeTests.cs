/*
 * Plays the arcade games of the range with real taps on their targets and checks hit points,
 * combo, score and visibility. Start opens one game by name, AwaitTarget runs it until a target
 * can be hit without doubt, and Shoot taps that target where it stands at that moment. Scores and
 * combo are read from the one LevelManagerScript instance, which has to be looked up after Start
 * has brought the range up.
 */
namespace Brasslock.Tests;

public class ArcadeTests
{
    private static LevelManagerScript Range => LevelManagerScript.Instance!;

    [Theory]
    [InlineData("lanes")]
    [InlineData("balloons")]
    [InlineData("zombies")]
    [InlineData("rotating")]
    public void ATargetTakesItsHitPointsAndScoresThemTimesTheCombo(string name)
    {
        using var game = Start(name);
        int score = 0;
        // Eleven targets go past the combo's limit of 9, so the tenth and eleventh still multiply
        // by 9. Targets worth 2, 1 and 3 in a row would give 2 x 1 + 1 x 2 + 3 x 3 = 13.
        for (int downed = 1; downed <= 11; downed++)
        {
            var target = AwaitTarget(game);
            for (int left = target.value; left > 0; left--)
            {
                Assert.Equal((left, score), (target.HP, Range.score));
                // The tint follows the hit points left: yellow for 1, magenta for 2, red for 3.
                // The array has three entries, so a target worth more than 3 needs another colour
                // here.
                Assert.Equal(new[] { Signals.Yellow, Signals.Magenta, Signals.Red }[left - 1], target.Object.Get<Sprite>().Tint);
                Shoot(game, target);
            }
            score += target.value * Math.Min(downed, 9);
            Assert.Equal((Math.Min(downed, 9), score), (Range.combo, Range.score));
        }
    }

    [Theory]
    [InlineData("lanes")]
    [InlineData("balloons")]
    [InlineData("zombies")]
    [InlineData("rotating")]
    [InlineData("ducks")]
    [InlineData("moles")]
    public void AGameShowsTargetsWithinTwoSeconds(string name)
    {
        // Counted on screen: a target can be shown and still lie wholly behind the scenery in front.
        using var game = Start(name);
        int seen = 0;
        // Start has already waited half a second, so time begins at 0.5; the last of at most six
        // looks comes at two seconds.
        for (float time = 0.5f; time < 2 && seen < 2000; time += 0.25f)
        {
            game.Wait(0.25f);
            seen = TargetPixels(game);
        }
        Assert.True(seen >= 2000, $"{seen} pixels of targets two seconds after {name} began");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARotatingTargetGoesDownOnce(bool shotFirst)
    {
        using var game = Start("rotating");
        var (manager, target) = (Range.Object.Get<RotatingTargetManager>(), AwaitTarget(game));
        // New spawns are put off and the other holders switched off, so that only this target can
        // change the count of active targets.
        manager.spawnTime = 100;
        foreach (var other in manager.targets.Where(holder => holder != target.Object.Parent)) other.SetActive(false);
        // From 9 the count must come to 8. Were the hit and the time-out both counted, it would
        // come to 7.
        manager.activeTargets = 9;

        // Either way, its time runs out and shots land while it is still swinging down.
        game.Wait(((RotatingTargetScript)target).randomTimeBeforeDeactivation - (shotFirst ? 0.8f : 0.45f));
        // Five shots are more than the three hit points a target can have, so some land on one
        // that is already down and must score nothing.
        for (int shot = 0; shot < 5; shot++) Shoot(game, target);
        game.Wait(1);
        Assert.Equal((8, shotFirst ? target.value : 0, false), (manager.activeTargets, Range.score, target.Object.IsActive));
    }

    private static Playthrough Start(string name)
    {
        var game = new Playthrough();
        game.Lines($"store lastLookedWeapon 18\nrange\ntap arcade_{name}\nwait 0.5");
        return game;
    }

    /// <summary>An untouched target in the open, with no other in the line of fire.</summary>
    private static ArcadeTarget AwaitTarget(Playthrough game)
    {
        // The pattern with var always matches and only names the list, which the search needs
        // twice. A target qualifies with full hit points, well inside the screen, its holder not
        // tilted, and no other target within 2 units.
        ArcadeTarget? Find() => Scene.All<ArcadeTarget>() is var all ? all.Find(target =>
            target.HP == target.value && target.Object.Position is { X: > -7 and < 7, Y: > -3.5f and < 3.5f } place && target.Object.Parent!.LocalTilt == default
            && all.TrueForAll(other => other == target || Vector3.Distance(other.Object.Position, place) > 2)) : null;
        game.WaitUntil(() => Find() is not null, "a target", seconds: 60);
        return Find()!;
    }

    /// <summary>How much of the screen the targets fill where they are not hidden by the scenery in front.</summary>
    private static int TargetPixels(Playthrough game)
    {
        var sprites = Scene.All<ArcadeTarget>().SelectMany(target => target.Object.Components.OfType<Sprite>()).ToList();
        var tints = sprites.ConvertAll(sprite => sprite.Tint);
        // The scene is captured with the targets and again with their tints cleared. A pixel that
        // scenery covers is the same in both pictures and so is not counted. The tints are put
        // back afterwards, so the game can go on.
        using var shown = game.Capture();
        foreach (var sprite in sprites) sprite.Tint = default;
        using var bare = game.Capture();
        for (int i = 0; i < sprites.Count; i++) sprites[i].Tint = tints[i];
        return shown.Pixels.Zip(bare.Pixels).Count(pair => pair.First != pair.Second);
    }

    private static void Shoot(Playthrough game, ArcadeTarget target)
    {
        game.DownAt(ViewCamera.Main.WorldToScreen(target.Object.Position));
        game.Up();
    }
}
