/*
 * Builds the download dialog and the menu button that leads to it. NetworkConnectionScript sits on
 * the dialog's panel and receives the labels and buttons it works with, while the menu button
 * calls its EnterRange. Both refusing and confirming simply hide the panel.
 */
namespace Brasslock.Content;

/// <summary>The menu's way to the range: its button, and the prompt that comes first when there is something to download.</summary>
internal static class DownloadPrompt
{
    /// <summary>How far above the bottom of their box the script puts the buttons.</summary>
    private const float ButtonHeight = 120;

    public static void Build(SceneObject firstPage, SceneObject panels)
    {
        var board = panels.Dialog("PanelDownload", "range", 440, 240);
        var panel = board.Parent!;
        // The box is centred 50 above the board's bottom and reaches 120 below that, so a button
        // 120 above the box's bottom lands at 50 on the board.
        var buttons = board.Place("buttons", Spot.Bottom(0, 50, 0, 2 * ButtonHeight));
        board.Place("network", Spot.Centre(-54, 68, 100, 20)).Text(13, Alignment.Right, Ui.Faded).Says("range_network");
        // The prompt variable cannot be used inside its own initializer, so the download button
        // sends its message to the panel by name; the compiler will not notice if that name goes
        // stale. The middle button overlaps the other two, so it needs them hidden.
        var prompt = panel.Add(new NetworkConnectionScript
        {
            connectionTypeText = board.Place("connectionTypeText", Spot.Centre(74, 68, 140, 20)).Title(13, Alignment.Left),
            statusText = board.Place("statusText", Spot.Centre(0, 10, 360, 80)).Text(15),
            okButton = Choice("okButton", 0, "Ok", () => panel.SetActive(false), bright: true),
            dontDownloadButton = Choice("dontDownloadButton", -96, "Not Now", () => panel.SetActive(false), bright: false),
            downloadButton = Choice("downloadButton", 96, "Download", () => panel.Send("NotifiedAboutDownload"), bright: true),
        });
        firstPage.TextButton("btn_range", Spot.Centre(205, -48, 220, 44), "range", prompt.EnterRange);

        SceneObject Choice(string name, float x, string text, Action action, bool bright)
        {
            var box = buttons.Place(name, Spot.Bottom(x, ButtonHeight, 180, 42));
            box.Frame(bright ? "plaque-bright" : "plaque");
            box.Fill($"{name}_text").Title(15, colour: bright ? Ui.Ink : Ui.Gold).Text = text;
            return box.Answering(new Button(action)).Object;
        }
    }
}
