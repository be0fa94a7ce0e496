namespace Brasslock.Content;

/// <summary>Where a UI object hangs: an anchor in its parent, an offset from it with y up, and its size, all in UI units.</summary>
public readonly record struct Spot(Vector2 Anchor, float X, float Y, float Width, float Height)
{
    public static Spot Centre(float x, float y, float width, float height) => new(new(0.5f, 0.5f), x, y, width, height);

    public static Spot Top(float x, float y, float width, float height) => new(new(0.5f, 1), x, y, width, height);

    public static Spot Bottom(float x, float y, float width, float height) => new(new(0.5f, 0), x, y, width, height);

    public static Spot Left(float x, float y, float width, float height) => new(new(0, 0.5f), x, y, width, height);

    public static Spot Right(float x, float y, float width, float height) => new(new(1, 0.5f), x, y, width, height);

    public static Spot TopLeft(float x, float y, float width, float height) => new(new(0, 1), x, y, width, height);

    public static Spot TopRight(float x, float y, float width, float height) => new(new(1, 1), x, y, width, height);

    public static Spot BottomLeft(float x, float y, float width, float height) => new(new(0, 0), x, y, width, height);

    public static Spot BottomRight(float x, float y, float width, float height) => new(new(1, 0), x, y, width, height);
}

/// <summary>The brass-and-leather look: boxes, pictures, texts and panels. The screen is at least 800 by 450 units.</summary>
public static partial class Ui
{
    public static readonly Rgba Gold = Rgba.Hex(0xf0d08a);
    public static readonly Rgba Parchment = Rgba.Hex(0xeadfc4);
    public static readonly Rgba Faded = Rgba.Hex(0xb7a480);
    public static readonly Rgba Ink = Rgba.Hex(0x241405);

    public static Picture Art(string id) => Assets.Picture($"ui/chrome/{id}");

    public static Picture Icon(string id) => Assets.Picture($"ui/icons/{id}");

    /// <summary>A root that fills the screen. Later layers lie over earlier ones.</summary>
    public static SceneObject Layer(string name) => Scene.Create(name).Add(new UiBox()).Object;

    public static SceneObject Place(this SceneObject parent, string name, Spot spot) =>
        parent.AddChild(name, new(spot.X, spot.Y)).Add(new UiBox { Anchor = spot.Anchor, Extent = new(spot.Width, spot.Height) }).Object;

    /// <summary>A child as large as its parent, less a margin all round.</summary>
    public static SceneObject Fill(this SceneObject parent, string name, float margin = 0) =>
        parent.AddChild(name).Add(new UiBox { Stretch = Vector2.One, Extent = new(-2 * margin) }).Object;

    public static SceneObject Hidden(this SceneObject shown)
    {
        shown.SetActive(false);
        return shown;
    }

    public static UiImage Image(this SceneObject box, Picture? picture, ImageFit fit = ImageFit.Contain) => box.Add(new UiImage(picture) { Fit = fit });

    /// <summary>One of the chrome's frames, which stretch in the middle only: "panel", "plaque", "plaque-bright" or "well".</summary>
    public static UiImage Frame(this SceneObject box, string id, float border = 14) =>
        box.Add(new UiImage(Art(id)) { Border = (id == "panel" ? 120 : 56, border) });

    /// <summary>A text that a script fills.</summary>
    public static Label Text(this SceneObject box, float size, Alignment alignment = Alignment.Centre, Rgba? colour = null) =>
        box.Add(new Label { Size = size, Alignment = alignment, Tint = colour ?? Parchment, Wraps = true });

    /// <summary>Bold, spaced gold letters that a script fills.</summary>
    public static Label Title(this SceneObject box, float size, Alignment alignment = Alignment.Centre, Rgba? colour = null) =>
        box.Add(new Label { Size = size, Alignment = alignment, Tint = colour ?? Gold, Face = Face.Bold, Tracking = 0.07f, HasShadow = colour != Ink });

    /// <summary>Makes a label show a fixed text of the text table.</summary>
    public static Label Says(this Label label, string key)
    {
        label.Object.Add(new tx_LOC { STRING = key });
        return label;
    }

    /// <summary>The leather wall, with wheels turning slowly in its corners.</summary>
    public static void Backdrop(this SceneObject layer)
    {
        layer.Fill("backdrop").Image(Assets.Picture("ui/backdrop/wall"), ImageFit.Cover);
        layer.Wheel(Spot.BottomLeft(20, 14, 230, 230), "wheel-large", 5);
        layer.Wheel(Spot.BottomLeft(177, -24, 128, 128), "wheel-small", -5 * 32f / 17);
        layer.Wheel(Spot.TopRight(-16, -8, 230, 230), "wheel-large", -4);
        layer.Wheel(Spot.TopRight(22, -165, 128, 128), "wheel-small", 4 * 32f / 17);
    }

    public static SceneObject Wheel(this SceneObject parent, Spot spot, string id, float degreesASecond, float light = 0.42f)
    {
        var wheel = parent.Place(id, spot);
        wheel.Image(Art(id)).Tint = new(light, light * 0.95f, light * 0.9f);
        return wheel.Add(new Linkage(() => wheel.LocalAngle = (wheel.LocalAngle + degreesASecond * Clock.FrameSeconds) % 360)).Object;
    }

    /// <summary>A glass tube that fills with amber; returns the image whose fill shows the progress.</summary>
    public static UiImage ProgressBar(this SceneObject parent, string name, Spot spot)
    {
        var tube = parent.Place($"{name}_tube", spot);
        tube.Frame("well", spot.Height / 2);
        var amber = tube.Fill(name, margin: 0.24f * spot.Height).Image(Art("amber"), ImageFit.Stretch);
        amber.Fill = 0;
        return amber;
    }

    /// <summary>
    /// A titled panel over a dimmed screen that takes every touch. The returned board holds the content;
    /// its parent, of that name and hidden at first, is what is switched on and off.
    /// </summary>
    public static SceneObject Dialog(this SceneObject layer, string name, string titleKey, float width, float height, Action? close = null)
    {
        var veil = layer.Fill(name).Hidden();
        veil.Box!.TakesPointer = true;
        veil.Image(null).Tint = Rgba.Black.Faded(0.7f);
        var board = veil.Place($"{name}_board", Spot.Centre(0, -6, width, height));
        board.Frame("panel", 30);
        var title = board.Place($"{name}_title", Spot.Top(0, -4, MathF.Min(230, width - 90), 34));
        title.Frame("plaque-bright");
        title.Fill($"{name}_title_text").Title(15, colour: Ink).Says(titleKey);
        if (close is not null) board.RoundButton($"{name}_close", Spot.TopRight(-12, -10, 38, 38), Icon("close"), close);
        veil.Add(new ClipPlayer { Opening = "open" }).Add(new Clip("open").Of(board).From(scale: 0.96f).To(0.04f, scale: 1, ease: Ease.Out));
        return board;
    }
}
