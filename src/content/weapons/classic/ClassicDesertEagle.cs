namespace Brasslock.Content;

/// <summary>The magnum pistol, with a window that shows its round count.</summary>
public sealed class ClassicDesertEagle() : WeaponDesign("Desert Eagle", "classic/desert-eagle")
{
    public override (int Place, int[] Buttons)? Extra => (8, [1]);

    protected override void Build(Bench w)
    {
        var gun = new ClassicKit(w, ClassicPistolSounds.DesertEagle, new de_bullets(), flash: 1.25f);
        gun.Trigger(new de_trigger_script(), pull: new(Turn: 16), new(Back: 100, Rise: 13, Seconds: 0.36f));
        gun.Magazine(new de_clip_script(), clear: new(0, 400), rest: new(420, 120, 76));
        gun.Handle(new de_reload_script(), 190);
        gun.Lever(new de_lock_script(), new(Turn: -35), part: "de_017_lock");
        gun.Hammer(new de_back_trigger(), turn: -60);

        var count = w["de_gui_bullets"];
        count.Add(new Label { Size = 0.36f, Face = Face.Bold, Tint = Ui.Parchment, Order = w.Sprite(count.Name).Order });
        w.Link(() => count.LocalScale = new(mirror.mir, 1, 1));
        gun.Finish();
    }
}
