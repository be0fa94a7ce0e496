namespace Brasslock.Tests;

public class LeverTests
{
    /// <summary>Each step is a way (right, up, left, down, or the tool button) and where it leaves the lever: safe, 1 or 2.</summary>
    [Theory]
    [InlineData("", "ls r1 r1 ls u1 ds b1 bs")]
    [InlineData("invert", "rs l1 rs d1 us")]
    [InlineData("vertical", "rs u1 l1 ds")]
    [InlineData("threeStates", "rs us l1 d1 l2 u2 l2 r1 rs d1 l2 d1 us b1 b2 bs")]
    [InlineData("threeStates xm8", "ls us r1 r2 r2 d2 u1 d2 l1 ls d1 us")]
    public void TheLeverFollowsItsTable(string flags, string steps)
    {
        using var game = new Playthrough();
        foreach (string flag in flags.Split(' ', StringSplitOptions.RemoveEmptyEntries)) game.Lines($"alter swipeHoriz.{flag} true");
        game.Open("Desert SP");
        Assert.Equal(steps, string.Join(' ', steps.Split(' ').Select(step =>
        {
            game.Lines(step[0] switch { 'r' => "swipe lock 90 0", 'l' => "swipe lock -90 0", 'u' => "swipe lock 0 90", 'd' => "swipe lock 0 -90", _ => "button 3" });
            game.Wait(0.2f);
            return $"{step[0]}{(swipeHoriz.locked ? 's' : swipeHoriz.auto ? '1' : '2')}";
        })));
    }
}
