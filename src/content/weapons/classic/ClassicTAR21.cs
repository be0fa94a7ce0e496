/*
 * Builds the TAR-21 by passing the scripts of its trigger, magazine, handle and lever to one
 * ClassicKit, which is made before them and finished after them.
 */
namespace Brasslock.Content;

/// <summary>The polymer bullpup: 720 a minute.</summary>
public sealed class ClassicTAR21() : WeaponDesign("TAR-21", "classic/tar21")
{
    public override (int Place, int[] Buttons)? Extra => (3, [1]);

    protected override (float Scale, Vector2 Centre) Framing => (1.03f, new(965, 535));

    protected override void Build(Bench w)
    {
        var gun = new ClassicKit(w, ClassicRifleSounds.TAR21, new t21_bullets(), flash: 0.95f);
        gun.Trigger(new t21_trigger { fireRate = 0.075f }, pull: new(Turn: 16), new(Back: 40, Rise: 1.4f, Seconds: 0.26f));
        gun.Magazine(new t21_clip_button(), clear: new(0, 150), rest: new(14, 195, -6), button: new(Turn: 16));
        // The 150 is the handle's travel, the same argument that ClassicUzi passes as travel.
        gun.Handle(new t21_reload_script(), 150);
        gun.Lever(new t21_lock(), first: new(Turn: -45), second: new(Turn: -90));
        gun.Finish();
    }
}
