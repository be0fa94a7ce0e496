namespace Brasslock.Content;

/// <summary>The roller-locked sub-machine gun: 720 a minute.</summary>
public sealed class ClassicMP5() : WeaponDesign("MP5", "classic/mp5")
{
    public override (int Place, int[] Buttons)? Extra => (2, [1]);

    protected override void Build(Bench w)
    {
        var gun = new ClassicKit(w, ClassicRifleSounds.MP5, new hekler_bullets(), flash: 0.7f);
        gun.Trigger(new he_trigger { fireRate = 0.08f }, pull: new(Turn: 16), new(Back: 24, Rise: 1.2f, Seconds: 0.2f));
        gun.Magazine(new he_clip_button(), clear: new(0, 70), rest: new(40, 200, -8), button: new(Turn: -18));
        gun.Handle(new he_reload_script(), 110, 110);
        gun.Lever(new he_lock(), first: new(Turn: 25), second: new(Turn: 50));
        gun.Finish();
    }
}
