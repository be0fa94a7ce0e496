using Brasslock.Content;

namespace Brasslock.Tests;

/// <summary>On every shape of screen the whole weapon stays in sight: clear of the edges, and out from under the buttons.</summary>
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
}
