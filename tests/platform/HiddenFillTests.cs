namespace Brasslock.Tests;

/// <summary>What opaque pictures hide is not filled: the pictures beneath them and the clear; the backdrop goes first, whole, while the rest is gathered.</summary>
public sealed class HiddenFillTests : IDisposable
{
    private readonly Playthrough game = new();
    private readonly FillDevice device = new();
    private readonly Painter painter;

    public HiddenFillTests()
    {
        painter = new(device);
        game.Lines($"setting {Setting.Forest} on");
    }

    public static TheoryData<string> Weapons => EveryWeaponTests.Weapons;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// From the first frame that draws each weapon, the forest goes to the device first, whole, and the device is set to
    /// work on it before a cloud in front is gathered; as it covers the whole screen, nothing is cleared beneath it.
    /// </summary>
    [Theory, MemberData(nameof(Weapons))]
    public void TheForestIsFilledWhileTheCloudsAreGathered(string weapon)
    {
        game.Open(weapon);
        var cloud = Scene.Create("cloud").Add(new Cloud(device) { Order = 1000 });
        Assert.Equal(0, Frame().Clears);
        Assert.Equal(1, cloud.Seen.Starts);
        Assert.Equal(Screen.Width * Screen.Height, cloud.Seen.Filled, 0.001 * Screen.Width * Screen.Height);
    }

    /// <summary>
    /// In front of each weapon, a small turned picture, a little see-through so that it hides nothing itself, lies mostly
    /// beneath an opaque one: with that one opaque it fills little more than what shows around it, not its whole rectangle.
    /// </summary>
    [Theory, MemberData(nameof(Weapons))]
    public void APicturePartlyBeneathAnOpaqueOneFillsOnlyWhatShows(string weapon)
    {
        game.Open(weapon);
        var wall = Assets.Picture("ui/backdrop/wall").Scaled(0.2f);
        int nearest = Scene.Roots.SelectMany(root => root.SelfAndBelow()).SelectMany(part => part.Components.OfType<Sprite>()).Max(sprite => sprite.Order);
        var middle = Scene.Get("MasterParent").Position.Flat();
        var front = Scene.Create("front").Add(new Sprite(wall) { Order = nearest + 2 });
        front.Object.LocalPosition = new(middle, 0);
        var behind = Scene.Create("behind").Add(new Sprite(wall) { Order = nearest + 1, Tint = Rgba.White.Faded(0.99f) });
        (behind.Object.LocalPosition, behind.Object.LocalAngle) = (new(middle + wall.Bounds.Size / 4, 0), 10);
        double Fill(float opacity)
        {
            front.Tint = Rgba.White.Faded(opacity);
            behind.Enabled = false;
            double without = Frame().Filled;
            behind.Enabled = true;
            return Frame().Filled - without;
        }
        double whole = Fill(0.99f);
        Assert.InRange(Fill(1), 0, 0.75 * whole);
    }

    /// <summary>Nothing is drawn beneath the forest in the game itself, so a picture is put there; without the forest, the clear comes back.</summary>
    [Fact]
    public void APictureWhollyBeneathTheForestIsNotSent()
    {
        game.Open("Desert SP");
        var forest = ViewCamera.Main.Object.Children[0].Get<Sprite>();
        var without = Frame();
        var beneath = Scene.Create("beneath");
        beneath.Add(new Sprite(Assets.Picture("ui/backdrop/wall").Scaled(0.5f)) { Order = forest.Order - 1 });
        Assert.Equal(without, Frame());
        beneath.Get<Sprite>().Order = forest.Order + 1;
        Assert.True(Frame().Filled > without.Filled, "the picture is not drawn at all");
        forest.Picture = null;
        Assert.Equal(1, Frame().Clears);
    }

    /// <summary>The range's backdrops come from its hosts, not from the bake, and hide the clear from the first frame of a level all the same.</summary>
    [Fact]
    public void ADownloadedBackdropHidesTheClear()
    {
        game.Lines("level 0 0");
        Assert.Equal(0, Frame().Clears);
    }

    private (double Filled, int Clears) Frame()
    {
        device.Reset();
        painter.DrawScene();
        return (device.Total, device.Clears);
    }

    /// <summary>Draws nothing, but notes what the device had been sent by the time it was gathered.</summary>
    private sealed class Cloud(FillDevice device) : Drawable
    {
        public (int Starts, double Filled) Seen { get; private set; }

        protected override bool IsCloud => true;

        protected override void Draw(Painter painter, in Matrix3x2 placement, Rgba tint) => Seen = (device.Starts, device.Total);
    }
}
