/*
 * Sets up a revolver that is loaded and emptied through a side gate. Build gives RevolverKit the
 * clips and places for trigger, hammer, gate, cylinder and ejector rod, then adds the picture of
 * the case sliding out and the hint that shows how to empty a chamber. The rim seen in the gate
 * depends on guncontrol.StateAtGate and on whether that case is on show.
 */
namespace Brasslock.Content;

/// <summary>The plain single-action six-shooter, loaded and emptied one chamber at a time through its gate.</summary>
public sealed class GateRevolver() : WeaponDesign("Gate Revolver", "gate-revolver")
{
    /// <summary>
    /// Colour stops along the finish, from 0 to 1 in rising order, with the highlight at 0.18.
    /// BluedInShade follows the same run of light and dark in deeper tones, and the cylinder is
    /// given both.
    /// </summary>
    private static readonly MetalFinish Blued =
        new((0, 0x232a34), (0.07f, 0x66798f), (0.18f, 0xe2ecf4), (0.27f, 0x66788c), (0.45f, 0x2c3744), (0.64f, 0x0c1015), (0.83f, 0x1b2027), (0.94f, 0x5a554e), (1, 0x14151a));

    private static readonly MetalFinish BluedInShade =
        new((0, 0x181d24), (0.08f, 0x4c5c6e), (0.2f, 0xb4c4d2), (0.32f, 0x4a5a6c), (0.5f, 0x1f2832), (0.7f, 0x080a0e), (0.9f, 0x1e2024), (1, 0x0a0b0d));

    public override (int Place, int[] Buttons)? Extra => (14, [1, 2, 3, 5]);

    protected override (float Scale, Vector2 Centre) Framing => (0.93f, new(1030, 466));

    protected override void Build(Bench w)
    {
        var kit = new RevolverKit(w, SixShooterSounds.Gate, singleAction: true, new(Back: 45, Rise: 10.5f, Seconds: 0.7f) { Jump = 0.075f });
        kit.Trigger(new() { fireRate = 0.3f }, pull: 14);
        kit.Hammer(new(), turn: -38);
        // The gate opens by passing through zero to a negative scaleY, which mirrors it to the
        // other side of its hinge; -0.8 makes it look slightly foreshortened.
        kit.Latch(new() { lockSingle = true }, hintX: 1400, hintY: 392,
            w.Clip("locksingle", "otvarac").To(0.15f, scaleY: -0.8f, ease: Ease.Overshoot), w.Clip("locksingleBack", "otvarac").To(0.09f, scaleY: 1, ease: Ease.In));
        kit.Cylinder(length: 216, radius: 104, fluteStart: -22, Blued, BluedInShade, rearView: new(1310, 780));

        w.Clips("IglaBurence", w.Clip("extractShell", "IglaBurence").To(0.2f, x: -250, ease: Ease.Out).HoldUntil(0.32f).To(0.44f, x: 0, ease: Ease.In));
        // The case slides out while the rod is pushed back and disappears at 0.28 s, before the
        // rod starts home at 0.32.
        kit.Ejector("IglaBurence", w.States("gate-case",
            w.Clip("emptyanim", "gate-case").From(x: 0, opacity: 1).To(0.27f, x: -120, ease: Ease.Linear).To(0.28f, opacity: 0, ease: Ease.Step),
            w.Clip("emptystop", "gate-case").From(x: 0, opacity: 0)), tipped: new(0, 0, -7));
        // Both start unseen and are shown by their clips, so neither appears before its first use.
        w["gate-case"].Opacity = w["touch_to_empty-chamber"].Opacity = 0;
        w.States("touch_to_empty-chamber", w.Clip("HelpEmpty", "touch_to_empty-chamber").From(x: 0).To(0.3f, opacity: 1).To(1.6f, x: -70, opacity: 1).To(2, opacity: 0));
        // Shows the rim for a chamber that is not empty, but not while the sliding case is
        // visible, or one case would be drawn twice. The exact test for 0 works because the clips
        // step or settle on 0 itself.
        w.ShowWhile("gate-rim", () => guncontrol.StateAtGate > guncontrol.Empty && w["gate-case"].Opacity == 0);
        kit.Spill(660, 366);
        kit.Muzzle(1752, 302, gapX: 930, size: 1.05f, smoke: 1.5f);

        // Level with the spill point, at Y 366, and just right of the gate's touch area, which
        // ends at 707.
        Vector2 mouth = new(712, 366);
        kit.Cartridge(rest: new(900, 790), mouth);

        w.Touch("trigger", 610, 530, 210, 130);
        w.Touch("Oroz", 440, 150, 190, 150);
        w.Touch("otvarac", 615, 315, 92, 105);
        w.Touch("IglaBurence", 1300, 335, 170, 100);
    }
}
