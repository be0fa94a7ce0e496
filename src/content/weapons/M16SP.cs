/*
 * Assembles a rifle with a thirty-round magazine, a steam engine and a silencer that screws on.
 * Build lets a RigKit make the common parts, adds the cover, stock and touch areas itself, then
 * calls Engine and LooseSilencer. Engine ties the pistons to the flywheel's angle through links,
 * so they need no clips of their own, while the silencer moves wholly by clips. The build groups
 * and rig.Finish come last, once the parts are on the bench.
 */
namespace Brasslock.Content;

/// <summary>The aero-engine rifle with four steam jets, a sliding stock and a loose silencer.</summary>
public sealed class M16SP() : WeaponDesign("M16 SP", "m16-sp")
{
    private const string Silencer = "as_006_silencer_1";

    protected override (float Scale, Vector2 Centre) Framing => (0.93f, new(962, 490));

    protected override void Build(Bench w)
    {
        var rig = new RigKit(w, M16SPSounds.Set, capacity: 30);
        var trigger = rig.Trigger(new()
        {
            m16 = true,
            OrozFree = true,
            BoltBack = true,
            ak47_lock = true,
            fireRate = 0.08f,
            Special_GO_2 = Machinery.Lamp(w, "firing"),
            Special_GO_3 = w["Gauge"],
        }, pull: 16);
        rig.Handle(new() { EllipseEmitEff = true }, travel: 120, feedFrom: new(-14, 28, -5));
        rig.Magazine(new(), halfIn: new(0, 60), clear: new(4, 150), rest: new(230, 200, -68));
        rig.Window(places: 8, unseen: 22);
        rig.Safety(new() { openPanel = true }, turn: 32);
        rig.Muzzle(1644, 420, size: 0.95f);
        w["eff_pucaj_2"].Posed(new(X: 222));
        rig.Port(790, 412, w.TakePicture("case"), w.TakePicture("round"));
        w.Recoil(trigger.RecoilClip.Clip, new(Back: 34, Rise: 1.1f, Seconds: 0.22f) { Jump = 0.034f }, gripX: 300, gripY: 430);

        w.Add("PanelUp", new PanelUp { on = M16SPSounds.Cover });
        w.On<SoundSource>("PanelDown");
        w.Add("stock", new kundak { animOnStart = true });
        w.On<SoundSource>("stock").Sound = M16SPSounds.Stock;
        // The stock dips to -4 before it slides, runs past its stop to 64 and settles at 60.
        w.Clips("stock", w.Clip("buttAnimIn", "stock").From(x: 0).To(0.03f, x: -4).To(0.17f, x: 64, ease: Ease.In).To(0.22f, x: 60));
        RifleKit.Squeeze(w, "buffer-spring", "stock", length: 104);
        Engine(w);
        LooseSilencer(w, rest: new(-120, 370));

        w.Touch("trigger", 615, 520, 120, 100);
        w.Touch("rel_button", 385, 285, 135, 110);
        w.Touch("lock", 520, 445, 125, 75);
        w.Touch("clip", 735, 500, 175, 325);
        w.Touch("PanelUp", 705, 390, 165, 100);
        w.Touch("stock", 60, 375, 295, 260);

        BuildKit.Groups(w, trigger, first: new(-240, -50, -4), second: new(90, 170, 9));
        rig.Finish();
    }

    private static void Engine(Bench w)
    {
        var flywheel = Machinery.Motor(w, "flywheel", new _rotateZ { RotationSpeed = -75 }, M16SPSounds.Set.Motor).Object;
        // Phases in degrees for pistons 1 to 4. Pistons 1 and 2 are half a turn apart, as are 3
        // and 4, so one of a pair is up while the other is down.
        float[] firingOrder = [0, 180, 270, 90];
        for (int number = 1; number <= firingOrder.Length; number++)
        {
            var (piston, phase) = (w[$"piston{number}"], firingOrder[number - 1]);
            // Each piston swings between -6 and 18 and makes three strokes to one turn of the
            // flywheel. The factor must stay a whole number, or the pistons would jump where the
            // angle wraps at 360.
            w.Link(() => piston.Posed(new(Y: 6 + 12 * Maths.Direction(3 * flywheel.LocalAngle + phase).Y)));
            w.Emitter($"Steam{number}", w.PivotOf(piston.Name).X - 54, 270, Effects.Steam(0.75f) with { Colour = Rgba.Hex(0xf2f5f7, 0.26f), Rate = 44 }, turn: -132);
        }
        Machinery.Glow(w, "pilot-flames", () => gizmo.OnceReloaded);
        RifleKit.RoundsGauge(w, "pressure");
        // The kick is over at 0.07, inside the trigger's fireRate of 0.08.
        w.States("Gauge", w.Clip("gaugeOff", "Gauge").To(0.02f, turn: -20, ease: Ease.Out).To(0.07f, turn: 0));
    }

    private static void LooseSilencer(Bench w, Pose rest)
    {
        const float Thread = 74;
        const int Twists = 4;
        var part = w.Add(Silencer, new dragGO { silencer = M16SPSounds.Screwing, Locked = M16SPSounds.Refusal }).Object.Posed(rest);
        w.Touch(Silencer);
        w.Zone("muzzle", "cev", 1560, 350, 250, 140);

        // It goes along the thread in twists of the wrist, with a little wobble between them.
        Clip Screw(Clip clip, float start, float seconds, float from, float to)
        {
            for (int twist = 1; twist <= Twists; twist++)
            {
                // Fitting from 0.4 over 1.15 seconds, the first twist ends at 0.6875 with x at
                // 55.5, a quarter of the way from 74 to 0. The cast keeps the division from being
                // done in whole numbers.
                float done = start + seconds * twist / Twists, x = float.Lerp(from, to, (float)twist / Twists);
                clip.To(done - 0.3f * seconds / Twists, new Pose(x, 0, twist % 2 == 0 ? 0.8f : -0.8f)).To(done, new Pose(x));
            }
            return clip;
        }

        // Both clips bring the silencer to the end of the thread and then screw it home in 1.15
        // seconds; only the time allowed for lining up differs, so they end at 1.55 and 2.46.
        Clip Fit(string name, float linedUp) => Screw(w.Clip(name, Silencer).To(linedUp, new Pose(Thread)), linedUp, 1.15f, Thread, 0);
        w.Clips(Silencer, Fit("sil", 0.4f), Fit("sil2", 1.31f), new LoadPath(rest, new(Thread)).Return("silIdle", part),
            Screw(w.Clip("sil_off", Silencer), 0, 0.9f, 0, Thread).To(1.28f, rest));
    }
}
