/*
 * Builds a pistol on ClassicKit, with a slide, a safety lever and a hammer, and links the trigger
 * bar to the trigger.
 */
namespace Brasslock.Content;

/// <summary>The service pistol with an open-topped slide.</summary>
public sealed class ClassicBeretta() : WeaponDesign("Beretta", "classic/beretta")
{
    public override (int Place, int[] Buttons)? Extra => (7, [1]);

    protected override (float Scale, Vector2 Centre) Framing => (1.06f, new(990, 520));

    protected override void Build(Bench w)
    {
        var gun = new ClassicKit(w, ClassicPistolSounds.Beretta, new bereta_bullets(), flash: 0.8f);
        gun.Trigger(new be_trigger(), pull: new(Turn: 16), new(Back: 56, Rise: 7, Seconds: 0.2f));
        gun.Magazine(new be_clip_script(), clear: new(-168, 645), rest: new(620, 170, 75));
        gun.Slide(new be_reload_script(), 226, stopTurn: 5);
        gun.Lever(new be_lock_script(), new(Turn: -35));
        gun.Hammer(new be_back_trigger(), turn: -56);
        // The tag differs from the object's name, which carries a number; the touch area below
        // still goes by the name.
        w["be_004_reload_part"].Tag = "be_reload_part";

        SceneObject trigger = w["be_004_trigger"], bar = w["trigger-bar"];
        // The bar slides half a pixel for each degree, against the sign of the angle: 16 degrees
        // move it by -8.
        w.Link(() => bar.Posed(new(X: -0.5f * trigger.LocalAngle)));

        w.Touch("be_004_trigger", 850, 395, 285, 170);
        w.Touch("be_004_clip_full", 440, 415, 325, 535);
        w.Touch("be_004_reload_part", 440, 140, 1120, 180);
        // This area and the hammer's overlap the slide's, so they take a higher rank.
        w.Touch("be_004_lock", 470, 170, 160, 160, rank: 1);
        w.Touch("be_004_back_trigger", 320, 160, 145, 160, rank: 1);
        gun.Finish();
    }
}
