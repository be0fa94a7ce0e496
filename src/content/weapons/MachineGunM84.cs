/*
 * Assembles a belt-fed machine gun with a hundred rounds, driven by a small steam engine. Build
 * adds the ammunition counter and the trigger, then hands each assembly to a method of its own:
 * Controls, Cover, Box, Feed, Engine and Exhaust. Box and Feed move the same numbered belt rounds,
 * Box when the ammunition box goes in or out and Feed at each shot, so both rely on the names that
 * Round gives. Feed and the build groups also need the trigger, which is therefore made before
 * them.
 */
namespace Brasslock.Content;

/// <summary>The belt gun, built like a locomotive.</summary>
public sealed class MachineGunM84() : WeaponDesign("Machine Gun M84", "m84")
{
    /// <summary>
    /// Rounds 1 to 29 lie between the gun and the box and have to be moved one by one when the box
    /// is changed. Round 30 is the fixed end from which Slack measures.
    /// </summary>
    private const int FirstRoundInBox = 30;

    private static readonly GunSounds Sounds = BeltGunSounds.Set;

    protected override (float Scale, Vector2 Centre) Framing => (1, new(975, 525));

    protected override void Build(Bench w)
    {
        w["gui_bullets"].Add(new bulletsNo_MG { brojMetkova = 100 });
        var trigger = w.Add("trigger", new gatlingtrigger
        {
            MG4 = true,
            // Just under six frames, since the gate opens on the first frame after it.
            fireRate = 0.095f,
            GunShot = Sounds.Shot,
            GunShotAmpl = BeltGunSounds.AmplifiedShot,
            Shells_falls = Sounds.CaseFalls,
            Locked = Sounds.DryClick,
            SmokedBarrel = BeltGunSounds.HotBarrel,
        });
        w.Clips("trigger", w.Clip("trigger_back", "trigger").From(turn: 0).To(0.06f, turn: 18, ease: Ease.Out), w.Clip("trigger_idle", "trigger").To(0.1f, turn: 0));
        w.Touch("trigger", 600, 505, 140, 95);
        w.Recoil(trigger.RecoilClip.Clip, new(Back: 35, Rise: 1.3f, Seconds: 0.4f) { Jump = 0.07f }, gripX: 300, gripY: 300);

        Controls(w);
        Cover(w);
        Box(w);
        Feed(w, trigger);
        Engine(w);
        Exhaust(w);
        w.Button(1, "trigger", "fire");
        w.Button(2, "rel_button", "bolt");
        w.Button(3, "PanelUp", "cover");
        w.Button(4, "clip", "belt");
        BuildKit.Groups(w, trigger, first: new(20, -150, 8), second: new(150, -30, -6));
    }

    private static void Controls(Bench w)
    {
        w.Add("rel_button", new gizmo_MG
        {
            Gun_Reload_Back = Sounds.ActionBack,
            Gun_Reload_Fwd = Sounds.ActionForward,
            off = BeltGunSounds.HandleRefusal,
            Bull_Fall = Sounds.RoundFalls,
            metakCev = w["Metak"],
        });
        // The handle slams home at 0.05, bounces to -5 and is still again at 0.1.
        w.Clips("rel_button", w.Clip("rel_part_back", "rel_button").To(0.08f, x: -112, ease: Ease.Out),
            w.Clip("rel_part_fwd", "rel_button").To(0.05f, x: 0, ease: Ease.In).To(0.07f, x: -5).To(0.1f, x: 0));
        w.Touch("rel_button", 595, 385, 150, 100);
        // The loose round can be seen only while there are rounds left and the box is in the gun,
        // so it vanishes with the box even when the count is above zero.
        w.Link(() => w["Metak"].Opacity = bulletsNo_MG.Bullets > 0 && clip_script_MG.clip ? 1 : 0);

        w.Add("lock", new swipeHoriz_MG { on = Sounds.SafetyOn, off = Sounds.SafetyOff, lockedsnd = Sounds.Refusal });
        w.Clips("Kocnica", RigKit.LeverClips(w, "Kocnica", turn: -56, secondTurn: -90));
        w.Touch("lock", 485, 468, 105, 90, rank: 1);

        w.Add("kundak", new kundakMG());
        w.On<SoundSource>("kundak").Sound = BeltGunSounds.HandleFold;
        w.Clips("kundak", w.Clip("handleAnimIn", "kundak").From(turn: 0).To(0.22f, turn: -52, ease: Ease.Overshoot));
        w.Touch("kundak");
    }

