/*
 * Builds a pump shotgun whose ornaments are driven by its working parts. ShotgunKit makes the
 * mechanism, then small helpers register functions with w.Link that pose the bellows, the governor
 * and the bells from live state. That state is the pump's position, the shared flag
 * gizmoShotgun.OnceReloaded and the muzzle emitter's count. The shell's clips are extended last,
 * because the gate has to move in time with them.
 */
namespace Brasslock.Content;

/// <summary>The pump gun built like a cathedral organ.</summary>
public sealed class SpasSP() : WeaponDesign("SPAS SP", "spas-sp")
{
    protected override (float Scale, Vector2 Centre) Framing => (0.94f, new(990, 485));

    protected override void Build(Bench w)
    {
        var kit = new ShotgunKit(w, SpasSPSounds.Set, capacity: 6);
        var trigger = kit.Trigger(new() { spas = true, SemiAuto = true, buildGO1Snd = SpasSPSounds.Chord, buildGO2Snd = SpasSPSounds.Peal },
            "spasrecoil_sp", new(Back: 110, Rise: 7, Seconds: 0.42f) { Jump = 0.04f }, grip: new(590, 480));
        // The bellows fold with the pump and look like its fore-end, so the finger takes the pump by either.
        kit.Handle(new() { sacmara = true, smokeOnReload = true }, travel: 140, grip: (1062, 432, 548, 164));
        kit.Lever(new(), turn: -42);
        kit.Gate(new(), turn: -24);
        // The result is kept because its two insertion clips are looked up by name further down.
        var shell = kit.Shell(new(), new(Rest: new(60, 270, -12), Mouth: new(-50, 136, -24)));
        kit.Gauge();
        kit.Gear(new() { RotationSpeed = -30 });
        kit.Muzzle(1738, 401, size: 1.4f);
        kit.Port(950, 390);
        w.Zone("loading-port", "cev", 870, 450, 200, 150);
        w.Touch("trigger", 690, 525, 160, 115);

        w.Emitter("SmokeReload", 1624, 250, Effects.Steam(1.1f) with { Rate = 14, Speed = (1.2f, 1.8f), Pull = new(-2.2f, 1.2f), Life = (1, 1.6f), FadeIn = 0.06f }, turn: -90);
        Machinery.Glow(w, "firebox", () => gizmoShotgun.OnceReloaded, dim: 0.1f);
        Machinery.Glow(w, "rose-glow", () => gizmoShotgun.OnceReloaded);
        Machinery.Glow(w, "pipe-glow", () => gizmoShotgun.OnceReloaded, dim: 0.3f);
        SqueezeBellows(w);
        Governor(w);
        Bells(w);
        PushGateIn(w.Hold("clip"), shell["GranUlazi"], shell["GranUlazi2"]);
        BuildKit.Groups(w, trigger, first: new(120, -160, 6), second: new(-40, -240, -8));
    }

    /// <summary>The gate gives way to the shell and snaps back behind it.</summary>
    private static void PushGateIn(SceneObject gate, params Clip[] insertions)
    {
        // Key times are fractions of each clip's length, so the clips need their final length
        // before this runs. In a clip of 1 s the gate stays shut until 0.5, stands at 13 degrees
        // from 0.7 to 0.92 and is shut again at 1. A clip under about 0.27 s would put the end of
        // the hold before the opening.
        foreach (var clip in insertions)
            clip.Of(gate).To(0.5f * clip.Length, turn: 0).To(0.7f * clip.Length, turn: 13).HoldUntil(clip.Length - 0.08f).To(clip.Length, turn: 0, ease: Ease.Overshoot);
    }

    /// <summary>
    /// Scales the bellows along X by the pump's shift, so that their free end keeps up with it.
    /// </summary>
    private static void SqueezeBellows(Bench w)
    {
        const float length = 212;
        SceneObject pump = w["rel_button"], bellows = w["bellows"];
        // The shift is turned into art pixels before it is divided by the length. At the full
        // travel of -140 the scale is 1 - 140 / 212, about 0.34; a travel of 212 or more would
        // flatten the bellows or turn them inside out.
        w.Link(() => bellows.LocalScale = new(1 + pump.LocalPosition.X * Drawing.PixelsPerUnit / length, 1, 1));
    }

    /// <summary>The balls circle their spindle, and fly out while a shell is chambered.</summary>
    private static void Governor(Bench w)
    {
        // The three lengths form one right triangle, 60 and 80 with 100 as the long side, and must
        // be changed together if the arms are redrawn.
        const float arm = 100, drawnReach = 60, drawnDrop = 80;
        SceneObject arms = w["governor"];
        Sprite left = w.Sprite("left-ball"), right = w.Sprite("right-ball");
        // Both orders are read before the link starts, because the link goes on to swap the balls'
        // orders.
        int inFront = right.Order, behind = w.Sprite("receiver").Order - 1;
        float reach = 36, turn = 0;
        w.Link(() =>
        {
            // Going from 36 to 72 takes 0.6 s. The reach has to stay below the arm's 100, or the
            // square root below has no real result.
            reach = Maths.MoveTowards(reach, gizmoShotgun.OnceReloaded ? 72 : 36, 60 * Clock.Delta);
            // The spin grows with the reach, from 120 degrees a second at 36 to 552 at 72, and the
            // remainder keeps the angle small.
            turn = (turn + 12 * (reach - 26) * Clock.Delta) % 360;
            var orbit = reach * Maths.Direction(turn);
            // The arm keeps its length, so the balls rise as they fly out: the drop is about 93 at
            // a reach of 36 and 69 at 72.
            float drop = MathF.Sqrt(arm * arm - reach * reach);
            // Scales are relative to the drawn pose, and a negative X mirrors the arms on the far
            // half of the turn.
            arms.LocalScale = new(orbit.X / drawnReach, drop / drawnDrop, 1);
            // Poses are offsets from where the balls are drawn, so an orbit.X of 60 with a drop of
            // 80 leaves both in place.
            left.Object.Posed(new(drawnReach - orbit.X, drop - drawnDrop));
            right.Object.Posed(new(orbit.X - drawnReach, drop - drawnDrop));
            (left.Order, right.Order) = orbit.Y > 0 ? (behind, inFront) : (inFront, behind);
        });
    }

    /// <summary>The bells stir a little, and swing after a shot.</summary>
    private static void Bells(Bench w)
    {
        var flash = w["eff_pucaj"].Get<Emitter>();
        SceneObject[] bells = [w["bell1"], w["bell2"], w["bell3"]];
        // Holds the emitter's count as of the last full swing; a different count means a shot the
        // bells have yet to answer.
        int shots = 0;
        float swing = 0;
        w.Link(() =>
        {
            // After a shot the swing climbs at 400 a second, from 2 to 26 in 0.06 s, then dies
            // away at 12 a second, in 2 s.
            swing = Maths.MoveTowards(swing, flash.Emitted == shots ? 2 : 26, (flash.Emitted == shots ? 12 : 400) * Clock.Delta);
            // The exact comparison works because MoveTowards ends on its target. Until then shots
            // stays behind, which keeps the swing climbing.
            if (swing == 26) shots = flash.Emitted;
            // The bells run at 7, 8.5 and 10 radians a second, so they drift out of step.
            for (int bell = 0; bell < bells.Length; bell++) bells[bell].LocalAngle = swing * MathF.Sin((7 + 1.5f * bell) * Clock.Time);
        });
    }
}
