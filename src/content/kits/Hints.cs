namespace Brasslock.Content;

/// <summary>The hints that show the player what to do next.</summary>
public static class Hints
{
    private const int Order = 2 * Bench.EffectOrder;

    [Resource("Prefab/ShakePhone")]
    public static readonly Template ShakePhone = Shake("ShakePhone", () => new shakeAnimScr());

    [Resource("Prefab/ShakeShotgun")]
    public static readonly Template ShakeShotgun = Shake("ShakeShotgun", () => new shakeAnimScr(), text: "shake_pump_hint");

    /// <summary>A hand whose fingertip is on the object; it taps, and goes after two seconds. Made to be shown at twice its size.</summary>
    [Resource("HelpMe")]
    public static readonly Template Hand = PointingHand("HelpMe");

    /// <summary>A hand that taps, or with a <paramref name="stroke"/> strokes that way, again and again.</summary>
    public static Template PointingHand(string name, Pose stroke = default) => new(name, root =>
    {
        var hand = root.AddChild("hand");
        hand.Add(new Sprite(Assets.Picture("effects/hints/hand")) { Order = Order });
        var gesture = new Clip("gesture") { Loops = true }.Of(hand).From(x: 10, y: 16, scale: 0.56f, opacity: 0)
            .To(0.25f, x: 0, y: 0, scale: 0.5f, opacity: 1).To(0.35f, scale: 0.45f).HoldUntil(0.35f)
            .To(0.8f, stroke.X, stroke.Y, opacity: 1).To(1, scale: 0.5f, opacity: 0);
        hand.Opacity = 0;
        root.Add(new ClipPlayer { Opening = "gesture" }).Add(gesture);
        root.Add(new help());
    });

    /// <summary>A mouse and the S key, which wag in the state <paramref name="state"/>. It reads the right way round in the mirrored view too.</summary>
    public static Template Shake(string name, Func<Component> life, string state = "ShakePhAnim", string text = "shake_hint") => new(name, root =>
    {
        var plate = root.AddChild("plate");
        var picture = plate.AddChild("picture");
        picture.Add(new Sprite(Assets.Picture("effects/hints/shake")) { Order = Order });
        var caption = plate.AddChild("caption", new(0, -1.05f));
        caption.Add(new Label(TextManager.GetText(text)) { Size = 0.27f, Face = Face.Bold, Tint = Ui.Parchment, Order = Order });
        plate.Add(new Linkage(() =>
        {
            // It keeps its place and size on the screen, whatever the screen's shape and the zoom.
            var view = ViewCamera.Main;
            plate.Position = new(0.585f * view.Aspect * view.Size, -0.64f * view.Size, 0);
            plate.LocalScale = view.Size / 5 * new Vector3(mirror.mir, 1, 1);
        }));
        plate.Opacity = 0;

        var wag = new Clip(state).Of(plate).To(0.1f, opacity: 1).Of(picture);
        for (int swing = 1; swing <= 6; swing++) wag.To(0.09f * swing, x: swing % 2 == 0 ? 16 : -16, turn: swing % 2 == 0 ? 6 : -6);
        root.Add(new StatePlayer { Opening = "appear" }).Add(new Clip("appear").Of(plate).To(0.3f, opacity: 1), wag.To(0.66f, x: 0, turn: 0));
        root.Add(life());
    });
}
