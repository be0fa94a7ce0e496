/*
 * Assembles a ten-shot revolver with an open drum and a folding knife. Build has a RigKit make the
 * firing parts and a LooseRound handle loading by hand. The LooseRound's count of seated rounds is
 * the shared state: TurnDrum turns the drum and fills its chambers from it, and the gauge reads it
 * too. FitKnife is independent of the rest and sets up the button and the knife's clip.
 */
namespace Brasslock.Content;

/// <summary>The horned hand cannon, which fires from the bottom of an open drum and folds a knife under its barrel.</summary>
public sealed class RhinnoSP() : WeaponDesign("Rhinno SP", "rhinno")
{
    /// <summary>
    /// Serves both as the gun's capacity and as the number of chambers drawn, which sets them 36
    /// degrees apart.
    /// </summary>
    private const int Chambers = 10;
    private const float DrumRadius = 108;

    protected override (float Scale, Vector2 Centre) Framing => (1.02f, new(1015, 503));

    protected override void Build(Bench w)
    {
        var rig = new RigKit(w, RhinnoSounds.Set, Chambers) { Counter = { rhinno = true } };
        var trigger = rig.Trigger(new()
        {
            Rhinno = true,
            Oroz = true,
            doubleAction = true,
            doubleActionOnly = true,
            Pojedinacna = true,
            Special_GO_2 = Machinery.Lamp(w, "vent-flash"),
        }, pull: 20);
        rig.Handle(new(), travel: 150);
        rig.Safety(new() { LockReload = true }, turn: 28);
        rig.Hammer(new() { rhinno = true, triger_hammer = true }, turn: -40);
        w.Button(2, "Oroz", "hammer");
        rig.Muzzle(1606, 485, size: 1.45f);
        var spentCase = w.TakePicture("case");
        rig.Port(850, 400, spentCase, spentCase);
        // The case is thrown so high that it is heard to land more than a second and a half later.
        w["Caure"].Get<Emitter>().Style = Effects.Thrown(spentCase, force: 1.7f) with { Heading = (97, 104), Pull = new(0, -32), Life = 1.8f };
        w.Recoil(trigger.RecoilClip.Clip, new(Back: 150, Rise: 3.5f, Seconds: 0.85f), gripX: 490, gripY: 740);

        w.Touch("trigger", 680, 595, 220, 140);
        w.Touch("lock", 490, 480, 170, 80);
        w.Touch("Oroz", 330, 235, 170, 140);

        var rounds = new LooseRound(w, RhinnoSounds.RoundIn, RhinnoSounds.NoRoom, new(Rest: new(170, 460, -12), Mouth: new(-40, 0)));
        w.Zone("loading-point", "cev", 690, 280, 320, 290);
        TurnDrum(w, rounds);
        FitKnife(w);

        Machinery.Motor(w, "flywheel", new _rotateZ { RotationSpeed = -90 }, RhinnoSounds.Set.Motor);
        Machinery.Glow(w, "vent-glow", () => gizmo.OnceReloaded);
        // Once reloaded, the needle stands at -60 for an empty drum and 16 degrees further for
        // each round, so ten rounds give 100. Before that it lies at -120.
        Machinery.Follow(w, "Gauge", () => gizmo.OnceReloaded ? -60 + 16 * rounds.Seated : -120);
        var chimney = w.Emitter("chimney", 721, 80, Effects.Steam(0.8f), "buildGO1", turn: -100);
        w.Link(() => chimney.IsPlaying = gizmo.OnceReloaded);

        // The brake moves the flash out to its own mouth.
        SceneObject flash = w["eff_pucaj"], brake = w["buildGO2"];
        // The offset goes by the brake's opacity, so the flash slides out as the brake fades in:
        // none at 0, all 160 at 1.
        w.Link(() => flash.Posed(new(X: 160 * brake.Opacity)));
        BuildKit.Groups(w, trigger, first: new(-120, -200, -10), second: new(220, 0));
        rig.Finish();
    }

    /// <summary>The next empty chamber faces the player, so the last round loaded lies below it, on the bore.</summary>
    private static void TurnDrum(Bench w, LooseRound rounds)
    {
        w.TakePicture("drum-still");
        var core = w["drum-core"];
        Sprite Copy(SceneObject chamber, string group) =>
            chamber.AddChild($"{group}-copy").Add(new Sprite(w.TakePicture(group)) { Order = w.Sprite(group).Order });
        // ToArray matters here: the query is lazy, and without it each pass over the chambers
        // would add new children to the drum.
        var chambers = Enumerable.Range(1, Chambers).Select(number => core.AddChild($"chamber{number}", w.Local(core, 850, 422)))
            .Select(chamber => (Holder: chamber, Slot: Copy(chamber, "drum-slot"), Round: Copy(chamber, "drum-round"))).ToArray();

        // Kept between frames by the link below. It counts chambers turned and may hold a fraction
        // while the drum is moving.
        float steps = 0;
        w.Link(() =>
        {
            // The drum runs after the count at a limited speed instead of jumping, and turns back
            // in the same way when the count falls.
            steps = Maths.MoveTowards(steps, rounds.Seated, 7 * Clock.Delta);
            for (int i = 0; i < Chambers; i++)
            {
                var (holder, slot, round) = chambers[i];
                // Chamber i faces the player when steps equals i. With three rounds seated the
                // empty chamber 3 is in front, and chamber 2, loaded last, is 36 degrees round.
                var facing = Maths.Direction((steps - i) * 360 / Chambers);
                // A flat picture of a turning drum: the sine moves the chamber up or down, the
                // cosine narrows it towards the edge. At 36 degrees it is 63 off the centre and
                // 0.81 high.
                holder.Posed(new(Y: DrumRadius * facing.Y)).LocalScale = new(1, facing.X, 1);
                // Chambers on the far side, or so near the edge that they are mere slivers, are
                // not drawn. At rest that leaves five, the one in front and two on either side.
                slot.Enabled = facing.X > 0.1f;
                // This goes by the true count and not by steps, so a round shows as soon as it is
                // seated, while the drum is still turning.
                round.Enabled = slot.Enabled && i < rounds.Seated;
            }
        });
    }

    private static void FitKnife(Bench w)
    {
        w.Add("Dugme", new startAnim { rhinno = true });
        w.Touch("Dugme", 1020, 470, 130, 70);
        w.Clips("Dugme", w.Clip("turnOn", "Dugme").To(0.12f, x: 66, ease: Ease.Out), w.Clip("turnOff", "Dugme").To(0.12f, x: 0, ease: Ease.Out));
        // The knife first leans back from -160 to -166, then swings out and slows over the last 8
        // degrees before it locks straight.
        w.Clips("knife", w.Clip("KnifeOff", "noz").From(turn: -160).To(0.06f, turn: -166).To(0.5f, turn: -8).To(0.6f, turn: 0));
        w.On<SoundSource>("noz").Sound = RhinnoSounds.Knife;
    }
}
