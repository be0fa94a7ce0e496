using SkiaSharp;

namespace Brasslock.Tests;

/// <summary>The long musket as it is seen: level, tilted for loading and kicking, it stays between the tool buttons.</summary>
public class MusketViewTests
{
    private (int Left, int Right) columns;

    private const string Rammed = "wait 2.6\nbutton 5\nwait 1.1\nbutton 2\nwait 0.5\nbutton 9\nwait 1";
    private const string Prime = "button 3\nbutton 3\nbutton 7\nwait 1.5\ntap setTrigger";

    [Theory]
    [InlineData(1024, 768, false)]
    [InlineData(1024, 768, true)]
    [InlineData(1280, 720, false)]
    [InlineData(1600, 720, false)]
    [InlineData(1600, 720, true)]
    public void ItStaysClearOfTheButtonsAndTheEdges(int width, int height, bool mirrored)
    {
        using var game = new Playthrough { ScreenSize = (width, height) };
        if (mirrored) game.Lines("setting 3 on");
        game.Open("Flintlock SP");
        game.Wait(0.5f);
        using (var bare = Hidden(game, [Scene.Get("MasterParent")])) columns = Columns(bare);
        AssertClear(game, "at rest");
        game.Lines("button 2\nwait 0.6");
        AssertClear(game, "tilted");
        game.Lines("button 8\nwait 2.5");
        AssertClear(game, "with the flask pouring");
        game.Lines($"{Rammed}\n{Prime}");
        int shots = _initScript_globalVar.ukupno_metaka;
        game.Down("trigger");
        for (int frame = 0; frame < 24; frame++)
        {
            AssertClear(game, $"{frame} frames into the kick");
            game.Frames();
        }
        game.Up();
        Assert.Equal(shots + 1, _initScript_globalVar.ukupno_metaka);
        game.Lines("wait 2\ntap build_btn\nwait 3");
        AssertClear(game, "with its build groups on");
    }

    /// <summary>Compares the screen with and without the weapon's parts: what they add must lie between the button columns and off the
    /// edges. Flash and smoke are left out; they may blow past the buttons.</summary>
    private void AssertClear(Playthrough game, string when)
    {
        var weapon = Scene.Get("MasterParent");
        using var without = Hidden(game, [weapon]);
        using var with = Hidden(game, [.. weapon.SelfAndBelow().Where(part => part.Find<Emitter>() is not null)]);
        var (left, right) = columns;
        for (int y = 0; y < with.Height; y++)
            for (int x = 0; x < with.Width; x++)
            {
                bool edge = y < 2 || y >= with.Height - 2, column = x <= left || x >= right;
                if ((edge || column) && Added(with.GetPixel(x, y), without.GetPixel(x, y)))
                    Assert.Fail($"the musket {when} reaches {(edge ? "the edge" : "a button column")} at {x},{y} on {with.Width}x{with.Height}");
            }
    }

    private static SKBitmap Hidden(Playthrough game, SceneObject[] parts)
    {
        var opacities = parts.Select(part => part.Opacity).ToArray();
        foreach (var part in parts) part.Opacity = 0;
        try { return game.Capture(); }
        finally { for (int i = 0; i < parts.Length; i++) parts[i].Opacity = opacities[i]; }
    }

    /// <summary>The inner edges of the two button columns, found as the lit pixels nearest the middle, with a little air.</summary>
    private static (int Left, int Right) Columns(SKBitmap screen)
    {
        int middle = screen.Width / 2, top = screen.Height / 5, bottom = screen.Height * 4 / 5;
        bool Lit(int x) => Enumerable.Range(top, bottom - top).Any(y => Bright(screen.GetPixel(x, y), 90));
        int left = Enumerable.Range(0, middle).Last(Lit), right = Enumerable.Range(middle, middle).First(Lit);
        return (left + 6, right - 6);
    }

    private static bool Added(SKColor with, SKColor without) =>
        Math.Abs(with.Red - without.Red) + Math.Abs(with.Green - without.Green) + Math.Abs(with.Blue - without.Blue) > 60;

    private static bool Bright(SKColor pixel, int level) => Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) > level;
}
