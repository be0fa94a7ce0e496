/*
 * Assembles the rocket launcher on a Bench: Build adds the trigger, the loading button, the recoil
 * and the camera's view, and hands the rest to helpers. Rocket is given to the trigger's template
 * as a builder, apart from the launcher's own assembly. Blast hangs fire and smoke on the muzzle
 * flash, while Engine joins the starting lever, the steam, the wheel and its rod, and calls Lights
 * for the start-up show. Names tie the parts together, so one string links a clip, a touch area
 * and a button to the same object.
 */
namespace Brasslock.Content;

/// <summary>The rocket launcher that is built like a locomotive.</summary>
public sealed class BazukaSP() : WeaponDesign("Bazuka SP", "bazuka")
{
    /// <summary>
    /// Pixels in the drawing: the tube runs from Bell to Muzzle at the height of Bore, and Blast
    /// sets its effects at those two ends.
    /// </summary>
    private const float Bore = 430, Muzzle = 1492, Bell = 116;

    protected override (float Scale, Vector2 Centre) Framing => (0.97f, new(925, 520));

    protected override void Build(Bench w)
    {
        // Taken once and captured by the template's lambda, so that rockets share one picture.
        var picture = w.TakePicture("rocket");
        var trigger = w.Add("trigger", new bz_trigger
        {
            fireRate = 0.2f,
            bz_011_bulletB = new("bz_011_bulletB", rocket => Rocket(rocket, picture)),
            Bazooka = w.Point("Bazooka", 1480, Bore),
            GunShot = BazukaSounds.Set.Shot,
            Locked = BazukaSounds.Set.DryClick,
            Explosion = BazukaSounds.Impact,
            buildGO2Snd = WorkshopSounds.Tighten,
            cekajZvuk3Intro = 0.2f,
            animRun1Last = 1.4f,
            cekajZvuk2Outro = 0.1f,
        });
        w.Clips("trigger", w.Clip("bz_trigger_pull_up", "trigger").To(0.06f, turn: 18, ease: Ease.Out), w.Clip("bz_trigger_pull_off", "trigger").To(0.1f, turn: 0));
        w.Touch("trigger", 990, 575, 140, 120);
        w.Button(1, "trigger", "fire");
        w.Add("Bazooka", new RocketButton { Refusal = BazukaSounds.Set.Release });
        w.Button(5, "Bazooka", "load");
        w.Zone("tube", "cev", 1440, 320, 330, 220);

        // The recoil is asked for a moment before the rocket leaves, so it starts with a brace.
        w.HolderClip(new Clip("bazooka_recoil").Of(w.Root).To(0.15f, new Pose(8, 2, 0.5f)).To(0.23f, new Pose(-95, -12, -5), Ease.Out).To(0.8f, new Pose(6, 2, 0.4f)).To(1.1f, new Pose()));
        Blast(w);
        Engine(w);
        TwinGauges.Fit(w);
        Explosion.View(w, "Camera", playsWhenActivated: false);
        BuildKit.Groups(w, trigger, first: new(-40, -240, -8), second: new(220, 160, 10));
    }

    /// <summary>
    /// Builds one rocket: the exhaust, then the sprite, touch area, sound and behaviour, and last
    /// the clips for loading and launch. It is left at zero opacity, so it stays unseen until
    /// something raises that.
    /// </summary>
    private static void Rocket(SceneObject rocket, Picture picture)
    {
        // Behind the tube, like the rocket itself.
        var exhaust = rocket.AddChild("exhaust", Drawing.ToUnits(-256, 0));
        // Turned about, so that flame and smoke stream away from the direction of flight.
        exhaust.LocalAngle = 180;
        exhaust.Add(new Emitter(Explosion.Flames(1) with { Rate = 110, Duration = 0.6f }) { Order = 9, PlaysWhenActivated = true });
        exhaust.AddChild("trail").Add(new Emitter(Effects.Smoke(1.6f) with { Rate = 70, Duration = 0.6f, Life = (0.8f, 1.3f) }) { Order = 8 });
        // The flame plays when it is activated, so switching the exhaust off here keeps the rocket
        // cold until something makes it active.
        exhaust.SetActive(false);

        rocket.Add(new Sprite(picture) { Order = 10 });
        rocket.Add(new TouchArea(picture.Bounds) { Rank = 1 });
        rocket.Add(new SoundSource { Sound = BazukaSounds.Seated });
        var behaviour = rocket.Add(new bz_bullet { cekajZvuk = 0.45f, cekajZvuk2 = 0.8f, Locked = BazukaSounds.Set.Refusal });
        // The loading path reads its two times, 0.45 s and 0.8 s, back from the behaviour, so the
        // motion and the behaviour can't disagree. The launch has made its last move by 0.7 s, but
        // UnistiME is called at 1.9 s, which equals the trail's 0.6 s of emission plus its longest
        // life of 1.3 s.
        new LoadPath(Rest: new(-555, 505), Mouth: new(275)) { Stays = true }.Fit(rocket, behaviour.cekajZvuk, behaviour.cekajZvuk2)
            .Add(new Clip("bz_bullet_launch").Of(rocket).To(0.2f, new Pose(420), Ease.In).To(0.7f, new Pose(2600), Ease.Linear).At(1.9f, behaviour.UnistiME));
        rocket.Opacity = 0;
    }

