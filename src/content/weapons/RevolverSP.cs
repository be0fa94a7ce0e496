/*
 * Assembles a revolver whose cylinder swings out to be emptied and loaded. Build has a RevolverKit
 * make the trigger, hammer, latch, cylinder and ejector, and supplies the clips that the kit plays
 * for them. Swing and LatchStates build those clips, while Splashes makes the drops that a
 * gunshake object is given. SwingDown ties the swing to the loading points, so cartridges still
 * meet the chambers if it is changed.
 */
namespace Brasslock.Content;

/// <summary>The swing-out six-shooter, with a steam cylinder under its barrel.</summary>
public sealed class RevolverSP() : WeaponDesign("Revolver SP", "revolver")
{
    private const float SwingDown = 122, SwingTime = 0.2f;

    /// <summary>
    /// Each pair is a position across the metal and its colour, in rising order from 0 to 1; the
    /// bright one at 0.2 is the highlight.
    /// </summary>
    private static readonly MetalFinish PlumBlue =
        new((0, 0x1c2230), (0.08f, 0x5a6c8c), (0.2f, 0xdce8f6), (0.28f, 0x6a7ca8), (0.44f, 0x303a60), (0.62f, 0x0c0f1a), (0.8f, 0x1a1826), (0.93f, 0x6a5644), (1, 0x181418));

    private static readonly MetalFinish Copper =
        new((0, 0x3a180c), (0.08f, 0xb06438), (0.2f, 0xffdcbc), (0.32f, 0xd08050), (0.5f, 0x82401f), (0.7f, 0x2e1108), (0.88f, 0x4a2010), (1, 0x1c0b06));

    protected override (float Scale, Vector2 Centre) Framing => (0.97f, new(970, 536));

    protected override void Build(Bench w)
    {
        var kit = new RevolverKit(w, SixShooterSounds.Steam, singleAction: false, new(Back: 80, Rise: 5.5f, Seconds: 0.55f));
        Machinery.Gauge(w, "Gauge", empty: -118, full: 78);
        var trigger = kit.Trigger(new() { Colt = true, fireRate = 0.25f, cekajZvuk3Intro = 0.5f }, pull: 24);
        kit.Hammer(new() { Colt = true }, turn: -34);
        kit.Latch(new() { lockColt = true }, hintX: 1190, hintY: 480, LatchStates(w));
        kit.Cylinder(length: 232, radius: 112, fluteStart: -26, PlumBlue, Copper, rearView: new(1225, 850));
        // The cylinder swings in as it swings out, and settles home with the same little overshoot.
        w.States("chamber", Swing(w, "chamberstart", 1, SwingTime, Ease.Overshoot), Swing(w, "chamberBack", 0, SwingTime, Ease.Overshoot), Swing(w, "chamberstop", 0, SwingTime, Ease.Overshoot));
        // The star shows within the first 0.03 of the push and is hidden at 0.06, just after the
        // rod is home at 0.05, so it is not seen to vanish while still moving.
        kit.Ejector("ejector", w.States("ejector",
            w.Clip("emptyanim", "ejector").To(0.11f, x: -84, ease: Ease.Out).Of(w["star"]).To(0.03f, opacity: 1),
            w.Clip("emptystop", "ejector").To(0.05f, x: 0, ease: Ease.In).Of(w["star"]).To(0.06f, opacity: 0, ease: Ease.Step)), tipped: new(0, 10, -12));
        // Both start hidden, because only the ejector and swing clips bring them up.
        w["star"].Opacity = w["cylinder-shadow"].Opacity = 0;
        kit.Spill(690, 350);
        kit.Muzzle(1722, 282, gapX: 968, size: 1.1f, smoke: 1);

        // The loading point is on the cylinder as it hangs open, 350 + 122 = 472, and not where it
        // sits when closed. A moon clip goes to the point itself; a single cartridge goes to (766,
        // 438), beside it.
        Vector2 mouth = new(744, 350 + SwingDown);
        kit.Cartridge(rest: new(675, 880), mouth + new Vector2(22, -34));
        kit.MoonClip(rest: new(935, 870), mouth);
        kit.RoundIcon(new(1470, 850), mouth + new Vector2(22, -34));
        kit.MoonIcon(new(1630, 850), mouth);

        w.Touch("trigger", 660, 560, 210, 130, rank: 1);
        w.Touch("Oroz", 440, 160, 190, 130);
        w.Touch("otvarac", 570, 315, 120, 80);
        w.Touch("ejector", 1020, 315, 210, 76);

        Machinery.Motor(w, "flywheel", new _rotateRev { RotationSpeed = -110 }, SixShooterSounds.Motor);
        var governor = w.On<SoundSource>("zvuk");
        (governor.Sound, governor.Loops, governor.PlaysWhenActivated) = (SixShooterSounds.Governor, true, true);
        w["zvuk"].SetParent(w["buildGO2"]);
        Machinery.Mesh(w, "flywheel", "pinion", ratio: -2.2f);
        Machinery.Mesh(w, "rear_view", "lock-gear", ratio: -1.5f);
        // This pinion is driven by the gear that rear_view drives, so the ratios multiply: -1.5
        // times -5/3 is 2.5, and the two minus signs bring it back to the first direction.
        Machinery.Mesh(w, "lock-gear", "lock-pinion", ratio: -5f / 3);
        // The boiler glows only with rounds left and locktrig off.
        Machinery.Glow(w, "boiler-glow", () => guncontrol.brojacmetkova > 0 && !lockSC.locktrig, dim: 0.1f);
        Machinery.Lamp(w, "Svetla");
        w.Emitter("vent_steam", 1084, 176, Effects.Steam(0.9f) with { Duration = 0.45f }, "eff_pucaj", turn: -105);
        w["GlavniGO"].Add(new gunshake { SplitGO = Splashes(w), SplitGO2 = w["gun"] });

        BuildKit.Groups(w, trigger, first: new(-40, -170, -6), second: new(150, 190, 8));
    }

