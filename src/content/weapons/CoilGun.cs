/*
 * Sets up a carbine that is fed loose slugs, seven at most. Build takes trigger, handle, safety,
 * muzzle and port from RigKit, and LooseRound keeps the count of seated slugs that the magazine
 * pictures and the gauge read. FitBeam writes the flash of the shot, and FitRings the rings, the
 * sparks and the clip that settles the group. The discharge lamp is made in the trigger's setup
 * and is animated by FitBeam, so that call has to come later. Finish closes the build.
 */
namespace Brasslock.Content;

/// <summary>The coil carbine, which throws slugs from a glass magazine down a glass bore.</summary>
public sealed class CoilGun() : WeaponDesign("coilGun", "coilgun")
{
    /// <summary>
    /// Sizes the rig and the row of slug pictures alike. The drawing needs parts slug1 to slug7 to
    /// match, and the gauge's 28 degrees a slug are chosen for this count.
    /// </summary>
    private const int Capacity = 7;
    private const int Blue = 0x38d8ff;

    protected override (float Scale, Vector2 Centre) Framing => (1, new(1000, 520));

    protected override void Build(Bench w)
    {
        var rig = new RigKit(w, CoilGunSounds.Set, Capacity) { Counter = { rhinno = true } };
        var trigger = rig.Trigger(new()
        {
            coilGun = true,
            OrozFree = true,
            Pojedinacna = true,
            MuzzleEff = true,
            SupressedShot = CoilGunSounds.Focused,
            Special_GO_2 = Machinery.Lamp(w, "discharge"),
        }, pull: 18);
        rig.Handle(new() { NoBulletsOut = true }, travel: 180);
        rig.Safety(new(), turn: 26);
        rig.Muzzle(1600, 440, size: 0.8f);
        Electrics.Muzzle(w, Effects.FlashLight(0.5f) with { Colour = Rgba.White }, Blue);
        var fuse = w.TakePicture("case");
        rig.Port(840, 380, fuse, fuse);
        w.Recoil(trigger.RecoilClip.Clip, new(Back: 70, Rise: 2.5f, Seconds: 0.6f) { Jump = 0.045f }, gripX: 200, gripY: 560);

        w.Touch("trigger", 625, 580, 160, 120);
        w.Touch("rel_button", 770, 350, 130, 90);
        w.Touch("lock", 525, 520, 135, 70);

        var rounds = new LooseRound(w, CoilGunSounds.SlugIn, CoilGunSounds.NoRoom, new(Rest: new(90, 370, 78), Mouth: new(0, 165)));
        w.Zone("loading-point", "cev", 660, 430, 240, 240);
        for (int slug = 1; slug <= Capacity; slug++)
        {
            // Declared inside the loop so that each condition captures its own number; capturing
            // slug itself would leave them sharing its final value, 8. With three seated, slug7,
            // slug6 and slug5 show (0, 1 and 2 are below 3), and slug1 appears with the seventh.
            int fromFront = Capacity - slug;
            w.ShowWhile($"slug{slug}", () => rounds.Seated > fromFront);
        }

        Machinery.Motor(w, "dynamo", new _rotateZ { RotationSpeed = -110 }, CoilGunSounds.Hum);
        Machinery.Glow(w, "charge", () => gizmo.OnceReloaded && bulletsNo.Bullets > 0);
        // Each seated slug adds 28 degrees, from -120 when empty to 76 with seven. Until the gun
        // has been reloaded the needle stays at -120 whatever is seated.
        Machinery.Follow(w, "Gauge", () => gizmo.OnceReloaded ? -120 + 28 * rounds.Seated : -120);
        FitBeam(w);

        (trigger.cekajZvuk1Intro, trigger.cekajZvuk2Intro) = (0.1f, 0.45f);
        BuildKit.Groups(w, trigger, first: new(200, 0), second: new(0, 240, 5), delay: 0.78f);
        FitRings(w);
        rig.Finish();
    }

    private static void FitBeam(Bench w)
    {
        // The beam flips over and back through the sign of scaleY, in steps at 0.035 and 0.07 s,
        // so it flickers before it fades by 0.16 s. The lamp is in the same clip and so starts
        // with it, but glows on until 0.25 s.
        Machinery.Lamp(w, "MuzzleGO");
        // The bolt is drawn long; it is played short enough to end before the buttons on a 4:3 screen.
        w.States("MuzzleGO", w.Clip("muzzleEffA", "MuzzleGO").From(opacity: 1, scaleX: 0.36f, scaleY: 1)
            .To(0.035f, scaleX: 0.56f, scaleY: -1.1f, ease: Ease.Step).To(0.07f, opacity: 0.9f, scaleX: 0.6f, scaleY: 0.7f, ease: Ease.Step).To(0.16f, opacity: 0, scaleY: 0.2f)
            .Of(w["discharge"]).From(opacity: 1).To(0.25f, opacity: 0, ease: Ease.Out));
    }

    private static void FitRings(Bench w)
    {
        w.Emitter("ParticleStrujaLoop", 1750, 440, Electrics.Shower(Blue, 0.15f) with { Burst = 0, Rate = 30, Field = new(0.7f, 1.6f), Pull = default }, "buildGO1")
            .PlaysWhenActivated = true;
        var slug = Effects.FlashLight(0.9f) with { Attached = false, Life = 0.3f, Speed = 22, Colour = Rgba.Hex(Blue) };
        w.Emitter("ParticleStrujaEmit", 1700, 440, slug, "buildGO1");

        var ripple = new Clip("ripple");
        // Later rings start back later and go further, so the kick seems to run along the barrel.
        // Ring 1 reaches 14 pixels and scale 1.1 at 0.04 s and is home at 0.35; ring 3 reaches 42
        // and 1.3 at 0.12 and is home at 0.45.
        for (int ring = 1; ring <= 3; ring++)
            ripple.Of(w[$"ring{ring}"]).To(0.04f * ring, x: 14 * ring, scale: 1 + 0.1f * ring, ease: Ease.Out).To(0.3f + 0.05f * ring, x: 0, scale: 1, ease: Ease.Overshoot);
        var rings = w.Clips("ring1", ripple);

        // A shot can come while the group is still flying in, and this clip then takes the intro's place.
        var settle = w.Clip("coilAnim", "buildGO1").To(0.1f, 0, 0, 0, opacity: 1).At(0, () => rings.Play("ripple", from: 0, speed: 1));
        // With the intro cut off, nothing else in this clip would bring the bolts home, so they
        // are turned and scaled back along with the group.
        foreach (string bolt in (string[])["upper-bolt", "lower-bolt"]) settle.Of(w[bolt]).To(0.1f, turn: 0, scale: 1);
        w.Clips("buildGO1", settle);
    }
}
