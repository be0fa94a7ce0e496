/*
 * Builds an automatic weapon on ClassicKit and adds two parts that move between a closed and an
 * open position.
 */
namespace Brasslock.Content;

/// <summary>The small defence weapon with a sliding stock and a folding foregrip: 900 a minute.</summary>
public sealed class ClassicMP7() : WeaponDesign("MP7", "classic/mp7")
{
    public override (int Place, int[] Buttons)? Extra => (4, [1]);

    protected override void Build(Bench w)
    {
        var gun = new ClassicKit(w, ClassicRifleSounds.MP7, new mp7_bullets(), flash: 0.65f);
        // If shots fall on whole frames at 60 a second, 0.06 s is 3.6 frames and waits for the
        // fourth: 900 a minute.
        gun.Trigger(new mp_trigger { fireRate = 0.06f }, pull: new(Turn: 16), new(Back: 20, Rise: 1.1f, Seconds: 0.16f));
        gun.Magazine(new mp_clip_script(), clear: new(-22, 325), rest: new(-340, 205, 62));
        gun.Handle(new mp_reload(), 122);
        gun.Lever(new mp_lock(), first: new(Turn: 27), second: new(Turn: 57));

        gun.Touchable("mp_012_gunstock", new mp_gunstock { stockIn = ClassicRifleSounds.StockIn, stockOut = ClassicRifleSounds.StockOut });
        // The part is made touchable first and then given a clip for each direction; the stock
        // slides 468 along X in 0.12 s.
        gun.TwoWay("mp_012_gunstock", "mp_gunstock_closed", "mp_gunstock_open", new(468), seconds: 0.12f);
        gun.Touchable("mp_012_handle", new mp_handle { cock = ClassicRifleSounds.MP7.Cock });
        // The foregrip uses the same scheme, but its pose is a turn of 90 degrees instead of a
        // shift.
        gun.TwoWay("mp_012_handle", "mp_handle_closed", "mp_handle_open", new(Turn: 90), seconds: 0.1f);

        w.Touch("mp_012_trigger", 1225, 485, 150, 110);
        w.Touch("mp_012_reload_part", 670, 260, 150, 105, rank: 1);
        w.Touch("mp_012_lock", 1045, 410, 160, 110, rank: 1);
        w.Touch("mp_012_gunstock", 130, 310, 200, 280);
        gun.Finish();
    }
}
