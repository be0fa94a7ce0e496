/*
 * Fits the gun's own scripts to a ClassicKit, sets larger or better placed touch areas, and then
 * closes the assembly with gun.Finish.
 */
namespace Brasslock.Content;

/// <summary>The roller-locked sub-machine gun: 720 a minute.</summary>
public sealed class ClassicMP5() : WeaponDesign("MP5", "classic/mp5")
{
    public override (int Place, int[] Buttons)? Extra => (2, [1]);

    protected override void Build(Bench w)
    {
        var gun = new ClassicKit(w, ClassicRifleSounds.MP5, new hekler_bullets(), flash: 0.7f);
        // If shots fall on whole frames at 60 a second, 0.08 s is 4.8 frames and waits for the
        // fifth: 720 a minute.
        gun.Trigger(new he_trigger { fireRate = 0.08f }, pull: new(Turn: 16), new(Back: 24, Rise: 1.2f, Seconds: 0.2f));
        gun.Magazine(new he_clip_button(), clear: new(14, 150, -6), rest: new(270, 200, -48), button: new(Turn: -18));
        gun.Handle(new he_reload_script(), 160, 104);
        gun.Lever(new he_lock(), first: new(Turn: 29), second: new(Turn: 54));

        w.Touch("he_008_trigger", 900, 470, 150, 110);
        w.Touch("he_008_clip_button", 1055, 455, 55, 110, rank: 1);
        w.Touch("he_008_reload_part", 1450, 210, 140, 140);
        w.Touch("he_008_lock", 750, 395, 145, 115);
        gun.Finish();
    }
}
