/*
 * Sets up a bullpup rifle with a magazine window, a steam jet and an engine telegraph. Build takes
 * the mechanism from RigKit, then adds the wheel, the valve driven by the handle and the lit
 * portholes. Telegraph gives the pointer its two clips and its starting angle. Finish comes last,
 * after the groups.
 */
namespace Brasslock.Content;

/// <summary>The submarine bullpup with a steam wheel in its bow.</summary>
public sealed class F2000SP() : WeaponDesign("Fn F2000 SP", "f2000-sp")
{
    protected override (float Scale, Vector2 Centre) Framing => (0.98f, new(975, 510));

    protected override void Build(Bench w)
    {
        var rig = new RigKit(w, F2000SPSounds.Set, capacity: 12);
        // Initialisers run from top to bottom, so Arc has set up the arc part before SparkShower
        // is given the same name. Keep the two in this order.
        var trigger = rig.Trigger(new()
        {
            fnf2000 = true,
            OrozFree = true,
            Pojedinacna = true,
            Special_GO_1 = Machinery.Arc(w, "arc"),
            Special_GO_2 = RifleKit.SparkShower(w, "arc", 0x30e0c8),
            Special_GO_3 = Machinery.Gauge(w, "Gauge", empty: -118, full: 75),
        }, pull: 16);
        // Made before the handle, which is given this emitter to work with.
        var spray = w.Emitter("SteamSpray", 422, 280, Effects.Steam(1.1f) with { Pull = new(0, 7), Colour = Rgba.Hex(0xe6fff8, 0.34f) }, turn: -160);
        rig.Handle(new() { specialEff3 = true, specialEff4 = true, SteamSpray = spray }, travel: 170, feedFrom: new(-30, 30, -5));
        rig.Magazine(new(), halfIn: new(0, 70), clear: new(4, 170), rest: new(270, 195, -78));
        rig.Window(places: 3, unseen: 9);
        rig.Safety(new(), turn: 30);
        rig.Muzzle(1684, 440, size: 1.1f);
        // The loop below reads back the styles of Caure and Meci and replaces just heading and
        // speed, so both emitters must exist by then and keep the rest of their look.
        rig.Port(1384, 388, w.TakePicture("case"), w.TakePicture("round"));
        w.Recoil(trigger.RecoilClip.Clip, new(Back: 62, Rise: 3.4f, Seconds: 0.42f) { Jump = 0.045f }, gripX: 620, gripY: 560);

        // It ejects forwards, through the chute in its bow.
        foreach (string name in (string[])["Caure", "Meci"]) w[name].Get<Emitter>().Style = w[name].Get<Emitter>().Style with { Heading = (52, 68), Speed = (7, 9) };

        w.Touch("trigger", 905, 530, 180, 100);
        w.Touch("rel_button", 1040, 335, 150, 95);
        w.Touch("lock", 940, 445, 130, 80);
        w.Touch("clip", 455, 530, 185, 315);

        Machinery.Motor(w, "tocak", new _rotateSaw { RotationSpeed = -75 }, F2000SPSounds.Wheel);
        Machinery.Rack(w, "rel_button", "valve", radius: 45);
        Machinery.Glow(w, "portholes", () => gizmo.OnceReloaded);
        Telegraph(w, stop: -112, fullAhead: 96);

        BuildKit.Groups(w, trigger, first: new(-220, -40, -6), second: new(-260, 110, -5));
        rig.Finish();
    }

    /// <summary>
    /// The pointer swings 16 degrees past its mark and settles: with 96 it touches 112 at 0.16 s
    /// and rests at 96 by 0.34. The way back leaves the overshoot to the easing. Posing it at stop
    /// makes the start agree with the end of strelicaOff.
    /// </summary>
    private static void Telegraph(Bench w, float stop, float fullAhead)
    {
        w.Clips("strelica", w.Clip("strelicaOn", "strelica").To(0.16f, turn: fullAhead + 16, ease: Ease.Out).To(0.34f, turn: fullAhead),
            w.Clip("strelicaOff", "strelica").To(0.45f, turn: stop, ease: Ease.Overshoot));
        w["strelica"].Posed(new(Turn: stop));
    }
}
