/*
 * Builds the Winchester through one ClassicKit, with a cartridge, a hand-worked action and a
 * hammer, and adds the hammer's return clip and the touch areas before finishing the kit.
 */
namespace Brasslock.Content;

/// <summary>The lever-action rifle, loaded through the gate in its side.</summary>
public sealed class ClassicWinchester() : WeaponDesign("Winchester", "classic/winchester")
{
    public override (int Place, int[] Buttons)? Extra => (13, [1]);

    protected override (float Scale, Vector2 Centre) Framing => (0.97f, new(1000, 520));

    protected override void Build(Bench w)
    {
        var gun = new ClassicKit(w, ClassicRepeaterSounds.Winchester, new winchester_bullets(), flash: 1);
        var trigger = gun.Trigger(new wn_trigger(), pull: new(Turn: 16), new(Back: 80, Rise: 5.5f, Seconds: 0.36f));
        // The trigger script holds on to the cartridge, so the trigger has to be made first.
        trigger.wn_015_bullet = gun.Cartridge<wn_bullet>("wn_015_bullet", "wn_bullet_anim", mouth: new(-92, 0));

        // The lever, the bolt and the locking bar.
        gun.Manual(new wn_reload_part(), seconds: 0.1f, new Pose(Turn: -58), new Pose(-104), new Pose(0, 44));

        const string hammer = "wn_015_back_trigger";
        gun.Hammer(new wn_back_trigger(), turn: -42);
        // The hammer is given a turn of -42 above; this clip takes it back to 0 in 0.12 seconds.
        w.Clips(hammer, w.Clip(wn_back_trigger.DownClip, hammer).To(0.12f, turn: 0));

        w.Touch("wn_015_trigger", 735, 495, 115, 100, rank: 1);
        w.Touch("wn_015_reload_part_main", 530, 515, 205, 140);
        w.Touch(hammer, 695, 320, 110, 110);
        gun.Finish();
    }
}