    /// <summary>
    /// Share is how far out the cylinder ends, from 0 for closed to 1 for open. At 1 it drops by
    /// 122 and grows to 1.04, the crane is squeezed to a tenth of its height, the shadow is full
    /// and the yaw is 21 degrees; at 0 all of these return to their closed values. The tracks take
    /// the same time, so the parts stay together.
    /// </summary>
    private static Clip Swing(Bench w, string name, float share, float seconds, Ease ease) => w.Clip(name, "chamber")
        .To(seconds, y: share * SwingDown, scale: 1 + 0.04f * share, ease: ease)
        .Of(w["crane"]).To(seconds, scaleY: 1 - 0.9f * share, ease: ease)
        .Of(w["cylinder-shadow"]).To(seconds, opacity: share)
        .Of(w["crane_yaw"]).To(seconds, tiltY: 21 * share, ease: Ease.Smooth);

    /// <summary>The thumb piece springs back by itself; the other two kinds stay where they are put.</summary>
    private static Clip[] LatchStates(Bench w)
    {
        // Each state starts with the same quick move of 0.06 seconds; only those that return by
        // themselves get further keys.
        Clip Move(string name, Pose pose) => w.Clip(name, "otvarac").To(0.06f, pose, Ease.Out);
        // The lockcolt clip holds the thumb piece at -24 until 0.25 and lets it back by 0.32. The
        // start and rotate clips end displaced, and need their stop clips to bring the piece home.
        return
        [
            Move("lockcolt", new(X: -24)).HoldUntil(0.25f).To(0.32f, new Pose(), Ease.In), Move("lockcoltidle", new(X: -8)).To(0.12f, new Pose(), Ease.In),
            Move("lockstart", new(X: -24)), Move("lockstop", default), Move("lockrotate", new(Turn: -35)), Move("lockrotatestop", default),
        ];
    }

    private static SceneObject Splashes(Bench w)
    {
        // With no burst and a steady rate the drops run as a stream for as long as the emitter
        // plays.
        var drops = Effects.Sparks(0.12f) with { Burst = 0, Rate = 60, Heading = (50, 130), Size = (0.1f, 0.2f), Field = new(9, 0), Colour = Rgba.Hex(0xbcd4e8, 0.6f), EndColour = null };
        var splashes = w.Emitter("splashes", 1190, 208, drops, "gun");
        // The object is handed back hidden and plays when activated, so the drops wait until it is
        // shown.
        splashes.PlaysWhenActivated = true;
        return splashes.Object.Hidden();
    }
}
