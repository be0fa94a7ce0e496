/*
 * Turns the launcher parts of a rifle drawing into something that can be opened, loaded and fired.
 * Fit gives the tube and the trigger their behaviours and clips, and Grenade builds the template
 * that both the trigger and the load button use. The travel is shared by the tube's clip, the
 * loading zone and the grenade's seated place, so these have to stay in step. The recoil and
 * insertion clips take timing from constants on the trigger and grenade scripts.
 */
namespace Brasslock.Content;

/// <summary>
/// The grenade launcher under a rifle: the groups "rel_part", "grenade_trigger", "ShellPart", "grenade" (drawn in the
/// closed tube) and "grenade-case", and the point "launcher-muzzle".
/// </summary>
public static class UnderBarrelKit
{
    private const string Tube = "rel_part", Trigger = "grenade_trigger";

    /// <summary>The tube slides <paramref name="travel"/> art pixels towards the muzzle to open.</summary>
    public static void Fit(Bench w, ClassicKit gun, float travel, Pose pull, Recoil recoil)
    {
        var sounds = ClassicRifleSounds.Launcher;
        gun.Touchable(Tube, new m16_grenade_reload
        {
            Gun_Reload_Back = sounds.Opening,
            Gun_Reload_Fwd = sounds.Closing,
            Grenade_Fall = ClassicRifleSounds.GrenadeCaseFalls,
            Locked = sounds.Refusal,
        });
        w.Clips(Tube, w.Clip("rel_part_back", Tube).From(x: 0).To(0.16f, x: travel));
        w.Sprite(m16_grenade_script.InBreech).Enabled = false;
        var breech = w.PivotOf("grenade");
        // The zone reaches 70 art pixels around the breech and is lengthened by the travel, so it
        // covers the breech's place with the tube shut and with it open: a travel of 100 gives a
        // box 240 wide and 140 high.
        w.Zone("cev", "cev", breech.X - 70, breech.Y - 70, travel + 140, 140);

        var trigger = gun.Touchable(Trigger, new m16_grenade_trigger_script
        {
            granade = Grenade(w, gun, travel),
            Grenade_Launch = sounds.Shot,
            Grenade_Explode = ClassicRifleSounds.DistantBurst,
            Locked = sounds.DryClick,
        });
        w.Clips(Trigger, w.Clip("trigger_back", Trigger).From(new Pose()).To(0.08f, pull));
        gun.LoadButton(trigger.granade);
        w.Button(6, Trigger, "launch");
        w.Button(7, Tube, "breech");

        var muzzle = w.PivotOf("launcher-muzzle");
        Effects.MuzzleFlash(w, "eff_pucaj_2", muzzle.X, muzzle.Y, 0.6f);
        gun.Emitter("launch_smoke", muzzle, Effects.Smoke(1.5f) with { Burst = 22 }, "eff_pucaj_2");

        // The clip starts with the press, and the rifle stands still until the grenade leaves.
        const float speed = m16_grenade_trigger_script.RecoilSpeed, leaves = speed * m16_grenade_trigger_script.LaunchDelay;
        var top = gun.TopOf(recoil);
        // Clip times here are seconds multiplied by RecoilSpeed, which cancels out when the clip
        // plays at that speed. With a speed of 2 and a delay of 0.1, the rifle holds still until
        // clip time 0.2 and reaches the top of its kick at 0.36.
        w.HolderClip(new Clip("m16_granade_recoil").Of(w.Root).To(leaves, new Pose())
            .To(leaves + speed * 0.08f, top, Ease.Out).To(leaves + speed * recoil.Seconds, new Pose()));
    }

    private static Template Grenade(Bench w, ClassicKit gun, float travel)
    {
        var spent = w.TakePicture("grenade-case");
        var supply = m16_grenade_trigger_script.Supply;
        return gun.Item(m16_grenade_script.Part, "grenade", item =>
        {
            var grenade = item.Add(new m16_grenade_script { Grenade_In = ClassicRifleSounds.Launcher.MagazineSeat, Locked = ClassicRifleSounds.GrenadeRefused });
            // The trigger lays it out turned and enlarged; the picture undoes both.
            var look = item.Child("picture");
            (look.LocalAngle, look.LocalScale) = (-supply.Angle, new(1 / supply.Scale));
            var rest = gun.PlaceOf(item, supply);

            // Seated lies one travel beyond Mouth, matching the slide of the tube, and both keep
            // the turn of the resting place so the grenade doesn't rotate on its way in.
            var path = new LoadPath(rest, Mouth: new(Turn: rest.Turn), Seated: new(travel, Turn: rest.Turn)) { Stays = true };
            var clips = path.Fit(item, m16_grenade_script.QuickSeconds, m16_grenade_script.SlowSeconds);
            foreach (string insertion in (string[])["GranUlazi", "GranUlazi2"]) clips[insertion].To(0.66f, opacity: 0, ease: Ease.Step);

            var sprite = look.Get<Sprite>();
            // The insertion clips end at opacity 0, so this one has to restore opacity and swap in
            // the spent picture at time 0 before anything moves. The case slides back to the mouth
            // in 0.1 s, then the two moves ending at 0.55 run side by side, x easing out and y
            // easing in, which bends the path into an arc. UnistiME is called as they end.
            clips.Add(new Clip("shell_out").Of(item).At(0, () => (sprite.Picture, sprite.Enabled) = (spent, true))
                .From(path.Seated).From(opacity: 1).To(0.1f, path.Mouth, Ease.Linear)
                .To(0.55f, x: -170, ease: Ease.Out).To(0.55f, y: 900, turn: rest.Turn - 150, ease: Ease.In).At(0.55f, grenade.UnistiME));
        });
    }
}
