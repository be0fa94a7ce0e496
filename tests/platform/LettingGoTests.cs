namespace Brasslock.Tests;

public class LettingGoTests
{
    private const int Turn = 10;

    /// <summary>
    /// Each weapon's view drawn by turns with the menu's full-screen wall, ten frames of each, as the benchmark draws its
    /// floor frames between those it measures: neither is let go between its turns, so no frame has to decode again what
    /// the device held a moment before, the wall, the forest or a part of the weapon.
    /// </summary>
    [Fact]
    public void AViewDrawnByTurnsWithAnotherPictureKeepsItsPictures()
    {
        var painter = new Painter(new TallyDevice());
        var wall = Assets.Picture("ui/backdrop/wall");
        List<string> again = [];
        using var game = new Playthrough { Step = () => GameLoop.Step(painter) };
        game.Lines($"setting {Setting.Forest} on");
        // The first turn of each brings the pictures that were let go while the other view was shown.
        void Count(int turn, string frame)
        {
            if (turn > 0 && painter.DecodedAgainInFrame > 0) again.Add($"{painter.DecodedAgainInFrame} in {frame}");
        }
        foreach (string weapon in EveryWeaponTests.Weapons)
        {
            game.Open(weapon, settle: 0.5f);
            for (int turn = 0; turn < 4; turn++)
            {
                for (int i = 0; i < Turn; i++)
                {
                    game.Frames(1);
                    Count(turn, weapon);
                }
                for (int i = 0; i < Turn; i++)
                {
                    painter.DrawPicture(wall);
                    Count(turn, $"the wall beside {weapon}");
                }
            }
        }
        Assert.True(again.Count == 0, "decoded again: " + string.Join(", ", again));
    }
}
