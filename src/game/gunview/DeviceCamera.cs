/*
 * Opens the front or rear camera through the host and draws its latest picture on a square. TurnOn
 * closes the previous feed, lists the devices afresh and opens the chosen one. Tick then polls a
 * picture, which Draw paints and WaitForSize measures to set Tiling. A feed that will not play
 * ends in Fail, which turns the camera off and shows a notice. The field frontCam holds whichever
 * feed is open, the rear one included.
 */
namespace Brasslock.Game;

/// <summary>Shows a device camera's live picture on a square behind the weapon.</summary>
public sealed class DeviceCamera : Drawable
{
    private const int SmallestRealWidth = 100;

    private ICameraFeed? frontCam;
    private string frontCamName = "", rearCamName = "";
    private Texture? picture;

    /// <summary>The share of the picture's width that the square shows.</summary>
    public float Tiling { get; private set; } = 1;

    /// <summary>Whether the camera that is on is the front one; null while none is.</summary>
    public bool? ShowsFront { get; private set; }

    public void turnOnFrontCamera() => TurnOn(front: true);

    public void turnOnRearCamera() => TurnOn(front: false);

    public void turnOFF()
    {
        // Without this, a routine still waiting for a size would live on into the next camera's
        // run.
        StopRoutine(nameof(WaitForSize));
        frontCam?.Dispose();
        (frontCam, picture, ShowsFront, Enabled) = (null, null, null, false);
    }

    /// <summary>Covers the widest view, whatever the zoom is when the camera is first switched on.</summary>
    protected override void Started()
    {
        // Sized by the screen's longer side: at an aspect of 2 it is 4 * WholeView, while in
        // portrait the height alone decides.
        float side = 2 * btn_Zoom.WholeView * MathF.Max(1, Screen.Aspect);
        Object.LocalScale = new(side, side, 1);
    }

    /// <summary>A camera must not stay on where nobody sees it.</summary>
    protected override void Deactivated() => turnOFF();

    protected override void Tick()
    {
        picture = frontCam?.Poll();
        // Catches a feed that started well and stopped later.
        if (frontCam is { IsPlaying: false }) Fail();
    }

    protected override void Draw(Painter painter, in Matrix3x2 placement, Rgba tint)
    {
        // Cuts the share from the middle: a Tiling of 0.5625 shows the width from about 0.22 to
        // 0.78.
        if (picture is not null) painter.Quad(picture, Box.Around(default, Vector2.One), Box.Around(new(0.5f), new(Tiling, 1)), placement, tint);
    }

    private void TurnOn(bool front)
    {
        turnOFF();
        FindDevices();
        // Must follow turnOFF, which clears it.
        Enabled = true;
        string name = front ? frontCamName : rearCamName;
        if (name == "")
        {
            Log.Info($"no such camera as {name}");
            Notice.Show("no_camera");
            return;
        }
        Log.Info($"powering up this cam name: {name}");
        frontCam = Host.Current.Cameras.Open(name);
        // A null feed and one that is not playing are treated alike.
        if (frontCam is not { IsPlaying: true })
        {
            Fail();
            return;
        }
        Log.Info("isPlaying is now true ...........");
        ShowsFront = front;
        Run(WaitForSize(), nameof(WaitForSize));
        Object.LocalAngle = -frontCam.Rotation;
    }

    private void Fail()
    {
        turnOFF();
        Notice.Show("camera_refused");
    }

    private void FindDevices()
    {
        // Cleared first, so a device that has gone since the last call is not opened. Of several
        // devices facing the same way, the last listed wins.
        frontCamName = rearCamName = "";
        foreach (var (i, device) in Host.Current.Cameras.List().Index())
        {
            Log.Info($"... {i} devices[i].name:{device.Name}");
            if (device.FacesFront) frontCamName = device.Name;
            else rearCamName = device.Name;
            Log.Info($"that's a {(device.FacesFront ? "front" : "rear")} camera .. {device.Name}");
        }
    }

    private IEnumerable<Wait> WaitForSize()
    {
        // A null picture fails the pattern too, so this also waits for the first picture to
        // arrive.
        while (picture is not { Width: >= SmallestRealWidth })
        {
            Log.Info("the width/height values are not yet ready.");
            Log.Info($"{picture?.Width ?? 0} {picture?.Height ?? 0}");
            yield return Wait.NextFrame;
        }
        Log.Info("the width/height values are now meaningful.");
        Log.Info($"{picture.Width} {picture.Height}");
        // Makes the visible part square: 1280 by 720 gives 0.5625. A picture of 720 by 1280 would
        // give 1.78 and is held at 1.
        Tiling = MathF.Min(1, (float)picture.Height / picture.Width);
        if (Tiling < 1) Log.Info($"usual situation, raw shape is landscape. newTilingFactor {Tiling}");
    }
}
