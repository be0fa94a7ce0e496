namespace Brasslock.Content;

/// <summary>The lever-action rifle, loaded through the gate in its side.</summary>
public sealed class ClassicWinchester() : WeaponDesign("Winchester", "classic/winchester")
{
    public override (int Place, int[] Buttons)? Extra => (13, [1]);

    protected override void Build(Bench w)
    {
        var gun = new ClassicKit(w, ClassicRepeaterSounds.Winchester, new winchester_bullets(), flash: 1);
        var trigger = gun.Trigger(new wn_trigger(), pull: new(Turn: 16), new(Back: 80, Rise: 5.5f, Seconds: 0.36f));
        trigger.wn_015_bullet = gun.Cartridge<wn_bullet>("wn_015_bullet", "wn_bullet_anim", mouth: new(-100, 8, -4));

        // The lever, the bolt and the carrier.
        gun.Manual(new wn_reload_part(), seconds: 0.1f, new Pose(Turn: -48), new Pose(-120), new Pose(0, 30));

        const string hammer = "wn_015_back_trigger";
        gun.Hammer(new wn_back_trigger(), turn: -45);
        w.Clips(hammer, w.Clip(wn_back_trigger.DownClip, hammer).To(0.12f, turn: 0));
        gun.Finish();
    }
}
