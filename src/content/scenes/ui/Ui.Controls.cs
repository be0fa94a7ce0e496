namespace Brasslock.Content;

// The controls, each with its hover and press feedback.
public static partial class Ui
{
    /// <summary>A plaque with a word on it; the bright one is the screen's main action.</summary>
    public static Button TextButton(this SceneObject parent, string name, Spot spot, string key, Action action, bool bright = false)
    {
        var box = parent.Place(name, spot);
        box.Frame(bright ? "plaque-bright" : "plaque");
        box.Fill($"{name}_text").Title(MathF.Min(17, 0.38f * spot.Height), colour: bright ? Ink : Gold).Says(key);
        return box.Answering(new Button(action));
    }

    public static Button RoundButton(this SceneObject parent, string name, Spot spot, Picture icon, Action action)
    {
        var box = parent.Place(name, spot);
        box.Image(Art("round"));
        box.Fill($"{name}_icon").Image(icon);
        return box.Answering(new Button(action));
    }

    /// <summary>A square plate with a small word under its picture, as the gun view's controls are. The caller adds the control. With no picture it is a tool button, which each weapon fills.</summary>
    public static SceneObject Plate(this SceneObject parent, string name, Spot spot, Picture? picture, string? key = null)
    {
        var box = parent.Place(name, spot);
        box.Image(picture);
        if (picture is null) box.Fill("job_icon").Image(null).Enabled = false;
        // Large enough to read on a 4:3 screen, where a plate is smallest; a long word is drawn smaller to stay on its plate.
        var caption = box.Place($"{name}_text", Spot.Bottom(0, 8.6f, spot.Width - 5, 10)).Add(new Label { Size = 8.8f, Face = Face.Bold, Tint = Parchment, Shrinks = true });
        if (key is not null) caption.Says(key);
        return box;
    }

    /// <summary>A plate that glows while it is on.</summary>
    public static Toggle PlateToggle(this SceneObject parent, string name, Spot spot, Picture picture, string key, Action action)
    {
        var box = parent.Plate(name, spot, picture, key);
        var toggle = box.Answering(new Toggle(action));
        var lit = box.Fill("lit").Image(Art("plate-lit"));
        lit.Blend = Blend.Additive;
        box.Add(new Linkage(() => lit.Enabled = toggle.IsOn));
        return toggle;
    }

    /// <summary>A labelled lamp. The whole row takes the click.</summary>
    public static Toggle Switch(this SceneObject parent, string name, Spot spot, string key, Action? action = null)
    {
        var row = parent.LampRow(name, spot, key, out var lamp);
        var toggle = row.Answering(new Toggle(action), swell: 0.015f);
        lamp.Opacity = 0;
        row.Add(new Linkage(() => lamp.Opacity = toggle.IsOn ? 1 : 0));
        return toggle;
    }

    public static SceneObject LampRow(this SceneObject parent, string name, Spot spot, string key, out SceneObject lamp)
    {
        var row = parent.Place(name, spot);
        row.Place("socket", Spot.Left(14, 0, 30, 30)).Image(Art("lamp-off"));
        lamp = row.Place("lamp", Spot.Left(14, 0, 30, 30)).Image(Art("lamp-on")).Object;
        row.Place("text", Spot.Left(33 + (spot.Width - 33) / 2, 0, spot.Width - 33, spot.Height)).Text(12.5f, Alignment.Left).Says(key);
        return row;
    }

    public static Slider Slider(this SceneObject parent, string name, Spot spot, float least, float most)
    {
        var box = parent.Place(name, spot);
        var slider = box.Add(new Slider(least, most) { Margin = 12, Value = most });
        var amber = box.ProgressBar("amber", Spot.Centre(0, 0, spot.Width, 16));
        var knob = box.Place("knob", Spot.Centre(0, 0, 26, 26));
        knob.Image(Art("knob"));
        box.Add(new Linkage(() =>
        {
            knob.LocalPosition = new((slider.Share - 0.5f) * slider.Travel, 0, 0);
            knob.LocalScale = new(slider.IsHovered || slider.IsPressed ? 1.12f : 1);
            amber.Fill = float.Lerp(0.03f, 0.97f, slider.Share);
        }));
        return slider;
    }

    /// <summary>A small title over an engraved line.</summary>
    public static void Heading(this SceneObject parent, Spot spot, string key)
    {
        var heading = parent.Place($"heading_{key}", spot);
        heading.Fill("text").Title(11, Alignment.Left).Says(key);
        heading.Place("rule", Spot.Bottom(0, 0, spot.Width, 0.8f)).Image(null).Tint = Gold.Faded(0.35f);
    }

    /// <summary>Adds a control, and has its object answer the pointer.</summary>
    public static T Answering<T>(this SceneObject box, T control, float swell = 0.05f, bool clicks = true) where T : Control
    {
        box.Add(control);
        box.Add(new ControlFeedback(control, swell, clicks));
        return control;
    }
}