    /// <summary>Flame and smoke from both ends of the tube.</summary>
    private static void Blast(Bench w)
    {
        // Comes first because the five emitters below name eff_pucaj as their parent.
        Effects.MuzzleFlash(w, "eff_pucaj", Muzzle, Bore, size: 1.5f);
        w.Emitter("muzzle_fire", Muzzle, Bore, Explosion.Flames(1.3f) with { Burst = 9, Heading = (-35, 35) }, "eff_pucaj");
        w.Emitter("muzzle_smoke", Muzzle, Bore, Effects.Smoke(2) with { Burst = 14, Heading = (-40, 50), Speed = (1, 10) }, "eff_pucaj");
        // The turn of 180 makes it blow backwards, and the heading range spreads evenly to both
        // sides of that.
        w.Emitter("back_fire", Bell, Bore, Explosion.Flames(1.5f) with { Burst = 6, Rate = 50, Duration = 0.25f, Heading = (-32, 32), Speed = (2, 12) }, "eff_pucaj", turn: 180);
        w.Emitter("back_light", Bell, Bore, Effects.FlashLight(1.6f) with { Life = 0.35f }, "eff_pucaj");
        w.Emitter("back_smoke", Bell, Bore, Effects.Smoke(2.2f) with { Burst = 14, Heading = (-70, 70), Speed = (1, 8) }, "eff_pucaj", turn: 180);
    }

    private static void Engine(Bench w)
    {
        // Crank and rod are pixel lengths brought to scene units. The rod is drawn at a slant,
        // which rodDrawnAt makes up for: a reach straight along X gives the link an angle of 20.
        const float crank = 50 / Drawing.PixelsPerUnit, rod = 160 / Drawing.PixelsPerUnit, rodDrawnAt = 20;

        w.Add("dugme", new startAnim
        {
            bazuka = true,
            svetloSpecEff = true,
            SteamSpray = w.Emitter("chimney_steam", 1330, 204, Effects.Steam(1.7f) with { Rate = 22, Pull = new(-5, 1.5f) }, turn: -90),
            SteamSpray2 = w.Emitter("dome_steam", 622, 212, Effects.Steam(), turn: -105),
        });
        w.Clips("dugme", w.Clip("turnOn", "dugme").To(0.25f, turn: -24, ease: Ease.Overshoot), w.Clip("turnOff", "dugme").To(0.25f, turn: 36, ease: Ease.Overshoot));
        // The same angle at which turnOff ends, so the first turnOn starts from the off position
        // without a jump.
        w["dugme"].Posed(new(Turn: 36));
        w.Touch("dugme", 1100, 170, 120, 190);
        w.Button(2, "dugme", "motor");
        Lights(w);

        var wheel = Machinery.Motor(w, "tocak", new _rotateSaw { RotationSpeed = -130 }, BazukaSounds.Engine).Object;
        SceneObject link = w["con-rod"], crosshead = w["crosshead"];
        w.Link(() =>
        {
            // The wheel turns but stays where it is, so its rest position serves as the centre
            // that the crank pin circles.
            var pin = wheel.RestPosition + crank * Maths.Direction(wheel.LocalAngle);
            float rise = crosshead.RestPosition.Y - pin.Y;
            // The crosshead keeps its own height, so the pin fixes the rise and the rod's length
            // gives the rest by Pythagoras: in pixels, a rise of 50 leaves the root of 160 * 160 -
            // 50 * 50, about 152, along X. The rod must stay longer than the rise, or the root is
            // NaN and the parts lose their places.
            var reach = new Vector2(MathF.Sqrt(rod * rod - rise * rise), rise);
            (link.LocalPosition, link.LocalAngle, crosshead.LocalPosition) = (new(pin, 0), Maths.Degrees(reach) + rodDrawnAt, new(pin + reach, 0));
        });
    }

    /// <summary>The fire catches, the three lamps count up, and the whistle blows as the weapon becomes ready.</summary>
    private static void Lights(Bench w)
    {
        var whistle = w.On<SoundSource>("whistle");
        var puff = w.Emitter("whistle_steam", 484, 264, Effects.Steam(0.8f) with { Duration = 0.6f }, turn: -150);
        // The fire flares to 0.7, sinks to 0.3 and then burns up fully by 0.8 s. The whistle's
        // sound and its steam share the time 2.3 s, so change both together.
        var on = w.Clip("paliSvetla", "svetlo").To(0.1f, opacity: 0.7f).To(0.2f, opacity: 0.3f).To(0.8f, opacity: 1)
            .At(2.3f, () => whistle.PlayOnce(BazukaSounds.Whistle)).At(2.3f, puff.Play);
        var off = new Clip("gasiSvetla");
        string[] lights = ["svetlo", "lamp1", "lamp2", "lamp3"];
        for (int i = 0; i < lights.Length; i++)
        {
            (w.Sprite(lights[i]).Blend, w[lights[i]].Opacity) = (Blend.Additive, 0);
            // The lamps step on at 0.77, 1.54 and 2.31 s, the last of them with the whistle. Index
            // 0 is skipped because the fire already has its own flicker.
            if (i > 0) on.Of(w[lights[i]]).To(0.77f * i, opacity: 1, ease: Ease.Step);
            // Goes out in reverse order: lamp3 is dark at 1.2 - 0.99 = 0.21 s, and the fire is the
            // last at 1.2 s.
            off.Of(w[lights[i]]).To(1.2f - 0.33f * i, opacity: 0);
        }
        // Stands after the loop, which fills both clips in place and drops what the calls return.
        w.States("svetlo", on, off);
        w.On<SoundSource>("svetlo").Sound = BazukaSounds.Set.ActionBack;
    }
}
