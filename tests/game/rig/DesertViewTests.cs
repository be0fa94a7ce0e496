/*
 * Captures the heavy pistol at several screen sizes and checks that no lit pixel touches the top
 * or bottom edge between the header's corners. One test walks through the dropped magazine, the
 * half-seated magazine and a shot without and with the scope, in that order, as each stage builds
 * on the last.
 */
using SkiaSharp;

namespace Brasslock.Tests;

/// <summary>The heavy gas pistol as it is seen: wider screens show it larger, and its kick climbs.</summary>
public class DesertViewTests
{
    /// <summary>The header's controls stand in the corners; the weapon must not reach the edges between them.</summary>
    private const int CornerWidth = 250;

    [Theory]
    [InlineData(1024, 768, false)]
    [InlineData(1280, 720, false)]
    [InlineData(1600, 720, false)]
    [InlineData(1600, 720, true)]
    public void TheMagazineAndTheKickStayOnScreen(int width, int height, bool mirrored)
    {
        using var game = new Playthrough { ScreenSize = (width, height) };
        if (mirrored) game.Lines("setting 3 on");
        game.Open("Desert SP");
        Assert.True(LitAtTheEdges(game) == 0, "the dropped magazine reaches the edge");
        game.Lines("button 4\nwait 1.2");
        Assert.True(LitAtTheEdges(game) == 0, "the half-seated magazine reaches the edge");
        game.Lines("shake\nwait 1\nbutton 2\nbutton 3");
        AssertTheKickStaysOnScreen(game, "");
        game.Lines("wait 1\ntap build_btn\nwait 2.5");
        AssertTheKickStaysOnScreen(game, "with the scope on ");
    }

    private static void AssertTheKickStaysOnScreen(Playthrough game, string how)
    {
        // The shot total is compared afterwards, since a gun that failed to fire would stay on
        // screen and prove nothing.
        int shots = _initScript_globalVar.ukupno_metaka;
        game.Down("trigger");
        for (int frame = 0; frame < 20; frame++)
        {
            // Looks before advancing, so frame 0 is the moment of the press.
            Assert.True(LitAtTheEdges(game) == 0, $"the weapon {how}reaches the edge {frame} frames into the kick");
            game.Frames();
        }
        game.Up();
        Assert.Equal(shots + 1, _initScript_globalVar.ukupno_metaka);
    }

    private static int LitAtTheEdges(Playthrough game)
    {
        using var picture = game.Capture();
        // Two rows at the top and two at the bottom. At a width of 1280, columns 250 to 1029 are
        // searched.
        int[] rows = [0, 1, picture.Height - 2, picture.Height - 1];
        return rows.Sum(y => Enumerable.Range(CornerWidth, picture.Width - 2 * CornerWidth).Count(x => Bright(picture.GetPixel(x, y))));
    }

    /// <summary>
    /// One channel above 60 is enough, so a strongly coloured pixel counts as well as a white one.
    /// </summary>
    private static bool Bright(SKColor pixel) => Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) > 60;
}
