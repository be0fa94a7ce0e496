using Brasslock.Content;

namespace Brasslock.Tests;

public class RangeOpeningTests
{
    public static TheoryData<int> Guns => [.. Enumerable.Range(0, RangeGun.All.Length)];

    /// <summary>
    /// A gun chosen on the range is made, and its code compiled, on another thread while the player picks a level and
    /// reads the briefing, so that the frame that starts the round finds it ready; the round starts with it as before.
    /// </summary>
    [Theory, MemberData(nameof(Guns))]
    public void TheChosenGunIsMadeWhileALevelIsPicked(int gun)
    {
        using var game = new Playthrough();
        game.PageTo(gun);
        game.Tap($"weapon_{gun}");
        var range = LevelManagerScript.Instance!;
        Assert.True(range.weapons[gun].IsPrepared, "the gun waits to be made until the round starts");
        game.Tap("level_0");
        game.StartRound();
        Assert.False(range.weapons[gun].IsPrepared);
        Assert.True(range.gun is { IsActive: true });
    }
}
