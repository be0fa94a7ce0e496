using Brasslock.Content;

namespace Brasslock.Tests;

/// <summary>On every shape of screen the whole weapon, and the flash of its first shot, stay in sight: clear of the edges, and out from under the buttons.</summary>
public class WeaponFitTests
{
    private static readonly (int Width, int Height)[] Shapes = [(1024, 768), (1280, 720), (1600, 720)];

    public static TheoryData<string> Weapons => [.. Armoury.All.Select(design => design.Name)];

    [Theory, MemberData(nameof(Weapons))]
    public void AtRestWhileMadeReadyAndThroughItsFirstKick(string weapon)
    {
        List<string> faults = [];
        foreach (var (shape, mirrored) in Shapes.Select(shape => (shape, false)).Append((Shapes[^1], true)))
        {
            using var game = new Playthrough { ScreenSize = shape };
            if (mirrored) game.Lines("setting 3 on");
            game.Open(weapon);
            var watch = new FitWatch(game);
            watch.Check("just opened");
            game.MakeReady(weapon, watch.Look);
            watch.Closely = true;
            // The grenade is thrown, and its blast fills the screen by design.
            if (weapon != "Bomba") game.Fire(weapon, watch.Look);
            faults.AddRange(watch.Faults.Select(fault => $"{shape.Width}x{shape.Height}{(mirrored ? " mirrored" : "")}: {fault}"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void TheHeavyPistolsKickStaysOnScreenWithTheScopeOn()
    {
        using var game = new Playthrough { ScreenSize = (1600, 720) };
        game.Open("Desert SP");
        game.MakeReady("Desert SP");
        game.Fire("Desert SP");
        game.Lines("tap build_btn\nwait 2.5");
        int shots = _initScript_globalVar.ukupno_metaka;
        var watch = new FitWatch(game) { Closely = true };
        game.Fire("Desert SP", watch.Look);
        Assert.Equal(shots + 1, _initScript_globalVar.ukupno_metaka);
        Assert.True(watch.Faults.Count == 0, string.Join("; ", watch.Faults));
    }

    /// <summary>The long musket is bound by the width between the buttons at 4:3, so it is followed through its tilt, pour and build too.</summary>
    [Theory]
    [InlineData(1024, 768, false)]
    [InlineData(1024, 768, true)]
    [InlineData(1280, 720, false)]
    [InlineData(1600, 720, false)]
    [InlineData(1600, 720, true)]
    public void TheMusketStaysClearOfTheButtonsTiltedPouringKickingAndBuilt(int width, int height, bool mirrored)
    {
        using var game = new Playthrough { ScreenSize = (width, height) };
        if (mirrored) game.Lines("setting 3 on");
        game.Open("Flintlock SP");
        var watch = new FitWatch(game);
        game.Lines("button 2\nwait 0.6");
        watch.Check("tilted");
        game.Lines("button 8\nwait 2.5");
        watch.Check("with the flask pouring");
        game.Lines("wait 2.6\nbutton 5\nwait 1.1\nbutton 2\nwait 0.5\nbutton 9\nwait 1\nbutton 3\nbutton 3\nbutton 7\nwait 1.5\ntap setTrigger\nwait 5.5");
        int shots = _initScript_globalVar.ukupno_metaka;
        watch.Closely = true;
        game.Fire("Flintlock SP", watch.Look);
        Assert.Equal(shots + 1, _initScript_globalVar.ukupno_metaka);
        watch.Closely = false;
        game.Lines("tap build_btn\nwait 3");
        watch.Check("with its build groups on");
        Assert.True(watch.Faults.Count == 0, string.Join("; ", watch.Faults));
    }
}
