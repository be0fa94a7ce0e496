/*
 * Builds a pistol on ClassicKit and puts a text label on the weapon itself for its round count.
 */
namespace Brasslock.Content;

/// <summary>The magnum pistol, with a window that shows its round count.</summary>
public sealed class ClassicDesertEagle() : WeaponDesign("Desert Eagle", "classic/desert-eagle")
{
    public override (int Place, int[] Buttons)? Extra => (8, [1]);

    protected override (float Scale, Vector2 Centre) Framing => (1, new(985, 488));

    protected override void Build(Bench w)
    {
        var gun = new ClassicKit(w, ClassicPistolSounds.DesertEagle, new de_bullets(), flash: 1.25f);
        gun.Trigger(new de_trigger_script(), pull: new(Turn: 16), new(Back: 60, Rise: 6.5f, Seconds: 0.36f));
        gun.Magazine(new de_clip_script(), clear: new(-128, 640), rest: new(650, 190, 79));
        gun.Slide(new de_reload_script(), 245, stopTurn: 4);
        gun.Lever(new de_lock_script(), new(Turn: -35), part: "de_017_lock");
        gun.Hammer(new de_back_trigger(), turn: -46);

        var count = w["de_gui_bullets"];
        // The label takes the draw order of the sprite on the same object, so it sits at that
        // depth among the weapon's layers.
        count.Add(new Label { Size = 0.5f, Face = Face.Bold, Tint = Ui.Parchment, Order = w.Sprite(count.Name).Order });
        // A mir of -1 flips the digits, which cancels a matching flip of the whole weapon and
        // keeps them readable.
        w.Link(() => count.LocalScale = new(mirror.mir, 1, 1));

        w.Touch("de_017_trigger", 815, 415, 280, 160);
        w.Touch("de_017_clip_full", 420, 415, 330, 535);
        w.Touch("de_017_reload_part", 400, 135, 1145, 210);
        // The lock and hammer areas overlap the slide's, hence their higher rank.
        w.Touch("de_017_lock", 445, 165, 170, 165, rank: 1);
        w.Touch("de_017_back_trigger", 280, 180, 155, 165, rank: 1);
        gun.Finish();
    }
}
