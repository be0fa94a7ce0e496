namespace Brasslock.Desktop;

/// <summary>The desktop in the place of the phone's host. It counts as the device, so every call is made, and logged.</summary>
public sealed class DesktopHost(IReadOnlyDictionary<string, string> settings, IMachine machine) : IHost
{
    public event Action<string>? Called;

    public bool IsDevice => true;
    public Reachability Reachability => Reachability.Local;
    public bool WantsToQuit { get; private set; }

    public string Setting(string name) => settings.GetValueOrDefault(name, "");

    public bool Call(string method, string? argument)
    {
        Log.Info($"Host: {method}({argument})");
        Called?.Invoke(method);
        switch (method)
        {
            case "HasCameraaPremission":
                return true;
            case "RequestCameraPremission":
                Host.Answer("_globals", "GivePremissionToCameraFromAS", "true");
                break;
            case "show_custom_exit":
                Game.start_init.Instance.PanelEXIT.SetActive(true);
                break;
        }
        return false;
    }

    public void OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var parsed) && parsed.Scheme is "http" or "https") machine.OpenInBrowser(parsed.AbsoluteUri);
        else Log.Warning($"Not a web address: '{address}'");
    }

    public void Quit() => WantsToQuit = true;
}
