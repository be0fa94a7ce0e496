/*
 * Builds an automatic rifle on ClassicKit, adds a cover panel that opens and closes, and lets
 * UnderBarrelKit fit the launcher to the same gun.
 */
namespace Brasslock.Content;

/// <summary>The carry-handle rifle with a grenade launcher under its barrel: 720 a minute.</summary>
public sealed class ClassicM16() : WeaponDesign("M-16", "classic/m16")
{
    public override (int Place, int[] Buttons)? Extra => (6, [1, 5, 6, 7]);

    protected override (float Scale, Vector2 Centre) Framing => (1.04f, new(965, 485));

    protected override void Build(Bench w)
    {
        var gun = new ClassicKit(w, ClassicRifleSounds.M16, new m16_bullets(), flash: 0.95f);
        // If shots fall on whole frames at 60 a second, 0.075 s waits for the fifth, which makes
        // 720 a minute.
        gun.Trigger(new m16_trigger { fireRate = 0.075f }, pull: new(Turn: 16), new(Back: 34, Rise: 1.3f, Seconds: 0.24f));
        gun.Magazine(new m16_clip_script(), clear: new(0, 115), rest: new(-6, 185, -6));
        gun.Handle(new m16_reload_script(), 115, 120);
        gun.Lever(new m16_lock { Panel_Open_Closed = ClassicRifleSounds.M16.BoltCatch }, new(Turn: 90));

        gun.Touchable(m16_panel_up_down_open_close.Closed, new m16_panel_up_down_open_close { Panel_Open_Closed = ClassicRifleSounds.M16.Release });
        // The panel is two sprites but one script, which sits on the closed one; touches on the
        // open one are passed to it.
        gun.Relay(m16_panel_up_down_open_close.Open, m16_panel_up_down_open_close.Closed);
        // The panel starts closed, so the open sprite is hidden.
        w.Sprite(m16_panel_up_down_open_close.Open).Enabled = false;

        UnderBarrelKit.Fit(w, gun, travel: 172, pull: new(Turn: 16), new(Back: 90, Rise: 5, Seconds: 0.7f));
        w.Touch("m16_016_reload_part_button", 535, 325, 120, 85);
        gun.Finish();
    }
}
