/*
 * Assembles a machete whose blade shoots out on a stab, together with the steam, recoil, arc and
 * gauges that go with it. Build adds the trigger and then a set of clips which share one timetable
 * of 0.68 seconds, so a change to the blade's timing has to be carried over to the recoil and the
 * first gauge. Needle makes the gauge clips, and the remaining machinery follows the blade, the
 * lever or the arc.
 */
namespace Brasslock.Content;

/// <summary>The machete, whose blade is driven out by a piston and then charged.</summary>
public sealed class Machette() : WeaponDesign("Machette", "machete")
{
    /// <summary>
    /// The travel of the blade at full reach; the overshoot and rebound keys are set relative to
    /// it.
    /// </summary>
    private const float Thrust = 130;

    protected override (float Scale, Vector2 Centre) Framing => (1, new(968, 510));

    protected override void Build(Bench w)
    {
        var trigger = w.Add("trigger", new trigMach { swingOn = MacheteSounds.Thrust, swingOff = MacheteSounds.Swing, sparx = MacheteSounds.Arc, backSwing = MacheteSounds.Lever });
        w.Clips("trigger", w.Clip("trigger_back", "trigger").To(0.05f, turn: 22, ease: Ease.Out), w.Clip("trigger_idle", "trigger").To(0.1f, turn: 0));
        w.Touch("trigger", 400, 550, 150, 140);
        w.Button(6, "trigger", "stab");

        var puff = Effects.Steam(1.1f) with { Duration = 0.22f, Rate = 70 };
        Emitter above = w.Emitter("vent-top", 896, 436, puff, turn: -70), below = w.Emitter("vent-bottom", 896, 612, puff, turn: 70);
        // Both vents open on the first frame. The blade runs out to 142, springs back to 126 and
        // rests at 130 until 0.57, then is home at 0.68.
        w.Clips("MachNapred", w.Clip("MachNapredAnim", "MachNapred").At(0, above.Play).At(0, below.Play)
            .To(0.07f, x: Thrust + 12, ease: Ease.In).To(0.12f, x: Thrust - 4).To(0.17f, x: Thrust).HoldUntil(0.57f).To(0.68f, x: 0, ease: Ease.In));
        // The body is thrown back as the blade leaves, and jolts again from 0.48 to 0.68 as the
        // blade is held and drawn in. The last key is the plain pose, so nothing is left
        // displaced.
        w.HolderClip(new Clip("macheteRec").Of(w.Root)
            .To(0.04f, new Pose(-46, 4, 1.2f), Ease.Out).To(0.13f, new Pose(22, -8, -1.6f), Ease.Out).To(0.48f, new Pose(8, 0, -0.4f))
            .To(0.53f, new Pose(3, 4, 0.3f)).To(0.58f, new Pose(6, -3, -0.4f)).To(0.68f, new Pose()));

        var sparks = w.Emitter("blade-sparks", 1320, 540, Effects.Sparks(0.6f) with
        {
            Burst = 46,
            Heading = (0, 360),
            Field = new(5.6f, 1),
            Colour = Rgba.Hex(0xf0e8ff),
            EndColour = Rgba.Hex(0x6a3cff),
        }, "MachNapred");
        Machinery.Arc(w, "Struja", seconds: 0.45f).Get<ClipPlayer>()["paliStruju"].At(0, sparks.Play);
        Needle(w, "Gauge1", rest: 85, swing: -105, seconds: 0.68f);
        Needle(w, "Gauge2", rest: -115, swing: 110, seconds: 0.6f);
        // The tubes glow only while the arc is fully transparent, so they go dark as it strikes.
        Machinery.Glow(w, "tube-glow", () => w["Struja"].Opacity == 0);
        Machinery.Rack(w, "MachNapred", "drive-gear", radius: 39);
        var hum = w.On<SoundSource>("housing");
        (hum.Sound, hum.Loops, hum.PlaysWhenActivated) = (MacheteSounds.Hum, true, true);

        // There is no third sound to wait for, so the bolts go in as the second group lands.
        trigger.cekajZvuk3Intro = 0;
        BuildKit.Groups(w, trigger, first: new(-40, -170, -8), second: new(80, 200, 6));
        w.Clips("buildGO1", w.Clip("MachRucka", "magneto-lever").To(0.16f, turn: -48, ease: Ease.Out).HoldUntil(0.2f).To(0.36f, turn: 0, ease: Ease.In));
        Machinery.Mesh(w, "magneto-lever", "magneto-gear", ratio: 5);
    }

    /// <summary>A needle that is thrown across its dial and creeps back.</summary>
    private static void Needle(Bench w, string name, float rest, float swing, float seconds)
    {
        // Gauge1 is flung from 85 to -105 by 0.08, drops back to -89.25 by 0.2, then creeps home
        // to 85 by 0.68.
        w.States(name, w.Clip("gaugeOn", name).To(0.08f, turn: swing, ease: Ease.Overshoot).To(0.2f, turn: 0.85f * swing).To(seconds, turn: rest));
        // The clip has no starting key, so the needle must be set at rest here to stand right
        // before the first stab.
        w[name].Posed(new(Turn: rest));
    }
}
