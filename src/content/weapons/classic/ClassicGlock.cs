/*
 * Builds a pistol on ClassicKit without calling its Lever or Hammer, and adds a tilting barrel and
 * a small blade in the trigger.
 */
namespace Brasslock.Content;

/// <summary>The polymer pistol with neither hammer nor safety lever.</summary>
public sealed class ClassicGlock() : WeaponDesign("Glock", "classic/glock")
{
    public override (int Place, int[] Buttons)? Extra => (9, [1]);

    protected override (float Scale, Vector2 Centre) Framing => (1.06f, new(1000, 520));

    protected override void Build(Bench w)
    {
        var gun = new ClassicKit(w, ClassicPistolSounds.Glock, new glock_bullets(), flash: 0.75f);
        gun.Trigger(new gl_triggerscript(), pull: new(Turn: 16), new(Back: 52, Rise: 6, Seconds: 0.3f));
        gun.Magazine(new gl_clip_button_script(), clear: new(-215, 642), rest: new(610, 165, 71));
        gun.Slide(new gl_reload_script(), 204, stopTurn: 5);
        gun.TiltBarrel("gl_003_reload_part");
        // The blade turns with the trigger at 0.9 of its angle, so a full pull of 16 degrees gives
        // 14.4.
        Machinery.Mesh(w, "gl_003_trigger", "trigger-safety", ratio: 0.9f);
        // The tag is not the object's name, so a rename of one leaves the other as it was.
        w["gl_003_reload_part"].Tag = "reload_part_gl";

        w.Touch("gl_003_trigger", 910, 395, 300, 175);
        w.Touch("gl_003_clip", 460, 410, 355, 560);
        w.Touch("gl_003_reload_part", 460, 130, 1130, 185);
        gun.Finish();
    }
}
