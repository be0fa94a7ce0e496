namespace Brasslock.Tests;

/// <summary>Tool button 1 fires for as long as a finger rests on it, however the finger came there.</summary>
public class ToolButtonTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFingerSlidOntoTheFireButtonFiresUntilItSlidesOffOrLifts(bool liftsOnTheButton)
    {
        using var game = new Playthrough();
        game.Open("AK47 SP");
        game.MakeReady("AK47 SP");
        var button = Scene.Get(_toolScript.ButtonName(1));
        var beside = Beside(button);
        game.DownAt(beside);
        game.MoveTo(() => Finger.CentreOf(button), frames: 4);
        game.Mark();
        game.Wait(0.5f);
        int whileOn = Shots(game);
        Assert.True(whileOn >= 3, $"expected automatic fire while the finger rests on the button, got {whileOn} shots");
        if (liftsOnTheButton) game.Up();
        else game.MoveTo(() => beside, frames: 4);
        game.Mark();
        game.Wait(0.5f);
        Assert.Equal(0, Shots(game));
        Assert.False(mguntrigger.pressed);
        if (!liftsOnTheButton) game.Up();
    }

    private static int Shots(Playthrough game) => _initScript_globalVar.ukupno_metaka - game.Since.ShotsAtMark;

    /// <summary>A point next to the button where a finger touches only the background, which pans the weapon when zoomed in.</summary>
    private static Vector2 Beside(SceneObject button)
    {
        var point = Finger.CentreOf(button) + new Vector2(90, 0);
        Assert.Equal("MasterParent_drag", Pointer.Pick(point)?.Name);
        return point;
    }
}
