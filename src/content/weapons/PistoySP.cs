/*
 * Assembles a nine-shot pistol with a jointed toggle bolt and a running watch movement. Build has
 * a RigKit make the shooting parts and then adds the touch areas, the toggle, the clockwork and
 * the glow. FoldToggle and WindUp keep no state of their own: they set link functions that work
 * out the moving parts from the bolt's position and the mainspring's angle.
 */
namespace Brasslock.Content;

/// <summary>The clockwork pistol, with a toggle bolt and a watch movement before its trigger.</summary>
public sealed class PistoySP() : WeaponDesign("Pistoy SP", "pistoy")
{
    private const float LinkLength = 125;

    protected override (float Scale, Vector2 Centre) Framing => (1.03f, new(990, 560));

    protected override void Build(Bench w)
    {
        var rig = new RigKit(w, PistoySounds.Set, capacity: 9);
        var trigger = rig.Trigger(new()
        {
            Pistoy = true,
            Pistol = true,
            Oroz = true,
            doubleAction = true,
            Pojedinacna = true,
            BoltBack = true,
            lockFree = true,
            SpecialEff3 = true,
            Special_GO_1 = Machinery.Arc(w, "arc"),
            Special_GO_2 = w.Emitter("wheel-sparks", 1586, 506, Electrics.Shower(0x50ff90)).Object,
            Special_GO_3 = Machinery.Gauge(w, "Gauge", empty: -120, full: 75),
        }, pull: 18);
        rig.Handle(new() { pistol = true, specialEff3 = true }, travel: 130, feedFrom: new(-90, 10, -3));
        // The half-in and clear offsets lie on nearly the same slanted line, so the magazine
        // slides along the rake of the grip before it swings aside to its rest.
        rig.Magazine(new(), halfIn: new(-67, 150), clear: new(-227, 510), rest: new(330, 72, 66));
        rig.Window(places: 8, unseen: 1);
        rig.Hammer(new() { triger_hammer = true }, turn: -42);
        rig.Muzzle(1535, 335, size: 0.85f);
        rig.Port(990, 320, w.TakePicture("case"), w.TakePicture("round"));
        w.Recoil(trigger.RecoilClip.Clip, new(Back: 55, Rise: 8, Seconds: 0.55f), gripX: 600, gripY: 660);

        w.Touch("trigger", 800, 515, 150, 130);
        w.Touch("rel_button", 620, 230, 470, 160);
        w.Touch("clip", 410, 560, 290, 395);
        w.Touch("Oroz", 390, 240, 130, 130);

        FoldToggle(w);
        WindUp(w);
        Machinery.Glow(w, "watch-glow", () => gizmo.OnceReloaded);
        // The chambered round is drawn only while the bolt is within 0.1 units of closed; farther
        // back it would hang in the open breech.
        w.ShowWhile("loaded-round", () => gizmo.OnceReloaded && w["rel_button"].LocalPosition.X > -0.1f);

        BuildKit.Groups(w, trigger, first: new(40, -240, 12), second: new(220, 140, -10));
        rig.Finish();
    }

    private static void FoldToggle(Bench w)
    {
        SceneObject bolt = w["rel_button"], front = w["front-link"], rear = w["rear-link"];
        w.Link(() =>
        {
            // The bolt's position is in units and the links in pixels, hence the factor. Positive
            // positions are cut to zero, since a span over 250 would give the arc cosine an
            // argument above 1 and the angle would not be a number.
            float span = 2 * LinkLength + MathF.Min(0, bolt.LocalPosition.X) * Drawing.PixelsPerUnit;
            // The links and the span make a triangle with two equal sides, so half the span over
            // one link is the cosine of the angle. With the bolt 130 pixels back the span is 120,
            // and 120 / 250 gives about 61 degrees. The lower limit of zero stops the fold at 90.
            rear.LocalAngle = float.RadiansToDegrees(MathF.Acos(MathF.Max(0, span) / (2 * LinkLength)));
            // The front link mirrors the rear one, which keeps both meeting at the one joint.
            front.LocalAngle = -rear.LocalAngle;
        });
    }

    /// <summary>The key and the balance go by the mainspring, so they quicken with it.</summary>
    private static void WindUp(Bench w)
    {
        Machinery.Motor(w, "mainspring", new _rotateZ { RotationSpeed = -40 }, PistoySounds.Ticking);
        Machinery.Mesh(w, "mainspring", "pinion", ratio: -5f / 3);
        Machinery.Mesh(w, "mainspring", "escape", ratio: -2);
        SceneObject spring = w["mainspring"], key = w["key"], balance = w["balance"];
        w.Link(() =>
        {
            key.LocalTilt = new(0, 2 * spring.LocalAngle);
            // The balance swings 70 degrees to either side, twelve times in a turn of the
            // mainspring. Twelve is whole, so it does not jump when the spring's angle wraps.
            balance.LocalAngle = 70 * Maths.Direction(12 * spring.LocalAngle).Y;
        });
    }
}
