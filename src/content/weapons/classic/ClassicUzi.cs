/*
 * Builds the Uzi through one ClassicKit, then adds clips and touch areas of its own to the bench
 * before finishing the kit.
 */
namespace Brasslock.Content;

/// <summary>The boxy sub-machine gun with the magazine in its grip: 600 a minute.</summary>
public sealed class ClassicUzi() : WeaponDesign("Uzi", "classic/uzi")
{
    public override (int Place, int[] Buttons)? Extra => (5, [1]);

    protected override (float Scale, Vector2 Centre) Framing => (1, new(960, 500));

    protected override void Build(Bench w)
    {
        var gun = new ClassicKit(w, ClassicRifleSounds.Uzi, new uzi_bullets(), flash: 0.75f);
        gun.Trigger(new uz_trigger { fireRate = 0.09f }, pull: new(Turn: 16), new(Back: 28, Rise: 2.2f, Seconds: 0.24f));
        gun.Magazine(new uz_clip_button(), clear: new(0, 345), rest: new(340, 230, -64));
        gun.Lever(new uz_lock(), new(58));

        // Shots cycle the bolt alone; the knob takes it along.
        const string knob = "uz_005_reloading_button", bolt = "uz_005_reloading_panel";
        // The handle, the bolt's spring and both reload clips share this distance; a different
        // number in one of them would let bolt and knob part.
        const float travel = 130;
        gun.Handle(new uz_reload_script(), travel);
        gun.Sprung(bolt, "uz_reloading_panel_back", "uz_reloading_panel_fwd", travel);
        // These two clips play on the knob but move the bolt: to x -130 in 0.045 seconds, then
        // back to 0 in 0.06.
        w.On<ClipPlayer>(knob)["uz_reload_part_back"].Of(w[bolt]).To(0.045f, x: -travel, ease: Ease.Out);
        w.On<ClipPlayer>(knob)["uz_reload_part_fwd"].Of(w[bolt]).To(0.06f, x: 0, ease: Ease.In);

        w.Touch("uz_005_trigger", 1120, 440, 155, 110);
        w.Touch(knob, 1255, 170, 140, 120);
        w.Touch("uz_005_lock", 975, 380, 130, 100, rank: 1);
        w.Touch("uz_005_clip_button", 1045, 600, 80, 75, rank: 1);
        gun.Finish();
    }
}
