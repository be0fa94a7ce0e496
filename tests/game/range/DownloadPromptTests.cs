/*
 * Opens the range's download prompt under a network state chosen by the test, by starting the game
 * again on a host that wraps the playthrough's own.
 */
namespace Brasslock.Tests;

/// <summary>The prompt on networks that the desktop's host never reports.</summary>
public class DownloadPromptTests
{
    [Theory]
    [InlineData(Reachability.Carrier, """
        expect text connectionTypeText "Carrier Data"
        tap downloadButton
        wait 2
        expect text downloadButton "Download Anyway"
        tap downloadButton
        wait 1.1
        expect inactive btn_range
        """)]
    [InlineData(Reachability.None, """
        expect text connectionTypeText "Not Connected"
        expect inactive downloadButton
        tap okButton
        expect inactive PanelDownload
        """)]
    public void ThePromptFollowsTheNetwork(Reachability network, string script)
    {
        using var game = new Playthrough();
        game.Settings["rangeHost"] = "http://127.0.0.1:9";
        game.Start();
        // This second boot must follow Start, which provides the host to wrap. On carrier data the
        // first tap on the button only changes its text to a warning, and the second one starts
        // the download.
        GameLoop.Boot(new(new NetworkedHost(game.Host, network), 1280, 720, DataFolder.Location), Content.GameContent.Catalogue);
        game.Lines("menu\ntap btn_range\nwait 0.1\n" + script);
    }

    /// <summary>
    /// The record's own Reachability property fulfils that member of IHost; the other members pass
    /// straight to the wrapped host.
    /// </summary>
    private sealed record NetworkedHost(IHost Desktop, Reachability Reachability) : IHost
    {
        public bool IsDevice => Desktop.IsDevice;
        public (int Rotation, int Orientation) Display => Desktop.Display;
        public ICameras Cameras => Desktop.Cameras;

        public bool Call(string method, string? argument) => Desktop.Call(method, argument);

        public string Setting(string name) => Desktop.Setting(name);

        public void OpenAddress(string address) => Desktop.OpenAddress(address);

        public void Quit() => Desktop.Quit();
    }
}
