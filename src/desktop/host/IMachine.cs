namespace Brasslock.Desktop;

/// <summary>What the desktop host asks of the computer itself; a run with no window has a stand-in.</summary>
public interface IMachine : ICameras
{
    bool OpenInBrowser(string address);

    /// <summary>A short rumble of the gamepad; false when none is connected.</summary>
    bool Rumble();
}
