/*
 * Builds an automatic pistol from a RigKit, with a folding foregrip, a springy toy part and moving
 * ornaments. The kit's trigger comes first, because its recoil clip and the build groups are
 * filled in from it. Parts that follow play, such as the flash and the filaments, get functions
 * that read shared static flags. rig.Finish comes last, once the parts, clips and touch areas are
 * in place.
 */
namespace Brasslock.Content;

/// <summary>The strongbox machine pistol with its springs in the open.</summary>
public sealed class UziSP() : WeaponDesign("Uzi SP", "uzi-sp")
{
    protected override (float Scale, Vector2 Centre) Framing => (1.04f, new(955, 500));

    protected override void Build(Bench w)
    {
        var rig = new RigKit(w, UziSPSounds.Set, capacity: 25);
        // Initialisers run in the order written, so the arc is made before the spark shower that
        // names the same part.
        var trigger = rig.Trigger(new()
        {
            Uzi = true,
            OrozFree = true,
            ak47_lock = true,
            fireRate = 0.109f,
            Sparks = UziSPSounds.Sparks,
            Special_GO_1 = Machinery.Arc(w, "arc", seconds: 0.25f),
            Special_GO_2 = RifleKit.SparkShower(w, "arc", 0xa060ff),
            Special_GO_3 = Machinery.Lamp(w, "valve-flash"),
        }, pull: 16);
        // The lamp fades in 0.11 s, about the 0.109 s set as the fire rate, so in steady fire it
        // is nearly dark when the next shot lights it.
        w.States("valve-flash", w.Clip("paliSvetla", "valve-flash").From(opacity: 1).To(0.11f, opacity: 0, ease: Ease.In));
        rig.Handle(new(), travel: 140, feedFrom: new(-40, 24, -6));
        rig.Magazine(new() { clipButton = true }, halfIn: new(0, 130), clear: new(0, 330), rest: new(500, 110, -90));
        // The kit gets no turn because this catch slides: the clip below moves it 76 along X.
        rig.Safety(new(), turn: 0);
        w.Clips("lock", w.Clip("locked_auto", "lock").From(x: 0).To(0.1f, x: 76, ease: Ease.Overshoot));
        rig.Muzzle(1656, 336, size: 0.85f);
        rig.Port(1126, 320, w.TakePicture("case"), w.TakePicture("round"));
        w.Recoil(trigger.RecoilClip.Clip, new(Back: 26, Rise: 3.6f, Seconds: 0.26f) { Jump = 0.04f }, gripX: 900, gripY: 600);

        // The flash comes from the mouth of the jacket while that is on.
        var flash = w["eff_pucaj"];
        // The pose is set again whenever the link runs, so the flash returns to 0 once
        // buildPressed is false.
        w.Link(() => flash.Posed(new(X: main_init.buildPressed ? 60 : 0)));

        w["clip_button"].Add(new pozoviSarzer());
        w.Add("foregrip", new kundak2());
        w.On<SoundSource>("foregrip").Sound = UziSPSounds.Foregrip;
        // The grip first lifts from 82 to 87 degrees, swings to 0 by 0.19 s, then rebounds by 3
        // and rests at 0.25 s.
        w.Clips("foregrip", w.Clip("handleAnimIn", "foregrip").From(turn: 82).To(0.04f, turn: 87).To(0.19f, turn: 0, ease: Ease.In).To(0.22f, turn: 3).To(0.25f, turn: 0));
        ShockSpring(w);

        w.Touch("trigger", 985, 475, 135, 105);
        w.Touch("rel_button", 1060, 160, 190, 210);
        w.Touch("lock", 810, 405, 130, 80);
        // This tall area overlaps those of the lock and the clip button; its lower rank leaves the
        // shared ground to them.
        w.Touch("clip", 835, 445, 135, 460, rank: -1);
        w.Touch("clip_button", 825, 675, 80, 70);
        w.Touch("foregrip", 1170, 465, 220, 80);
        w.Touch("spring");

        Machinery.Motor(w, "governor", new _rotateZ { RotationSpeed = 80 }, UziSPSounds.Set.Motor);
        Machinery.Glow(w, "filaments", () => gizmo.OnceReloaded, dim: 0.1f);
        RifleKit.Squeeze(w, "recoil-springs", "rel_button", length: 324);
        RifleKit.RoundsGauge(w, "needle");

        BuildKit.Groups(w, trigger, first: new(-30, -130, 7), second: new(170, 0, 0));
        rig.Finish();
    }

    /// <summary>
    /// Makes the spring a touchable toy whose clip squeezes it six times, more weakly each time,
    /// over 0.6 s.
    /// </summary>
    private static void ShockSpring(Bench w)
    {
        w.Add("spring", new federScript());
        w.On<SoundSource>("spring").Sound = UziSPSounds.Twang;
        var twang = w.Clip("springOn", "spring");
        for (int bounce = 0; bounce < 6; bounce++)
        {
            // Each squeeze is 0.6 of the one before: 0.45, 0.27, 0.162 and so on, down to about
            // 0.035.
            float depth = 0.45f * MathF.Pow(0.6f, bounce);
            // A bounce takes 0.05 s in and 0.05 s back to full size. The first goes to 0.55 along
            // X and 1.135 along Y, so the spring bulges as it shortens.
            twang.To(0.1f * bounce + 0.05f, scaleX: 1 - depth, scaleY: 1 + 0.3f * depth).To(0.1f * bounce + 0.1f, scale: 1);
        }
        w.Clips("spring", twang);
    }
}
