namespace Brasslock.Tests;

public class SpinningPartTests
{
    /// <summary>No template has the plain spinner, so it is shown on an altered one: it turns at its own rate of game time.</summary>
    [Theory]
    [InlineData(20, 180)]
    [InlineData(10, 90)]
    public void ThePlainSpinnerTurnsAboutItsOwnUpAxisAtItsRate(int slider, float degreesInTwoSeconds)
    {
        using var game = new Playthrough();
        game.Lines($"store slider {slider}.0");
        game.Alterations.Add(weapon => weapon.AddChild("rotor", new(0, 3)).Add(new _rotate { RotationSpeed = 90 }));
        game.Open("Desert SP");
        var rotor = Scene.Get("rotor");
        float start = rotor.LocalTilt.Y;
        game.Lines("frames 120");
        Assert.Equal((start + degreesInTwoSeconds) % 360, rotor.LocalTilt.Y, 0.5f);
        Assert.Equal(0, rotor.LocalTilt.X);
    }
}