    private static void Cover(Bench w)
    {
        w.Add("PanelUp", new PanelUp_MG { on = Sounds.Release, on2 = BeltGunSounds.CoverSlam });
        w.On<SoundSource>("PanelUp").Sound = BeltGunSounds.CoverHinge;
        // Closing takes longer than opening: the cover falls shut by 0.56, bounces 0.8 of a degree
        // and lies still at 0.65.
        w.Clips("PanelUp", w.Clip("panelOpen", "PanelUp").To(0.3f, turn: 28, ease: Ease.Overshoot),
            w.Clip("panelClosed", "PanelUp").To(0.56f, turn: 0, ease: Ease.In).To(0.6f, turn: 0.8f, ease: Ease.Out).To(0.65f, turn: 0, ease: Ease.In));
        w.Touch("PanelUp", 485, 245, 520, 105);
        w.On<SoundSource>("PanelDown");
        w.Sprite("PanelDown");
    }

    private static void Box(Bench w)
    {
        // Both poses are offsets from the seated box. The box passes through the lined-up pose on
        // its way in and out, so that it rises straight into the gun instead of cutting across
        // from its rest.
        Pose rest = new(24, 208), lined = new(0, 70);
        w.Hold("clip");
        w.Add("clip", new clip_script_MG { gatling = true, plocica = true, clip_in = BeltGunSounds.BoxIn, clip_out = BeltGunSounds.BoxOut, off = BeltGunSounds.BoxRefusal });
        var up = w.Clip("clip_up", "clip").To(0.22f, lined).To(0.34f, new Pose(Y: -4), Ease.In).To(0.42f, new Pose());
        var down = w.Clip("clip_down", "clip").To(0.16f, lined with { Turn = 1.5f }, Ease.In).To(0.42f, rest, Ease.Out);
        // Each round gets a track of its own in the box's two clips. Going in, the rounds reach
        // their places at 0.3, before the box settles at 0.42; coming out, they and the box arrive
        // together at 0.42.
        for (int round = 1; round < FirstRoundInBox; round++)
        {
            up.Of(w[Round(round)]).To(0.3f, new Pose());
            down.Of(w[Round(round)]).To(0.42f, Slack(w, round));
        }
        w.States("clip", up, down.ShowEnd());
        w.Touch("clip", 600, 612, 750, 183);
        // The shake lasts 0.08, less than the trigger's fireRate of 0.095.
        w.Clips("Kutija", w.Clip("kutijaAnim", "Kutija").To(0.025f, turn: 0.7f, ease: Ease.Out).To(0.055f, turn: -0.35f).To(0.08f, turn: 0));
    }

    /// <summary>Out of the gun, the belt trails from the box in a shallow wave.</summary>
    private static Pose Slack(Bench w, int round)
    {
        const float pitch = 15.6f, wave = 0.2f;
        int links = FirstRoundInBox - round;
        // The place is counted in links back from round 30. Round 29 is one link away, 15.6 to the
        // left and 0.4 along y; round 15 is fifteen links away, 234 to the left and 39.8 along y.
        // The cosine starts flat, so the belt leaves the box without a kink.
        var place = w.PivotOf(Round(FirstRoundInBox)) + new Vector2(-pitch * links, 20 * (1 - MathF.Cos(wave * links)));
        // The result has to be an offset from the round's own pivot, so that pivot is taken off.
        // The run to the next round gives the angle at which this one lies in the gun, and round
        // 29 needs round 30 for it.
        var (move, run) = (place - w.PivotOf(Round(round)), w.PivotOf(Round(round + 1)) - w.PivotOf(Round(round)));
        // The angle held in the gun is cancelled, then the round is tilted along the wave. The
        // wave climbs at most 4 for each 15.6 of pitch, which is about 14 degrees.
        return new(move.X, move.Y, -Maths.Degrees(run) - 14 * MathF.Sin(wave * links));
    }

    private static string Round(int number) => $"MetakR{number}";

    /// <summary>With each shot the spring is squeezed, and the pawl hauls every round into the place of the one before.</summary>
    private static void Feed(Bench w, gatlingtrigger trigger)
    {
        // Shorter than the fireRate of 0.095, so that a haul is finished before the next shot is
        // due.
        const float stroke = 0.08f;
        w.Clips("Feder", w.Clip("springOn", "Feder").To(0.03f, scaleX: 0.55f, ease: Ease.Out).To(stroke, scaleX: 1, ease: Ease.In));
        var haul = w.Clip("ruckaIdle", "rucka_2").To(0.03f, turn: -22, ease: Ease.Out).To(stroke, turn: 0).At(0.02f, trigger.smokeAnim1);
        // The last round has none behind it to measure from, so the loop stops one short of the
        // belt's length.
        for (int round = 1; round < gatlingtrigger.BeltLength; round++)
        {
            var behind = w.PivotOf(Round(round + 1)) - w.PivotOf(Round(round));
            // Each round starts where the one behind it stood and slides home to its own place.
            // The belt seems to move up by one at each shot, yet the rounds all end where they
            // began and the same objects serve for the next.
            haul.Of(w[Round(round)]).From(behind.X, behind.Y).To(stroke, x: 0, y: 0, ease: Ease.Linear);
        }
        w.Clips("rucka_2", haul);
    }

