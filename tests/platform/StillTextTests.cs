namespace Brasslock.Tests;

/// <summary>Text that stands still is drawn from one picture of its letters, with the very pixels that the letters give.</summary>
public sealed class StillTextTests : IDisposable
{
    private const int StillFor = 40;

    private readonly Playthrough game = new();
    private readonly PixelDevice device = new();
    private readonly Painter painter;

    public StillTextTests() => painter = new(device);

    public static TheoryData<string> Views => ["menu", .. EveryWeaponTests.Weapons];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The same moment drawn twice, when the text first shows and once it has stood still: the second sends fewer
    /// triangles, and no channel of any pixel differs by more than the rounding of the layers.
    /// </summary>
    [Theory, MemberData(nameof(Views))]
    public void StillTextLooksAsItsLettersDo(string view)
    {
        if (view == "menu") game.GoToMenu();
        else game.Open(view);
        var (letters, lettersTriangles) = Frame();
        device.Draws = false;
        for (int i = 0; i < StillFor; i++) painter.DrawScene();
        device.Draws = true;
        var (together, togetherTriangles) = Frame();

        Assert.InRange(togetherTriangles, 0, lettersTriangles - 8);
        int most = 0, at = 0;
        for (int i = 0; i < letters.Length; i++)
            if (Math.Abs(letters[i] - together[i]) > most) (most, at) = (Math.Abs(letters[i] - together[i]), i);
        Assert.True(most <= 2, $"{most}/255 apart at ({at / 4 % (int)Screen.Size.X}, {at / 4 / (int)Screen.Size.X})");
    }

    private (byte[] Pixels, int Triangles) Frame()
    {
        device.Triangles = 0;
        painter.DrawScene();
        return ([.. device.Frame], device.Triangles);
    }
}
