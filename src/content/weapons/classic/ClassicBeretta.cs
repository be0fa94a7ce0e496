namespace Brasslock.Content;

/// <summary>The service pistol with an open-topped slide.</summary>
public sealed class ClassicBeretta() : WeaponDesign("Beretta", "classic/beretta")
{
    public override (int Place, int[] Buttons)? Extra => (7, [1]);

    protected override void Build(Bench w)
    {
        var gun = new ClassicKit(w, ClassicPistolSounds.Beretta, new bereta_bullets(), flash: 0.8f);
        gun.Trigger(new be_trigger(), pull: new(Turn: 16), new(Back: 56, Rise: 7, Seconds: 0.2f));
        gun.Magazine(new be_clip_script(), clear: new(0, 400), rest: new(420, 120, 76));
        gun.Handle(new be_reload_script(), 170);
        gun.Lever(new be_lock_script(), new(Turn: -35));
        gun.Hammer(new be_back_trigger(), turn: -60);
        w["be_004_reload_part"].Tag = "be_reload_part";
        gun.Finish();
    }
}
