/*
 * Fits the rifle's own scripts to a ClassicKit, which supplies the shared mechanism, and closes
 * with gun.Finish after the touch areas are set.
 */
namespace Brasslock.Content;

/// <summary>The rifle of wood and stamped steel: 600 a minute.</summary>
public sealed class ClassicAK47() : WeaponDesign("AK-47", "classic/ak47")
{
    public override (int Place, int[] Buttons)? Extra => (0, [1]);

    protected override (float Scale, Vector2 Centre) Framing => (1.04f, new(985, 490));

    protected override void Build(Bench w)
    {
        var gun = new ClassicKit(w, ClassicRifleSounds.AK47, new ak47_bullets(), flash: 1.05f);
        // If shots fall on whole frames at 60 a second, 0.09 s is 5.4 frames and waits for the
        // sixth, which gives the 600 a minute.
        gun.Trigger(new ak_trigger { fireRate = 0.09f }, pull: new(Turn: 16), new(Back: 46, Rise: 2.6f, Seconds: 0.3f));
        gun.Magazine(new ak_clip_button(), clear: new(6, 26, -15), rest: new(30, 150, -9), button: new(Turn: -20));
        gun.Handle(new ak_reload_script(), 190);
        gun.Lever(new ak_lock(), first: new(Turn: 10), second: new(Turn: 17));
        w.Touch("AK_007_reload_part", 850, 320, 140, 85);
        w.Touch("AK_007_lock", 660, 345, 185, 75);
        gun.Finish();
    }
}
