/*
 * Builds an automatic rifle on ClassicKit and adds a silencer that can be screwed on, with its own
 * sound and its own puff of smoke.
 */
namespace Brasslock.Content;

/// <summary>The modern carbine with a screw-on silencer: 720 a minute.</summary>
public sealed class ClassicAssaultRifle() : WeaponDesign("Assault Rifle", "classic/assault")
{
    public override (int Place, int[] Buttons)? Extra => (1, [1]);

    protected override (float Scale, Vector2 Centre) Framing => (1.05f, new(985, 495));

    protected override void Build(Bench w)
    {
        var gun = new ClassicKit(w, ClassicRifleSounds.Assault, new assault_bullets(), flash: 0.9f);
        // If shots fall on whole frames at 60 a second, 0.075 s is 4.5 frames and waits for the
        // fifth: 720 a minute.
        gun.Trigger(new as_trigger { fireRate = 0.075f, Silenced_Shot = ClassicRifleSounds.Assault.Suppressed }, pull: new(Turn: 16), new(Back: 36, Rise: 1.7f, Seconds: 0.16f));
        gun.Magazine(new as_clip_button(), clear: new(0, 130), rest: new(24, 195, -7));
        gun.Handle(new as_reload_script(), 190, 135);
        gun.Lever(new as_lock(), first: new(Turn: 55), second: new(Turn: 110));
        // While as_clip is true, the drawn rounds disappear as soon as the count falls to 1.
        w.ShowWhile("magazine-rounds", () => !as_clip_button.as_clip || assault_bullets.Bullets_AR > 1);
        Silencer(w, gun, rest: new(-40, 230, -6), thread: 96);
        gun.Finish();
    }

    /// <summary>It comes up from <paramref name="rest"/> and is screwed on, with a wobble, over the last <paramref name="thread"/> art pixels.</summary>
    private static void Silencer(Bench w, ClassicKit gun, Pose rest, float thread)
    {
        const string part = "as_006_silencer_1";
        // The end time is worked out from the script's own speed and duration, so clip and script
        // finish together. It must stay above linedUp, or the keys below would run backwards.
        const float linedUp = 0.65f, tight = as_silencer.ClipSpeed * as_silencer.ScrewOnSeconds;
        const int twists = 4;
        gun.Touchable(part, new as_silencer { silencer = ClassicRifleSounds.SilencerTight, silencer_reverse = ClassicRifleSounds.SilencerLoose }).Object.Posed(rest);
        // The silencer stops at 120, clear of the muzzle, and then closes to 96, where the thread
        // begins.
        var screwOn = w.Clip("sil", part).From(rest).To(0.4f, new Pose(1.25f * thread)).To(linedUp, new Pose(thread));
        for (int twist = 1; twist <= twists; twist++)
        {
            // The cast avoids integer division. The share left runs 0.75, 0.5, 0.25, 0, so the
            // offsets are 72, 48, 24, 0 and the tilts -1.125, 0.75, -0.375, 0, which ends the clip
            // exactly in place.
            float left = 1 - (float)twist / twists;
            screwOn.To(float.Lerp(tight, linedUp, left), new Pose(left * thread, Turn: left * (twist % 2 == 0 ? 1.5f : -1.5f)));
        }
        w.Clips(part, screwOn);
        gun.Emitter("eff_pucaj_2", w.PivotOf("silencer-muzzle"), Effects.Smoke(0.5f) with { Burst = 6 });
    }
}
