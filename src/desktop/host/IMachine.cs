namespace Brasslock.Desktop;

/// <summary>What the desktop host asks of the computer itself; a run with no window has a stand-in.</summary>
public interface IMachine
{
    bool OpenInBrowser(string address);
}
