namespace Brasslock.Platform;

public sealed record CameraDevice(string Name, bool FacesFront);

/// <summary>The machine's cameras. None is touched before it is asked for.</summary>
public interface ICameras
{
    IReadOnlyList<CameraDevice> List();

    /// <summary>Starts a camera, or returns null if it cannot be had.</summary>
    ICameraFeed? Open(string name);
}

/// <summary>A running camera; disposing of it switches the camera off.</summary>
public interface ICameraFeed : IDisposable
{
    /// <summary>False once the system or the player has refused it.</summary>
    bool IsPlaying { get; }

    /// <summary>Degrees clockwise that the picture must be turned to stand upright.</summary>
    float Rotation { get; }

    /// <summary>The newest picture, or null before the first.</summary>
    Texture? Poll();
}