    private static void Engine(Bench w)
    {
        // The rod must stay longer than the crank, or the square root below would be taken of a
        // negative number.
        const float crank = 38, rod = 150;
        Machinery.Motor(w, "wheel", new _rotateRev { RotationSpeed = -120 }, BeltGunSounds.Chuffing);
        var rumble = w.On<SoundSource>("zvuk");
        (rumble.Sound, rumble.Loops, rumble.PlaysWhenActivated, rumble.Volume) = (Sounds.Motor, true, true, 0.6f);
        SceneObject wheel = w["wheel"], crosshead = w["crosshead"], link = w["rod"];
        // A crank and slider worked out from the wheel's angle: the pin goes round with the wheel,
        // the crosshead keeps to a straight line, and the rod joins the two.
        wheel.Add(new Linkage(() =>
        {
            var pin = crank * Maths.Direction(wheel.LocalAngle);
            // By Pythagoras, this is how far the rod reaches along the line once the pin's height
            // is taken out. It runs from 150 with the pin level to about 145 with it 38 off the
            // line.
            float reach = MathF.Sqrt(rod * rod - pin.Y * pin.Y);
            // Crank and rod are taken off so that angle 0 gives no offset. At 180 degrees the sum
            // is -38 + 150 - 188 = -76, the whole stroke.
            crosshead.Posed(new(X: pin.X + reach - crank - rod));
            link.LocalAngle = Maths.Degrees(new(reach, -pin.Y));
        }));
        Machinery.Gauge(w, "Gauge", empty: -118, full: 78);
        Machinery.Glow(w, "firebox-glow", () => _rotateRev.animReady);

        var cocks = w.Emitter("cylinder-steam", 1346, 556, Effects.Steam(0.6f), turn: 25);
        var funnel = w.Emitter("funnel-steam", 1446, 166, Effects.Steam(1.3f) with { Speed = (1.6f, 2.6f), Heading = (-14, 14) }, "buildGO1", turn: -100);
        w.Link(() =>
        {
            // Steam comes for 80 degrees of each half turn, so there are two puffs to a turn. The
            // wheel turns at a negative speed, hence the absolute value. The funnel also waits for
            // build mode to be on and its animation to be over.
            bool chuffs = _rotateRev.animReady && MathF.Abs(wheel.LocalAngle) % 180 < 80;
            (cocks.IsPlaying, funnel.IsPlaying) = (chuffs, chuffs && main_init.buildPressed && !main_init.animRun);
        });
    }

    private static void Exhaust(Bench w)
    {
        Flash(w, "eff_pucaj", 1668, size: 0.52f, fan: 24);
        Flash(w, "eff_pucaj2", 1700, size: 0.4f, fan: 36);
        // This name and the next differ only in their first letter, yet they are two emitters with
        // their own places and styles.
        w.Emitter("Smoke", 1690, 396, Effects.Smoke(1.4f));
        w.Emitter("smoke", 1650, 380, Effects.BarrelSmoke);
        w.Emitter("Smoke1", 800, 300, Effects.PortSmoke);
        w.Emitter("Caure", 690, 430, Effects.Thrown(w.TakePicture("case"), force: 1.1f) with { Heading = (118, 140) });
        w.Emitter("Links", 800, 310, Effects.Thrown(w.TakePicture("link"), force: 0.8f) with { Heading = (84, 112) });
        w.Emitter("Meci", 668, 436, Effects.Thrown(w.Sprite("Metak").Picture!, force: 0.75f));
        w.Sprite("Caura");
    }

    /// <summary>
    /// A flash fanned out short and wide from the flash hider, or in build mode from inside the horn's bell, which it
    /// fills: the muzzle stands close to the right-hand tool buttons, and a long flame would run under them at 4:3.
    /// </summary>
    private static void Flash(Bench w, string name, float x, float size, float fan)
    {
        const float bore = 396;
        w.Emitter(name, x, bore, Effects.Flash(size) with { Burst = 3, Angle = (-fan, fan), Growth = 1.1f });
        // The light and the sparks are made as children of the flash, so the flash has to exist
        // first. The sparks spread twice as wide: a fan of 24 gives them 48 degrees to either
        // side.
        w.Emitter($"{name}_light", x + 10, bore, Effects.FlashLight(0.75f * size), name);
        w.Emitter($"{name}_sparks", x, bore, Effects.Sparks(0.6f * size) with { Heading = (-2 * fan, 2 * fan) }, name);
    }
}
