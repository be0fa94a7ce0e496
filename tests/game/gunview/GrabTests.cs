namespace Brasslock.Tests;

/// <summary>A part drawn to be taken by the finger takes it where the player sees it.</summary>
public class GrabTests
{
    /// <summary>The finger goes down on the middle of the part as drawn, and works what that part seems to be.</summary>
    [Theory]
    [InlineData("SPAS SP", "bellows", "move -150 0\nup", "gizmoShotgun.desno false")]
    [InlineData("SPAS SP", "rel_button", "move -150 0\nup", "gizmoShotgun.desno false")]
    public void ThePartTakesTheFingerWhereItIsDrawn(string weapon, string drawn, string then, string worked)
    {
        using var game = new Playthrough();
        game.Open(weapon);
        var part = Scene.Get(drawn);
        game.DownAt(part.Get<Sprite>().Picture!.Bounds.Through(part.ScreenMatrix).Centre);
        game.Lines($"{then}\nwait 0.3\nexpect {worked}");
    }
}
