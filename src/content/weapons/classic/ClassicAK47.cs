namespace Brasslock.Content;

/// <summary>The rifle of wood and stamped steel: 600 a minute.</summary>
public sealed class ClassicAK47() : WeaponDesign("AK-47", "classic/ak47")
{
    public override (int Place, int[] Buttons)? Extra => (0, [1]);

    protected override void Build(Bench w)
    {
        var gun = new ClassicKit(w, ClassicRifleSounds.AK47, new ak47_bullets(), flash: 1.05f);
        gun.Trigger(new ak_trigger { fireRate = 0.09f }, pull: new(Turn: 16), new(Back: 46, Rise: 2.6f, Seconds: 0.3f));
        gun.Magazine(new ak_clip_button(), clear: new(0, 70), rest: new(40, 200, -8), button: new(Turn: -18));
        gun.Handle(new ak_reload_script(), 130);
        gun.Lever(new ak_lock(), first: new(Turn: 25), second: new(Turn: 50));
        gun.Finish();
    }
}
