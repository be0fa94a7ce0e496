namespace Brasslock.Content;

/// <summary>The polymer pistol with neither hammer nor safety lever.</summary>
public sealed class ClassicGlock() : WeaponDesign("Glock", "classic/glock")
{
    public override (int Place, int[] Buttons)? Extra => (9, [1]);

    protected override void Build(Bench w)
    {
        var gun = new ClassicKit(w, ClassicPistolSounds.Glock, new glock_bullets(), flash: 0.75f);
        gun.Trigger(new gl_triggerscript(), pull: new(Turn: 16), new(Back: 52, Rise: 6, Seconds: 0.3f));
        gun.Magazine(new gl_clip_button_script(), clear: new(0, 400), rest: new(420, 120, 76));
        gun.Handle(new gl_reload_script(), 165);
        w["gl_003_reload_part"].Tag = "reload_part_gl";
        gun.Finish();
    }
}
