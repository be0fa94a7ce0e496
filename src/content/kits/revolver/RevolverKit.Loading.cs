/*
 * Puts rounds and moon clips into the cylinder, either as loose items that can be dragged or
 * through icons that play the insertion by themselves. Loose and Icon create the objects and make
 * them touchable, while GoIn builds the insertion movement that all of them share. Pictures that
 * travel are drawn at LoadingOrder, which is read from the sprite on "barel3d", so that sprite
 * must exist first.
 */
namespace Brasslock.Content;

// The loose cartridge and moon clip, and the icons that load without dragging. Each goes in at "mouth", where its nose meets the chamber.
public sealed partial class RevolverKit
{
    /// <summary>
    /// GoIn uses half of this to bring the nose to the mouth and the whole of it for the push home;
    /// moon clips use the same length.
    /// </summary>
    private const float RoundLength = 176;

    public void Cartridge(Vector2 rest, Vector2 mouth)
    {
        var item = Loose("metakdummy", "round", rest, new() { single = true }, sounds.Cartridge);
        // The short insertion covers the same path as the full one, but is home after 0.13 s
        // instead of 0.8 s.
        w.Clips("metakdummy", Appear("metakIdle", item), GoIn("metakload", item, mouth, arrives: 0.36f, home: 0.8f), GoIn("metakloadShort", item, mouth, arrives: 0.035f, home: 0.13f));
        w.Button(5, "metakdummy", "load");
    }

    public void MoonClip(Vector2 rest, Vector2 mouth)
    {
        var item = Loose("Clip moon_0", "moon", rest, new() { moon = true }, sounds.MoonClip);
        w.Clips("Clip moon_0", Appear("mooniddle", item), GoIn("moonload", item, mouth, arrives: 0.4f, home: 0.92f), GoIn("moonloadShort", item, mouth, arrives: 0.035f, home: 0.13f));
        w.Button(6, "Clip moon_0", "moon_clip");
    }

    public void RoundIcon(Vector2 at, Vector2 mouth)
    {
        var shown = Piece("metakobj", "round", at, null, LoadingOrder);
        w.States("metakobj", GoIn("metakload", shown, mouth, arrives: 0.55f, home: 1, grows: true), new Clip("iddle"));
        Icon("round_icon", "icon-round", at, new metakload { metakobj = shown });
    }

    /// <summary>The model fills the chambers at once, so this clip hurries in and then lingers.</summary>
    public void MoonIcon(Vector2 at, Vector2 mouth)
    {
        var shown = Piece("moonobj", "moon", at, null, LoadingOrder);
        w.States("moonobj", GoIn("moonload", shown, mouth, arrives: 0.2f, home: 0.99f, grows: true), new Clip("mooniddle"));
        Icon("moon_icon", "icon-moon", at, new moon { moonobj = shown });
    }

    /// <summary>Just under the cylinder's wall, behind which a round disappears.</summary>
    private int LoadingOrder => w.Sprite("barel3d").Order - 1;

    /// <summary>
    /// Piece has to run first, because the touch area and the behaviour are attached by looking the
    /// object up under its name.
    /// </summary>
    private SceneObject Loose(string name, string picture, Vector2 rest, DragObjRev item, (Sound PickUp, Sound SlideIn, Sound Refusal) own)
    {
        Piece(name, picture, rest, null, LoadingOrder);
        (item.singleShot, item.pickingBullet, item.grenadeIn, item.PatronOff) = (model.singleShot, own.PickUp, own.SlideIn, own.Refusal);
        w.Touch(name);
        return w.Add(name, item).Object;
    }

    /// <summary>
    /// The seat is drawn at order 1 and the icon at 2, so the icon lies on top; the touch area
    /// belongs to the icon.
    /// </summary>
    private void Icon(string name, string picture, Vector2 at, LoadIcon icon)
    {
        Piece($"{name}_seat", "icon-seat", at, null, 1);
        Piece(name, picture, at, null, 2).Add(icon);
        w.Touch(name);
    }

    private static Clip Appear(string name, SceneObject item) =>
        new Clip(name).Of(item).From(x: 0, y: 0, turn: 0, scale: 0.8f, opacity: 0).To(0.18f, scale: 1, opacity: 1, ease: Ease.Out);

    private Clip GoIn(string name, SceneObject item, Vector2 mouth, float arrives, float home, bool grows = false)
    {
        // The offset is relative to the item's pivot and leaves the nose at the mouth. With a
        // pivot at x 300 and a mouth at 500 it is 500 - 300 - 88 = 112. The first move stops at
        // 100, with the nose 12 short of the mouth; the second ends at 280, with the tail 8 short
        // of it. The item then fades within 0.05 s.
        var lined = mouth - w.PivotOf(item.Name) - new Vector2(RoundLength / 2, 0);
        var clip = new Clip(name).Of(item);
        // Icons give the clip a fixed start, small and at the pivot. A loose item has no such
        // start, since it may be let go anywhere.
        if (grows) clip.From(x: 0, y: 0, scale: 0.4f, opacity: 1);
        return clip.To(arrives, lined.X - 12, lined.Y, scale: 1, opacity: 1)
            .To(home, lined.X + RoundLength - 8, lined.Y, opacity: 1, ease: Ease.In).To(home + 0.05f, opacity: 0);
    }
}
