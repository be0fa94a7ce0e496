/*
 * Builds a pump-action weapon from a ShotgunKit, then dresses it with smoke, gears and a powered
 * saw. WeaponDesign.Template passes Build a bench w, and the steps refer to parts on it by name.
 * The trigger returned by the kit is kept until the end, where BuildKit.Groups needs it. Jaw and
 * eye are given functions rather than values, so their state can be read again after Build has
 * returned.
 */
namespace Brasslock.Content;

/// <summary>The short pump cannon, cast as a dragon, with a saw and a folding knife.</summary>
public sealed class RucniBacac() : WeaponDesign("RucniBacac", "rucni-bacac")
{
    protected override (float Scale, Vector2 Centre) Framing => (1, new(964, 520));

    protected override void Build(Bench w)
    {
        var kit = new ShotgunKit(w, RucniBacacSounds.Set, capacity: 5);
        var trigger = kit.Trigger(new() { rucniBacac = true, SemiAuto = true }, "rucniBacac_recoil_sp", new(Back: 120, Rise: 12, Seconds: 0.75f), grip: new(490, 660));
        // The help position is held in the root's own space, so the drawing point is converted
        // first.
        trigger.helpPos1 = w.Local(w.Root, 1390, 547);
        kit.Handle(new() { sacmara = true }, travel: 120);
        kit.Lever(new(), turn: -32);
        kit.Shell(new(), new(Rest: new(-50, 290, -12), Mouth: new(-122)));
        kit.Gauge();
        kit.Gear(new() { RotationSpeed = 50, RucniBacac = true });
        kit.Muzzle(1590, 410, size: 1.6f);
        kit.Port(836, 400);
        w.Zone("loading-port", "cev", 750, 470, 180, 90);
        w.Touch("trigger", 570, 565, 135, 110);

        Breath(w);
        Knife(w);
        Machinery.Motor(w, "tocak", new _rotateSaw { RotationSpeed = -170 }, RucniBacacSounds.Saw);
        // The 5f keeps this a float division, about -1.67; with two ints it would be cut to -1.
        Machinery.Mesh(w, "zupcanik1", "pinion", ratio: -5f / 3);
        Machinery.Mesh(w, "zupcanik1", "jaw-gear", ratio: -1);
        // The jaw opens only while the root is tilted to the positive side: 5 degrees of tilt give
        // 8 of jaw, and -3 gives 0.
        Machinery.Follow(w, "jaw", () => 1.6f * MathF.Max(0, w.Root.LocalAngle));
        Machinery.Glow(w, "eye", () => gizmoShotgun.OnceReloaded);
        Machinery.Arc(w, "Struja", seconds: 0.5f);
        BuildKit.Groups(w, trigger, first: new(60, -170, 14), second: new(-170, 60, -8));
    }

    /// <summary>Fire from the jaws at each shot, and soot from the three stacks after it.</summary>
    private static void Breath(Bench w)
    {
        w.Emitter("fire", 1600, 410, Effects.Smoke(1.2f) with
        {
            Blend = Blend.Additive,
            Burst = 22,
            Life = (0.2f, 0.5f),
            Speed = (3, 16),
            Colour = Rgba.Hex(0xffb040, 0.7f),
            EndColour = Rgba.Hex(0xd02000, 0.5f),
        }, parent: "eff_pucaj");
        // One style serves the three stacks; the with-expression on the next line changes a copy,
        // so the stacks keep their rate of 16.
        var soot = Effects.Steam(1.4f) with { Rate = 16, Speed = (1.6f, 2.6f), Life = (0.8f, 1.4f), Colour = Rgba.Hex(0x5e5650, 0.6f), FadeIn = 0.05f };
        w.Point("BlackSmoke", 796, 234).Add(new Emitter(soot with { Rate = 0 }));
        // The stacks stand at x 740, 796 and 852, the middle one on the BlackSmoke point that is
        // parent to them all.
        for (int stack = 0; stack < 3; stack++) w.Emitter($"stack{stack}", 740 + 56 * stack, 234, soot, parent: "BlackSmoke", turn: -114);
    }

    /// <summary>The switch rides on the barrel, so it finds the knife's clip on the weapon's root.</summary>
    private static void Knife(Bench w)
    {
        // Times count from the start of the clip: a 3 degree twitch ends at 0.14 s, then the blade
        // sweeps to 176 by 0.8 s and settles at 180.
        var fold = w.Clip("KnifeOff", "noz").From(turn: 0).To(0.04f, turn: 0).To(0.1f, turn: 3).To(0.14f, turn: 0).To(0.8f, turn: 176).To(0.9f, turn: 180);
        w.Root.Add(new ClipPlayer()).Add(fold.ShowEnd());
        w.On<SoundSource>("noz").Sound = RucniBacacSounds.Knife;
        w.Add("Dugme", new startAnim { rucniBacac = true });
        w.Clips("Dugme", w.Clip("turnOn", "Dugme").To(0.1f, x: 36, turn: 90, ease: Ease.Overshoot), w.Clip("turnOff", "Dugme").To(0.1f, x: 0, turn: 0, ease: Ease.Overshoot));
        w.Touch("Dugme", 1356, 505, 90, 90, rank: 1);
    }
}
