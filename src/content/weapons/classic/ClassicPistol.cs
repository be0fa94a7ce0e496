namespace Brasslock.Content;

/// <summary>The plain steel pistol, with a loose round to play with.</summary>
public sealed class ClassicPistol() : WeaponDesign("Pistol", "classic/pistol")
{
    public override (int Place, int[] Buttons)? Extra => (10, [1]);

    protected override void Build(Bench w)
    {
        var gun = new ClassicKit(w, ClassicPistolSounds.Pistol, new NoOfBullets(), flash: 0.9f);
        gun.Trigger(new hg_trigger(), pull: new(Turn: 16), new(Back: 70, Rise: 9, Seconds: 0.28f));
        gun.Magazine(new hg_clip_button_script(), clear: new(0, 400), rest: new(420, 120, 76));
        gun.Handle(new hg_reload_script(), 175);
        gun.Lever(new hg_lock_script(), new(Turn: 25));
        gun.Hammer(new back_trigger(), turn: -60);
        (w["hg_002_trigger"].Tag, w["hg_002_lock"].Tag) = ("trigger", "lock");
        LooseRound(w, gun);
        gun.Finish();
    }

    /// <summary>It somersaults and lands where it lay, until it has been flipped once too often and rolls off the table.</summary>
    private static void LooseRound(Bench w, ClassicKit gun)
    {
        const string part = "hg_002_bullet";
        int flipsLeft = 8;
        var round = gun.Touchable(part, new hg_bullet_script());
        w.Clips(part,
            w.Clip("hg_shell_anim_1", part).From(y: 0, turn: 0).To(0.2f, y: -170, ease: Ease.Out).To(0.4f, y: 0, ease: Ease.In).To(0.4f, turn: 360, ease: Ease.Linear)
                .At(0.4f, Land),
            w.Clip("roll_away", part).To(0.6f, new Pose(160, 700, 600), Ease.In).At(0.6f, round.UnistiME));

        void Land()
        {
            w.On<SoundSource>(part).PlayOnce(ClassicPistolSounds.LooseRoundLands);
            if (--flipsLeft <= 0) w.On<ClipPlayer>(part).Play("roll_away");
        }
    }
}
