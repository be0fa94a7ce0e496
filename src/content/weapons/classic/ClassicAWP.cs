/*
 * Builds a rifle on ClassicKit whose bolt is worked by hand, with two clips that move bolt, handle
 * and knob together.
 */
namespace Brasslock.Content;

/// <summary>The bolt-action sniper rifle.</summary>
public sealed class ClassicAWP() : WeaponDesign("AWP", "classic/awp")
{
    public override (int Place, int[] Buttons)? Extra => (11, [1]);

    protected override (float Scale, Vector2 Centre) Framing => (0.95f, new(990, 500));

    protected override void Build(Bench w)
    {
        var gun = new ClassicKit(w, ClassicRepeaterSounds.AWP, new awp_bullets(), flash: 1.35f);
        gun.Trigger(new awp_trigger(), pull: new(Turn: 16), new(Back: 70, Rise: 5, Seconds: 0.45f));
        gun.Magazine(new awp_clip_button(), clear: new(0, 85), rest: new(30, 175, -8), button: new(Turn: -18));

        const string bolt = "awp_013_reload_part", handle = "bolt-handle", knob = "bolt-knob";
        // The handle is lifted by scaling it to -0.45, which would distort the knob, so the knob
        // is moved apart: (-0.45 - 1) * 71 is about -103, just as far as the handle's tip travels.
        const float travel = 140, lifted = -0.45f, reach = 71, rise = (lifted - 1) * reach;
        gun.Manual(new awp_reload(), seconds: 0);
        gun.Relay(handle, bolt);
        // The handle is up at 0.13 s, before the bolt leaves at 0.14; going forward, the bolt is
        // home at 0.2 before the handle starts down at 0.21.
        w.Clips(bolt,
            w.Clip("awp_reload_part_back", bolt).To(0.14f, x: 0).To(0.37f, x: -travel).Of(w[handle]).To(0.13f, scaleY: lifted)
                .Of(w[knob]).To(0.13f, y: rise),
            w.Clip("awp_reload_part_fwd", bolt).To(0.2f, x: 0).Of(w[handle]).To(0.21f, scaleY: lifted).To(0.33f, scaleY: 1, ease: Ease.In)
                .Of(w[knob]).To(0.21f, y: rise).To(0.33f, y: 0, ease: Ease.In));
        w.Touch(handle, 575, 410, 95, 125);
        gun.Finish();
    }
}
