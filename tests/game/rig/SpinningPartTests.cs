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

    /// <summary>The wheel comes back from behind the settings with the pressure of a chambered shell, and without it when there is none.</summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("button 5\nwait 1.5\nbutton 2\nwait 1.5", true)]
    public void TheKnifeCannonsWheelHissesAgainAtOnceWhileAShellIsChambered(string steps, bool hisses)
    {
        using var game = new Playthrough();
        game.Open("RucniBacac");
        game.Lines($"{steps}\ntap btn_settings_gun\nwait 0.3\nkey escape\nframes 2");
        Assert.Equal(hisses, Scene.Get<SoundSource>("Gauge1").IsPlaying);
    }
}
