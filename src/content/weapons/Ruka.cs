/*
 * Builds a hand-shaped pistol from a RigKit and adds the steam, sparks and spinning parts around
 * it. The kit makes the working parts first, since the recoil and the build groups need the
 * trigger it returns. The glows are handed functions that read gizmo.OnceReloaded, so they can
 * follow that shared flag during play. FitSteam adds the valve and the vents, and rig.Finish
 * closes the assembly.
 */
namespace Brasslock.Content;

/// <summary>The gauntlet ("hand"), whose forefinger fires the pulse gun on its back.</summary>
public sealed class Ruka() : WeaponDesign("Ruka", "ruka")
{
    /// <summary>
    /// The tower sparks, the muzzle and the Electricity emitter share this tint, so one change
    /// recolours the three.
    /// </summary>
    private const int Violet = 0xb060ff;

    protected override (float Scale, Vector2 Centre) Framing => (1.02f, new(955, 530));

    protected override void Build(Bench w)
    {
        var rig = new RigKit(w, RukaSounds.Set, capacity: 6);
        // The arc, the sparks and the gauge are built while this argument is evaluated, so they
        // exist before rig.Trigger is entered. The gauge needle has 210 degrees between empty and
        // full.
        var trigger = rig.Trigger(new()
        {
            Ruka = true,
            Pistol = true,
            Oroz = true,
            doubleAction = true,
            Pojedinacna = true,
            BoltBack = true,
            Special_GO_1 = Machinery.Arc(w, "arc"),
            Special_GO_2 = w.Emitter("tower-sparks", 1000, 108, Electrics.Shower(Violet)).Object,
            Special_GO_3 = Machinery.Gauge(w, "Gauge", empty: -120, full: 90),
        }, pull: 30);
        rig.Handle(new() { pistol = true, NoBulletsOut = true, smokeOnReload = true }, travel: 90);
        rig.Magazine(new(), halfIn: new(0, 130), clear: new(0, 250), rest: new(200, 150, 84));
        // The six places equal the kit's capacity of 6; change the two together.
        rig.Window(places: 6, unseen: 0);
        rig.Safety(new() { Ruka = true, LockReload = true, kocnicaEff = true }, turn: 30);
        rig.Hammer(new() { Ruka = true, LockReload = true, triger_hammer = true }, turn: -50);
        rig.Muzzle(1590, 300);
        var rings = new ParticleStyle { Pictures = [w.TakePicture("pulse")], Blend = Blend.Additive, Burst = 5, Life = (0.2f, 0.35f), Size = (0.4f, 0.8f), Growth = 2.6f, Speed = (1, 13), Drag = 1, FadeOut = 0.7f };
        Electrics.Muzzle(w, rings, Violet);
        var charge = w.TakePicture("case");
        // This weapon hands over the same picture twice, where a gun with separate case and round
        // art would pass two.
        rig.Port(840, 280, charge, charge);
        // The kick is written into the clip that belongs to the trigger, so this has to come after
        // rig.Trigger.
        w.Recoil(trigger.RecoilClip.Clip, new(Back: 65, Rise: 4.5f, Seconds: 0.75f) { Jump = 0.08f }, gripX: 160, gripY: 580);

        w.Touch("trigger", 1480, 435, 210, 175);
        w.Touch("rel_button", 630, 210, 255, 150);
        w.Touch("clip", 570, 660, 140, 200);
        w.Touch("lock", 660, 570, 145, 80, rank: 1);
        w.Touch("Oroz", 505, 175, 105, 150);

        FitSteam(w);
        w.Emitter("Electricity", 1560, 820, Electrics.Shower(Violet, 0.35f) with { Field = new(3, 0.4f) });
        Machinery.Motor(w, "rotor", new _rotateZ { RotationSpeed = 80 }, RukaSounds.Throb);
        Machinery.Glow(w, "core", () => gizmo.OnceReloaded);
        Machinery.Glow(w, "tower-arc", () => gizmo.OnceReloaded);

        BuildKit.Groups(w, trigger, first: new(-80, -200, -10), second: new(160, 160, 14));
        rig.Finish();
    }

    private static void FitSteam(Bench w)
    {
        // The clip belongs to the lock but moves the valve, so working the lock spins the wheel
        // 320 degrees in 0.8 s.
        w.Clips("lock", w.Clip("locked_autoV", "valve").From(turn: 0).To(0.8f, turn: 320));
        var pulse = Effects.Steam(0.45f) with { Rate = 14, Colour = Rgba.Hex(0xe2ccff, 0.22f) };
        w.Emitter("SmokePuls", 720, 222, pulse, "rel_button", turn: -110).PlaysWhenActivated = true;
        w.Emitter("SmokeReload", 1290, 255, Effects.Steam(0.6f) with { Rate = 20, Field = new(0.1f, 1.6f), Colour = Rgba.Hex(0xf2f5f7, 0.14f) }, turn: -95);
        w.Emitter("SmokePuls1", 930, 712, Effects.Steam(0.9f), turn: 115);
        // The sound goes on the object named by the emitter above, so keep this line after it.
        w.On<SoundSource>("SmokePuls1").Sound = WorkshopSounds.Steam;
    }
}
