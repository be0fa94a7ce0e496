/*
 * Lays a text area over the left third of the screen, with a button that shows and hides it, if
 * the setting reads on, true or 1 in upper or lower case; otherwise it creates nothing.
 */
namespace Brasslock.Content;

/// <summary>The on-screen log, which every scene carries while the setting <c>console</c> is on.</summary>
internal static class LogConsole
{
    public static void AddIfWanted()
    {
        if (Host.Current.Setting("console").ToLowerInvariant() is not ("on" or "true" or "1")) return;

        // The console is measured in screen pixels.
        float pixel = 1 / Screen.UiScale, width = Screen.Width / 3 * pixel;
        var layer = Ui.Layer("Console");
        var area = layer.Place("console_text", Spot.Left(width / 2, 0, width, Screen.UiSize.Y)).Hidden();
        area.Image(null).Tint = Rgba.Black.Faded(0.75f);
        // Offsets run to a box's middle, so 40 pixels past the screen's centre puts the left edge
        // of this 80-pixel button on the centre line.
        var button = layer.Place("console_button", Spot.TopLeft((Screen.Width / 2 + 40) * pixel, -35 * pixel, 80 * pixel, 20 * pixel));
        button.Frame("plaque", 5);
        var console = layer.Add(new UIDebugScript
        {
            buttonText = button.Fill("text").Text(12 * pixel),
            textArea = area.Add(new Label { Size = 7.5f, LineHeight = 1.2f, Alignment = Alignment.Left, Wraps = true, HasShadow = false }),
        });
        button.Add(new Button(() => console.hide(!console.hidden)));
    }
}
