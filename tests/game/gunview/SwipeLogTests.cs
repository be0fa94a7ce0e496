/*
 * Swipes the open weapon's background and compares the four direction lines of the log, in order,
 * with those expected.
 */
namespace Brasslock.Tests;

public class SwipeLogTests
{
    /// <summary>
    /// A positive dy is up; 40 sideways is too little to log a second line.
    /// </summary>
    [Theory]
    [InlineData(150, 150, "up swipe", "MoveRight")]
    [InlineData(-150, -150, "down swipe", "MoveLeft")]
    [InlineData(40, -150, "down swipe", null)]
    public void ASwipeIsLoggedUpOrDownFirstThenSideways(float dx, float dy, string first, string? second)
    {
        using var game = new Playthrough();
        game.Lines($"open \"Desert SP\"\nmark\nswipe MasterParent_drag {dx} {dy}");
        string[] said = [.. game.Since.LogLines.Where(line => line is "up swipe" or "down swipe" or "MoveRight" or "MoveLeft")];
        Assert.Equal(second is null ? [first] : [first, second], said);
    }
}
