using Brasslock.Desktop;

namespace Brasslock.Playtest;

/// <summary>A computer that only notes what it is asked to do.</summary>
public sealed class StandInMachine : IMachine
{
    public List<string> OpenedAddresses { get; } = [];

    public bool OpenInBrowser(string address)
    {
        OpenedAddresses.Add(address);
        return true;
    }
}
