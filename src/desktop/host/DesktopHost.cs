using Brasslock.Game;

namespace Brasslock.Desktop;

/// <summary>
/// The desktop in the place of the phone's host. It counts as the device, so every call is made, and logged.
/// Adverts and analytics are no more than that log line.
/// </summary>
public sealed class DesktopHost(IReadOnlyDictionary<string, string> settings, IMachine machine) : IHost
{
    /// <summary>No more than three flashes in any second, for the player's eyes.</summary>
    private const int FramesBetweenFlashes = Clock.FramesPerSecond / 3 + 1;

    private long? lastFlash;

    public event Action<string>? Called;

    public bool IsDevice => true;
    public Reachability Reachability => Reachability.Local;
    public (int Rotation, int Orientation) Display => (orient.ROTATION_0, orient.ORIENTATION_LANDSCAPE);
    public ICameras Cameras => machine;
    public bool WantsToQuit { get; private set; }

    private static string VideoListener => Scene.Name == "range" ? "GameModeSelection" : "GameModeSelectionNEW";

    public string Setting(string name) => settings.GetValueOrDefault(name, "");

    public bool Call(string method, string? argument)
    {
        Log.Info($"Host: {method}({argument})");
        Called?.Invoke(method);
        switch (method)
        {
            case "HasCameraaPremission": return true;
            case "RequestCameraPremission": Host.Answer("_globals", "GivePremissionToCameraFromAS", "true"); break;
            case "Vibrate": Rumble(switchedOn: argument == Host.RumbleSwitchedOn); break;
            case "Flash": Flash(); break;
            case "ImaLiVideoReward": Host.Answer(VideoListener, "IzAS_statusRewardVideo", "ima"); break;
            case "ShowRewardVide0": Host.Answer(VideoListener, "IzAS_OdgledaoVideo"); break;
            case "show_custom_exit": start_init.Instance.PanelEXIT.SetActive(true); break;
            case "RateOnBack" when Setting("storePage") != "": start_init.Instance.rateMenu.SetActive(true); break;
            case "Rate": OpenAddress(Setting("storePage")); break;
            case "Share": OpenAddress(Setting("sharePage")); break;
            case "More": OpenAddress(Setting("morePage")); break;
        }
        return false;
    }

    public void OpenAddress(string address)
    {
        if (address == "") Notice.Show("no_address");
        else if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https")) Notice.Show("bad_address");
        else if (!machine.OpenInBrowser(page.AbsoluteUri)) Notice.Show("no_browser");
    }

    public void Quit() => WantsToQuit = true;

    /// <summary>A missing gamepad is told of when the player switches the rumble on, not at the shots, where the notice would cover the hands.</summary>
    private void Rumble(bool switchedOn)
    {
        if (!machine.Rumble() && switchedOn) Notice.Show("no_gamepad");
    }

    private void Flash()
    {
        if (Clock.Frame - lastFlash is >= 0 and < FramesBetweenFlashes) return;
        lastFlash = Clock.Frame;
        Scene.Find<ClipPlayer>("ScreenFlash")?.Play("screenFlash", from: 0, speed: 1 / Clock.Scale);
    }
}
