namespace Brasslock.Content;

/// <summary>The pump gun in a locomotive's livery.</summary>
public sealed class SpasSP() : WeaponDesign("SPAS SP", "spas-sp")
{
    protected override (float Scale, Vector2 Centre) Framing => (1, new(966, 505));

    protected override void Build(Bench w)
    {
        var kit = new ShotgunKit(w, SpasSPSounds.Set, capacity: 6);
        var trigger = kit.Trigger(new() { spas = true, SemiAuto = true, buildGO2Snd = SpasSPSounds.Whistle },
            "spasrecoil_sp", new(Back: 110, Rise: 7, Seconds: 0.42f) { Jump = 0.04f }, grip: new(590, 620));
        kit.Handle(new() { sacmara = true, smokeOnReload = true }, travel: 140);
        kit.Lever(new(), turn: -42);
        kit.Gate(new(), turn: -24);
        var shell = kit.Shell(new(), new(Rest: new(60, 270, -12), Mouth: new(-50, 136, -24)));
        kit.Gauge();
        kit.Gear(new() { RotationSpeed = -75 });
        kit.Muzzle(1732, 401, size: 1.4f);
        kit.Port(950, 390);
        w.Zone("loading-port", "cev", 870, 450, 200, 150);
        w.Touch("trigger", 690, 525, 160, 115);

        w.Emitter("SmokeReload", 1522, 230, Effects.Steam(1.5f) with { Rate = 14, Speed = (1.2f, 1.8f), Pull = new(-2.2f, 1.2f), Life = (1, 1.6f), FadeIn = 0.06f }, turn: -90);
        Machinery.Glow(w, "firebox", () => gizmoShotgun.OnceReloaded, dim: 0.1f);
        Machinery.Glow(w, "lamp-beam", () => true);
        DriveRod(w);
        PushGateIn(w.Hold("clip"), shell["GranUlazi"], shell["GranUlazi2"]);
        BuildKit.Groups(w, trigger, first: new(240, 0, 4), second: new(-40, -240, -8));
    }

    /// <summary>The gate gives way to the shell and snaps back behind it.</summary>
    private static void PushGateIn(SceneObject gate, params Clip[] insertions)
    {
        foreach (var clip in insertions)
            clip.Of(gate).To(0.5f * clip.Length, turn: 0).To(0.7f * clip.Length, turn: 13).HoldUntil(clip.Length - 0.08f).To(clip.Length, turn: 0, ease: Ease.Overshoot);
    }

    /// <summary>The wheel's crank works the rod, whose other end slides with the crosshead.</summary>
    private static void DriveRod(Bench w)
    {
        const float crank = 34, rod = 165, barsBelowAxle = 24;
        SceneObject wheel = w["zupcanik1"], link = w["rod"], crosshead = w["crosshead"];
        float drawnReach = w.PivotOf("crosshead").X - w.PivotOf("zupcanik1").X;
        w.Link(() =>
        {
            var pin = crank * Maths.Direction(-wheel.LocalAngle);
            float drop = barsBelowAxle - pin.Y, run = MathF.Sqrt(rod * rod - drop * drop);
            link.Posed(new(pin.X - crank, pin.Y, Maths.Degrees(new(run, drop))));
            crosshead.Posed(new(pin.X + run - drawnReach));
        });
    }
}
