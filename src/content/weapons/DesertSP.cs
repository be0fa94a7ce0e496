/*
 * Sets up a magazine-fed pistol with a slide, an outside hammer and a gas gauge. Build takes the
 * firing parts from RigKit, places the touch areas by hand, and then ties the ornaments to the
 * mechanism: a motor drives the valve, and the slide drives a pair of gears. Glow and loaded round
 * are conditions on gizmo.OnceReloaded that are read while the gun is in use. Finish comes last,
 * after the parts and groups are in place.
 */
namespace Brasslock.Content;

/// <summary>The heavy gas pistol.</summary>
public sealed class DesertSP() : WeaponDesign("Desert SP", "desert")
{
    protected override (float Scale, Vector2 Centre) Framing => (0.95f, new(988, 507));

    protected override void Build(Bench w)
    {
        var rig = new RigKit(w, DesertSounds.Set, capacity: 9);
        var trigger = rig.Trigger(new()
        {
            Desert = true,
            Pistol = true,
            Oroz = true,
            doubleAction = true,
            Pojedinacna = true,
            BoltBack = true,
            slideRelease = true,
            SpecialEff3 = true,
            Special_GO_1 = Machinery.Arc(w, "arc"),
            Special_GO_2 = Machinery.Lamp(w, "reservoir-flash"),
            Special_GO_3 = Machinery.Gauge(w, "Gauge", empty: -160, full: 30),
        }, pull: 17);
        rig.Handle(new() { pistol = true, specialEff3 = true }, travel: 215, feedFrom: new(-120, 8, -2));
        rig.Magazine(new() { ImaShake = true, clipButton = true }, halfIn: new(-23, 90), clear: new(-150, 600), rest: new(310, -100, 76));
        rig.Safety(new(), turn: 26);
        rig.Hammer(new() { triger_hammer = true }, turn: -68);
        rig.SlideRelease(turn: 9);
        rig.Muzzle(1597, 296, size: 1.15f);
        rig.Port(880, 280, w.TakePicture("case"), w.TakePicture("round"));
        w.Recoil(trigger.RecoilClip.Clip, new(Back: 95, Rise: 7, Seconds: 0.6f), gripX: 600, gripY: 680);

        w.Touch("trigger", 825, 505, 200, 115);
        w.Touch("rel_button", 420, 215, 1040, 185);
        w.Touch("clip", 420, 560, 330, 385);
        w.Touch("lock", 445, 400, 150, 85);
        w.Touch("Oroz", 335, 240, 115, 130);

        Machinery.Motor(w, "heart", new _rotateZ { RotationSpeed = -70 }, DesertSounds.Set.Motor);
        Machinery.Mesh(w, "heart", "valve", ratio: -2);
        Machinery.Rack(w, "rel_button", "gear-large", radius: 48);
        // The f matters: -5 / 3 in whole numbers would be -1, and the small gear would lose its
        // proper speed against the large one. The same large gear is driven by the slide just
        // above, so the motion passes from slide to large gear to small.
        Machinery.Mesh(w, "gear-large", "gear-small", ratio: -5f / 3);
        Machinery.Glow(w, "reservoir-glow", () => gizmo.OnceReloaded, dim: 0.15f);
        // LocalPosition is in world units, and the slide goes back towards negative X. The round
        // therefore shows with the slide within 0.1 of its front position, and vanishes as soon as
        // the slide carries it off.
        w.ShowWhile("loaded-round", () => gizmo.OnceReloaded && w["rel_button"].LocalPosition.X > -0.1f);

        BuildKit.Groups(w, trigger, first: new(-60, -260, -8), second: new(260, 60, 6));
        rig.Finish();
    }
}
