using SkiaSharp;

namespace Brasslock.Tests;

public class CylinderFaceTests
{
    /// <summary>A cartridge head's radius in the drawing, in world units.</summary>
    private const float HeadRadius = 26 / Drawing.PixelsPerUnit;

    /// <summary>The face of the swung-out cylinder shows each cartridge as brightly as the rear view does, so live, fired and empty read at a glance there too.</summary>
    [Theory]
    [InlineData(false), InlineData(true)]
    public void TheSwungOutFaceShowsTheCartridgesAsBrightlyAsTheRearView(bool mirrored)
    {
        using var game = new Playthrough();
        game.Lines($"setting 3 {(mirrored ? "on" : "off")}\nopen \"Revolver SP\"\nbutton 3\nbutton 5\nwait 1.4\nbutton 5\nwait 1.4\nbutton 3\ntap trigger\nwait 0.4\nbutton 3\nwait 1.5");
        var cylinder = Scene.Get("barel3d");
        var face = cylinder.Get<CylinderMesh>().Turning * cylinder.Get<CylinderFace>().StillFace * cylinder.ScreenMatrix;
        using var picture = game.Capture();

        var model = Scene.Get("skripta").Get<guncontrol>();
        Sprite[] heads = [model.metak1, model.metak2, model.metak3, model.metak4, model.metak5, model.metak6];
        var byState = Enumerable.Range(1, 6).ToLookup(chamber => guncontrol.State(chamber), chamber => heads[chamber - 1].Object);
        float OnFace(int state) => Brightness(picture, byState[state].First().LocalMatrix * face);
        float InRearView(int state) => Brightness(picture, byState[state].First().ScreenMatrix);

        foreach (int state in (int[])[guncontrol.Live, guncontrol.Fired]) Assert.InRange(OnFace(state), 0.8f * InRearView(state), 1.25f * InRearView(state));
        Assert.InRange(OnFace(guncontrol.Live), 1.5f * OnFace(guncontrol.Fired), float.MaxValue);
        Assert.InRange(OnFace(guncontrol.Fired), 1.5f * OnFace(guncontrol.Empty), float.MaxValue);
    }

    /// <summary>The mean of the three channels over a head's disc, as a head placed by <paramref name="toScreen"/> covers it.</summary>
    private static float Brightness(SKBitmap picture, Matrix3x2 toScreen)
    {
        float sum = 0;
        int count = 0;
        for (float x = -HeadRadius; x <= HeadRadius; x += HeadRadius / 6)
            for (float y = -HeadRadius; y <= HeadRadius; y += HeadRadius / 6)
            {
                if (x * x + y * y > HeadRadius * HeadRadius) continue;
                var point = Vector2.Transform(new(x, y), toScreen);
                var pixel = picture.GetPixel((int)point.X, picture.Height - 1 - (int)point.Y);
                (sum, count) = (sum + (pixel.Red + pixel.Green + pixel.Blue) / 3f, count + 1);
            }
        return sum / count;
    }
}
