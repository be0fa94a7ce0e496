using Brasslock.Content;

namespace Brasslock.Tests;

public class OpeningTests
{
    public static TheoryData<string> Weapons => EveryWeaponTests.Weapons;

    /// <summary>
    /// A weapon's pictures are decoded and sent to the device while the menu still moves: the frame that first shows the
    /// weapon has almost nothing left to send.
    /// </summary>
    [Theory, MemberData(nameof(Weapons))]
    public void TheFrameThatShowsTheWeaponFindsItsPicturesReady(string weapon)
    {
        var device = new UploadTally();
        var painter = new Painter(device);
        long whenShown = 0, total = 0;
        bool made = false, shown = false;
        using var game = new Playthrough();
        game.Step = () =>
        {
            device.Bytes = 0;
            GameLoop.Step(painter);
            bool opening = Scene.Find<StatePlayer>("Panel_main-menu2")?.IsPlaying("away") == true || Scene.Find("_init") is not null;
            if (opening) total += device.Bytes;
            // The menu moves for a few frames of real time after the tap, and the decoding ahead takes real time too.
            if (opening && !made) Thread.Sleep(1000 / Clock.FramesPerSecond);
            // The weapon is made at the end of a frame, and first drawn in the next.
            if (made && !shown) (shown, whenShown) = (true, device.Bytes);
            made = Scene.Find("MasterParent")?.Children.Count > 0;
        };
        game.GoToMenu();
        total = 0;
        game.Open(weapon);
        Assert.True(shown && total > 0, "the weapon was never drawn");
        Assert.InRange(whenShown, 0, total / 10);
    }

    /// <summary>Counts the bytes that the painter sends, with no real device under it.</summary>
    private sealed class UploadTally : IRenderDevice
    {
        private readonly Dictionary<nint, long> sizes = [];

        public long Bytes { get; set; }
        public Vector2 OutputSize => Screen.Size;

        public nint CreateTexture(int width, int height)
        {
            nint handle = sizes.Count + 1;
            sizes[handle] = 4L * width * height;
            return handle;
        }

        public void Upload(nint texture, nint pixels, int rowBytes) => Bytes += sizes[texture];

        public void Release(nint texture)
        {
        }

        public void Clear(Rgba colour)
        {
        }

        public void Draw(nint texture, Blend blend, ReadOnlySpan<Vertex> triangles)
        {
        }
    }
}
