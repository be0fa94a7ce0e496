/*
 * Sets up a single-shot gun whose barrel hinges open to take a shell. Build gets the working parts
 * from ShotgunKit, adds lights and a needle that react to gizmoShotgun.OnceReloaded, and hands the
 * kit's lever to Hinge. Hinge writes the two clips that move lever and barrel together and decides
 * whether opening throws a case out. The barrel is posed open at the end of Build, so the gun
 * starts open and unlatched.
 */
namespace Brasslock.Content;

/// <summary>The break-action gun with glowing valves.</summary>
public sealed class BreakGunSP() : WeaponDesign("BreakGun SP", "breakgun-sp")
{
    /// <summary>
    /// Open is the barrel's angle in degrees when broken. It also turns the shell's Mouth and
    /// Seated poses, so the shell stays in line with the bore. Swing is shared by the lever's
    /// gotovaAnim and the closing clip, which keeps the two in step.
    /// </summary>
    private const float Open = 22, Swing = 0.5f;

    protected override string RootName => "BreakGun";
    protected override (float Scale, Vector2 Centre) Framing => (0.9f, new(945, 504));

    protected override void Build(Bench w)
    {
        var kit = new ShotgunKit(w, BreakGunSPSounds.Set, capacity: 1);
        var trigger = kit.Trigger(new() { breakGun = true, SemiAuto = true }, "breakrecoil_sp", new(Back: 100, Rise: 9, Seconds: 0.7f), grip: new(520, 530));
        trigger.rocket = kit.Projectile(speed: 15, Effects.Sparks(0.25f) with { Burst = 0, Heading = (100, 260), Colour = Rgba.Hex(0xffe0ea), EndColour = Rgba.Hex(0xff2060) });
        // The fore-end slides back to cock the action, not to pump a round in.
        kit.Handle(new() { breakGun = true, sacmara = true }, travel: 110, caption: "cock", round: "MetakCev");
        kit.Shell(new() { breakGun = true }, new(Rest: new(0, 360, -10), Mouth: new(-122, -94, Open), Seated: new(39, -30, Open)));
        kit.Gear(new() { RotationSpeed = 110 });
        kit.Muzzle(1742, 400, size: 1.2f);
        kit.Port(880, 340);
        Hinge(w, kit.Lever(new() { twoAnimLock = true, gotovaAnim = Swing, rotationSnd = BreakGunSPSounds.Hinge, atPlace = BreakGunSPSounds.Shut }, turn: 0, caption: "break"));
        w.Zone("chamber", "cev", 780, 330, 220, 130, parent: "barrel");
        w.Touch("trigger", 655, 535, 140, 105);

        w.Emitter("blast-light", 1782, 400, Effects.FlashLight(2) with { Colour = Rgba.Hex(0xff3870, 0.7f), Life = 0.16f }, parent: "eff_pucaj");
        Machinery.Lamp(w, "Svetla").Add(new SoundSource { Sound = BreakGunSPSounds.Valves });
        Machinery.Glow(w, "valve-glow", () => gizmoShotgun.OnceReloaded, dim: 0.2f);
        Machinery.Glow(w, "coil-spark", () => gizmoShotgun.OnceReloaded);
        // Once reloaded the needle trembles between 32 and 40 degrees; before that it rests at
        // -42.
        Machinery.Follow(w, "needle", () => gizmoShotgun.OnceReloaded ? 36 + 4 * MathF.Sin(17 * Clock.Time) : -42);
        BuildKit.Groups(w, trigger, first: new(120, -220, 8), second: new(-40, -220, -8));
        foreach (string effect in (string[])["buildGO1_sparks", "buildGO1_steam"]) w[effect].SetParent(w["barrel"]);

        // Last, so that everything has been put on the barrel where it is drawn.
        w["barrel"].Posed(new(Turn: Open));
    }

    /// <summary>The lever's two moves swing the barrel, which can be swiped as well. Opening throws a fired shell out.</summary>
    private static void Hinge(Bench w, swipeLockShotgun lever)
    {
        // The barrel meets the frame at 0.1 + 0.5 = 0.6 s. The closing clip's later keys are
        // offsets from this, so the bounce and the lever's return at 0.74 s move along when Swing
        // changes.
        const float unlatched = 24, shutAt = 0.1f + Swing;
        // Holds the flash emitter's total as it was at the last ejection, not a number of shells.
        // The clip callback captures it, so it lasts from one opening to the next.
        int shotsThrownOut = 0;
        Emitter flash = w["eff_pucaj"].Get<Emitter>(), shells = w["Caure"].Get<Emitter>(), smoke = w["SmokeC"].Get<Emitter>();
        w.Clips("lock",
            w.Clip("locked_auto", "barrel").To(0.14f, turn: Open + 1.5f).To(shutAt, turn: 0, ease: Ease.In).To(shutAt + 0.05f, turn: 0.8f, ease: Ease.Out).To(shutAt + 0.12f, turn: 0)
                .Of(lever.Object).To(shutAt + 0.08f, turn: unlatched).To(shutAt + 0.14f, turn: 0, ease: Ease.In),
            w.Clip("auto_locked", "lock").To(0.08f, turn: unlatched, ease: Ease.Out)
                .Of(w["barrel"]).To(0.06f, turn: 0).To(0.36f, turn: Open + 2, ease: Ease.In).To(0.44f, turn: Open - 2, ease: Ease.Out).To(0.56f, turn: Open)
                .At(0.36f, () =>
                {
                    // An unchanged total means nothing was fired since the last ejection, so
                    // opening the gun again throws nothing out. If the total has grown by whatever
                    // amount, one shell and 18 puffs come out and the new total is kept.
                    if (flash.Emitted == shotsThrownOut) return;
                    shotsThrownOut = flash.Emitted;
                    shells.Emit(1);
                    smoke.Emit(18);
                }));
        // Matches the barrel's open start; the closing clip has the lever at this angle until just
        // after the barrel is shut.
        lever.Object.Posed(new(Turn: unlatched));
        w.Add("barrel", new pozoviKocnicu { off = BreakGunSPSounds.Stuck });
        w.Touch("barrel", 850, 300, 890, 150, rank: -1);
    }
}
