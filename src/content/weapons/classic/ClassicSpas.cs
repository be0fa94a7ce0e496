/*
 * Builds a pump shotgun on ClassicKit, loaded one cartridge at a time and worked from either side.
 * The trigger script is made first because it holds the cartridge, which the load button then
 * receives.
 */
namespace Brasslock.Content;

/// <summary>The pump shotgun, loaded through its tube.</summary>
public sealed class ClassicSpas() : WeaponDesign("Spas", "classic/spas")
{
    public override (int Place, int[] Buttons)? Extra => (12, [1, 2, 5]);

    protected override (float Scale, Vector2 Centre) Framing => (0.92f, new(995, 530));

    protected override void Build(Bench w)
    {
        var sounds = ClassicRepeaterSounds.Spas;
        var gun = new ClassicKit(w, sounds, new spas_bullets(), flash: 1.3f);
        var trigger = gun.Trigger(new sp_trigger(), pull: new(Turn: 16), new(Back: 80, Rise: 7, Seconds: 0.32f));
        // The clip speed comes from the cartridge's own script, so the animation and the script's
        // timing share one value.
        trigger.sp_010_bullet = gun.Cartridge<sp_bullet>("sp_010_bullet", "sp_bullet_anim", mouth: new(-110, 58, -22), sp_bullet.ClipSpeed);
        gun.LoadButton(trigger.sp_010_bullet);
        gun.Lever(new sp_lock(), new(Turn: 62));

        gun.Manual(new sp_reload_right_script(), seconds: 0.11f, new Pose(-190), new Pose(-156));
        gun.Touchable(sp_reload_left_script.Part, new sp_reload_left_script());
        // The pump also answers button 2, one of the three listed in Extra.
        w.Button(2, "sp_010_reload_part_right", "pump");
        w.Sprite(sp_reload_right_script.CaseInAction);

        // CheckAdvert is handed over as a method and not called here; the clip script decides when
        // it runs.
        gun.Touchable("clip", new sp_clip_button { clip_in = sounds.BoltCatch, clip_out = sounds.Release, cant = sounds.Refusal, AskForAdvert = sp_reload_right_script.CheckAdvert });
        // The gate swings 14 degrees in 0.15 s.
        w.Clips("clip", w.Clip("gateDown", "clip").From(turn: 0).To(0.15f, turn: 14));

        w.Touch("sp_010_trigger", 290, 510, 115, 110);
        w.Touch("sp_010_lock", 408, 495, 70, 110, rank: 1);
        w.Touch("clip", 480, 480, 160, 90);
        gun.Finish();
    }
}
