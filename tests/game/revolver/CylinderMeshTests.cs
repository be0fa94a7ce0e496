/*
 * Checks that drawing a steady frame of the open, filled revolver allocates no managed memory,
 * using a device that does nothing.
 */
namespace Brasslock.Tests;

public class CylinderMeshTests
{
    [Fact]
    public void DrawingTheOpenCylinderAllocatesNothing()
    {
        using var game = new Playthrough();
        game.Lines("open \"Revolver SP\"\nbutton 3\nbutton 6\nwait 1.5");
        var painter = new Painter(new BlindDevice());
        // Pictures decoded ahead on other threads reach the device over the next frames: the steady frame is the one measured.
        for (int frame = 0; frame < 30; frame++)
        {
            painter.DrawScene();
            Thread.Sleep(10);
        }
        // The counter covers this thread only, so what decoding threads allocate meanwhile does
        // not disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        painter.DrawScene();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Its methods are empty or return constants, so an allocation that is counted comes from the
    /// painter or the scene.
    /// </summary>
    private sealed class BlindDevice : IRenderDevice
    {
        public System.Numerics.Vector2 OutputSize => new(1280, 720);

        public nint CreateTexture(int width, int height) => 1;

        public void Upload(nint texture, nint pixels, int rowBytes) { }

        public void UploadPart(nint texture, PixelArea area, nint pixels, int rowBytes) { }

        public void Release(nint texture) { }

        public void Clear(Rgba colour) { }

        public void Draw(nint texture, Blend blend, ReadOnlySpan<Vertex> triangles) { }
    }
}
