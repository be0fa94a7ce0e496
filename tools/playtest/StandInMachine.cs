/*
 * Stands in for the computer behind the game's host, so that a script can check what the game
 * asked for and decide what it finds. Requests go into lists and counters, while Cameras and
 * HasGamepad are set from outside. An opened camera yields a feed that shows nothing at first and
 * then one plain picture.
 */
using Brasslock.Desktop;
using SkiaSharp;

namespace Brasslock.Playtest;

/// <summary>A computer that only notes what it is asked to do. It has no gamepad and no camera at first; its cameras show one colour.</summary>
public sealed class StandInMachine : IMachine
{
    public static readonly SKColor CameraColour = SKColors.Teal;

    public List<string> OpenedAddresses { get; } = [];
    public List<CameraDevice> Cameras { get; } = [];
    public List<string> RunningCameras { get; } = [];
    public int CameraQueries { get; private set; }
    public int Rumbles { get; private set; }
    public bool HasGamepad { get; set; }

    public bool OpenInBrowser(string address)
    {
        OpenedAddresses.Add(address);
        return true;
    }

    public bool Rumble()
    {
        // Counted even without a gamepad; only the answer depends on there being one.
        Rumbles++;
        return HasGamepad;
    }

    public IReadOnlyList<CameraDevice> List()
    {
        CameraQueries++;
        // The list itself and not a copy, so a camera added later also shows in a list already
        // handed out.
        return Cameras;
    }

    public ICameraFeed? Open(string name)
    {
        // Any name opens, listed in Cameras or not, and stays here until its feed is disposed of.
        RunningCameras.Add(name);
        return new Feed(() => RunningCameras.Remove(name));
    }

    private sealed class Feed(Action closed) : ICameraFeed
    {
        private const int WarmUpFrames = 3;

        private readonly Texture picture = new(new SKBitmap(Texture.Layout(640, 480)));
        private int polls;

        public bool IsPlaying => true;
        public float Rotation => 0;

        public Texture? Poll()
        {
            // The first two polls give null. The third paints the picture, and later ones return
            // that same texture.
            if (++polls == WarmUpFrames) picture.Bitmap!.Erase(CameraColour);
            return polls < WarmUpFrames ? null : picture;
        }

        public void Dispose() => closed();
    }
}
