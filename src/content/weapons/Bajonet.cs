/*
 * Assembles the two-barrelled pistol on a Bench. Build makes a RigKit, fits the trigger, handle,
 * magazine, safety and hammer through it, adds touch areas and moving parts, and calls Finish at
 * the end. AlternateBarrels makes the barrels trade places and keeps the muzzle flash at the
 * forward one. The gauge, the glow and the visible round depend on gizmo.OnceReloaded, which is
 * read through lambdas while the weapon runs, not while it is built.
 */
namespace Brasslock.Content;

/// <summary>The boarding pistol, whose two barrels fire in turn above a bayonet.</summary>
public sealed class Bajonet() : WeaponDesign("Bajonet", "bajonet")
{
    /// <summary>
    /// Drawing coordinates, with Y growing downwards: the lower bore lies 428 - 340 = 88 below the
    /// upper one.
    /// </summary>
    private const float MuzzleX = 1532, UpperBore = 340, LowerBore = 428, Stroke = 50;

    protected override (float Scale, Vector2 Centre) Framing => (1.01f, new(995, 530));

    protected override void Build(Bench w)
    {
        var rig = new RigKit(w, BajonetSounds.Set, capacity: 10);
        var trigger = rig.Trigger(new()
        {
            Bajonet = true,
            Pistol = true,
            Oroz = true,
            doubleAction = true,
            Pojedinacna = true,
            BoltBack = true,
            bajonetSnd = BajonetSounds.Thrust,
            Special_GO_1 = Machinery.Arc(w, "arc", seconds: 0.6f),
            Special_GO_2 = Machinery.Lamp(w, "port-flash"),
            Special_GO_3 = Machinery.Gauge(w, "Gauge", empty: -120, full: 60),
        }, pull: 18);
        rig.Handle(new() { pistol = true, specialEff3 = true }, travel: 130, feedFrom: new(-80, 10, -3));
        rig.Magazine(new(), halfIn: new(0, 60), clear: new(10, 150), rest: new(290, 200, -72));
        rig.Safety(new(), turn: -38);
        rig.Hammer(new() { triger_hammer = true }, turn: -46);
        rig.Muzzle(MuzzleX, UpperBore);
        rig.Port(900, 325, w.TakePicture("case"), w.TakePicture("round"));
        w.Recoil(trigger.RecoilClip.Clip, new(Back: 70, Rise: 6, Seconds: 0.55f), gripX: 360, gripY: 600);
        // A lunge, kept apart from the shot's recoil above: back to -110 by 0.08 s, forward to 130
        // by 0.16 s, held until 0.3 s. The last step returns the holder to the neutral pose,
        // without which it would end off centre.
        w.HolderClip(new Clip("bajonet_recoil_st2").Of(w.Root)
            .To(0.08f, new Pose(-110, 10, 1.5f), Ease.Out).To(0.16f, new Pose(130, -25, -2), Ease.In).HoldUntil(0.3f).To(0.65f, new Pose()));

        w.Touch("trigger", 640, 535, 145, 130);
        w.Touch("rel_button", 570, 260, 425, 120);
        w.Touch("clip", 820, 565, 190, 245);
        w.Touch("lock", 485, 430, 125, 90);
        w.Touch("Oroz", 415, 220, 140, 140);

        AlternateBarrels(w);
        rig.Window(places: 6, unseen: 2);
        // Every shot raises the gauge, the last one too, so it has to sink by itself.
        var gauge = w["Gauge"].Get<StatePlayer>();
        // OnceReloaded is read 0.8 s into gaugeOn and not at the shot, so if it is true by then
        // the gauge stays up.
        gauge["gaugeOn"].At(0.8f, () =>
        {
            if (!gizmo.OnceReloaded) gauge.Play("gaugeOff");
        });
        Machinery.Motor(w, "helm", new _rotateZ { RotationSpeed = -45 }, BajonetSounds.Set.Motor);
        Machinery.Glow(w, "port-glow", () => gizmo.OnceReloaded);
        // The second test hides the round once rel_button is drawn back by 0.1 units or more, even
        // while OnceReloaded holds.
        w.ShowWhile("loaded-round", () => gizmo.OnceReloaded && w["rel_button"].LocalPosition.X > -0.1f);

        BuildKit.Groups(w, trigger, first: new(0, -220, -6), second: new(120, 220, 8));
        rig.Finish();
    }

    private static void AlternateBarrels(Bench w)
    {
        // One clip moves both barrels, 50 back and 50 forward within the same 0.1 s, so they can't
        // get out of step.
        var barrels = w.Clips("Cevke", w.Clip("prvaLevo", "upper-barrel").From(x: 0).To(0.1f, x: -Stroke)
            .Of(w["lower-barrel"]).From(x: 0).To(0.1f, x: Stroke));
        var smoke = Effects.Smoke() with { Burst = 15 };
        w.Emitter("Smoke1", MuzzleX, UpperBore, smoke);
        w.Emitter("Smoke2", MuzzleX, LowerBore, smoke);
        var soot = Effects.Smoke(0.8f) with { Burst = 14, Colour = Rgba.Hex(0xb8b4b0, 0.35f) };
        w.Emitter("SmokeBuild1", 1071, 118, soot, "buildGO1", turn: -100);
        w.Emitter("SmokeBuild2", 1171, 118, soot, "buildGO1", turn: -100);

        // The flash waits at the barrel that stands forward, which fires next.
        SceneObject flash = w["eff_pucaj"], lower = w["lower-barrel"];
        w.Link(() =>
        {
            // While the swap plays, the flash keeps its place, so it doesn't jump to the other
            // bore in mid-shot. After that, a lower barrel more than 0.1 units ahead of its rest
            // puts the flash 88 down, and otherwise it goes back to the upper bore.
            if (!barrels.IsPlaying("prvaLevo")) flash.Posed(new(Y: lower.LocalPosition.X > lower.RestPosition.X + 0.1f ? LowerBore - UpperBore : 0));
        });
    }
}
