/*
 * Builds a pistol on ClassicKit and adds a loose cartridge that can be flipped. The cartridge's
 * clip calls Land when it comes down, and Land counts the flips and starts the second clip when
 * they run out. That clip ends by calling the cartridge script's UnistiME.
 */
namespace Brasslock.Content;

/// <summary>The plain steel pistol, with a loose round to play with.</summary>
public sealed class ClassicPistol() : WeaponDesign("Pistol", "classic/pistol")
{
    public override (int Place, int[] Buttons)? Extra => (10, [1]);

    protected override (float Scale, Vector2 Centre) Framing => (1.06f, new(990, 505));

    protected override void Build(Bench w)
    {
        var gun = new ClassicKit(w, ClassicPistolSounds.Pistol, new NoOfBullets(), flash: 0.9f);
        // This trigger slides straight back by 18 instead of turning, which is why the grip safety
        // below is driven by a rack and not by a mesh.
        gun.Trigger(new hg_trigger(), pull: new(X: -18), new(Back: 70, Rise: 6.5f, Seconds: 0.28f));
        gun.Magazine(new hg_clip_button_script(), clear: new(-200, 666), rest: new(590, 185, 73));
        gun.Slide(new hg_reload_script(), 212, stopTurn: 4);
        gun.TiltBarrel("hg_002_reload_part");
        Machinery.Rack(w, "hg_002_trigger", "grip-safety", radius: 520);
        gun.Lever(new hg_lock_script(), new(Turn: 15));
        gun.Hammer(new back_trigger(), turn: -44);
        (w["hg_002_trigger"].Tag, w["hg_002_lock"].Tag) = ("trigger", "lock");
        LooseRound(w, gun);

        w.Touch("hg_002_trigger", 855, 375, 250, 165);
        w.Touch("hg_002_clip", 465, 425, 330, 535);
        w.Touch("hg_002_reload_part", 475, 135, 1110, 170);
        w.Touch("hg_002_lock", 430, 290, 200, 130, rank: 1);
        w.Touch("hg_002_back_trigger", 335, 145, 150, 140, rank: 1);
        w.Touch("hg_002_bullet", 1315, 495, 235, 120);
        gun.Finish();
    }

    /// <summary>It somersaults and lands where it lay, until it has been flipped once too often and rolls off the table.</summary>
    private static void LooseRound(Bench w, ClassicKit gun)
    {
        const string part = "hg_002_bullet";
        // Land captures this local, so the count lives as long as the clips and starts at 8 for
        // each weapon built.
        int flipsLeft = 8;
        var round = gun.Touchable(part, new hg_bullet_script());
        // Height and turn are separate tracks over the same 0.4 s: up 100 by 0.2, down by 0.4, and
        // one full turn that brings the round back to the angle it began with.
        w.Clips(part,
            w.Clip("hg_shell_anim_1", part).From(y: 0, turn: 0).To(0.2f, y: -100, ease: Ease.Out).To(0.4f, y: 0, ease: Ease.In).To(0.4f, turn: 360, ease: Ease.Linear)
                .At(0.4f, Land),
            w.Clip("roll_away", part).To(0.6f, new Pose(160, 700, 600), Ease.In).At(0.6f, round.UnistiME));

        // Runs at the end of a flip. The sound plays on the eighth landing too, then the count
        // reaches 0 and roll_away takes over.
        void Land()
        {
            w.On<SoundSource>(part).PlayOnce(ClassicPistolSounds.LooseRoundLands);
            if (--flipsLeft <= 0) w.On<ClipPlayer>(part).Play("roll_away");
        }
    }
}
