/*
 * Sets up a muzzle-loading musket and the order its parts are built in. Build makes the trigger
 * first, because Body and Loads need it, and then has Lock, Body, Ramrod, Loads and Smoke each fit
 * one group of parts. The steps of loading meet in static flags such as sipkaFlint.rodRammed and
 * orozFlint.cocked, which the glow and the wheels read while the gun is in use. Muzzle, Nipple and
 * Tilted are shared with the loading code, so moving one shifts effects, drop zones and paths
 * together.
 */
namespace Brasslock.Content;

/// <summary>The percussion musket with its captive ramrod.</summary>
public sealed partial class FlintlockSP() : WeaponDesign("Flintlock SP", "musket")
{
    /// <summary>
    /// Used by the clip that tilts the musket and by WhenTilted, which predicts where points end
    /// up. The two must agree, or loads and hints would miss the bore.
    /// </summary>
    private const float TiltedScale = 0.9f;

    /// <summary>
    /// Offset in pixels, then degrees; the negative turn lifts the muzzle. A point 100 pixels right
    /// of the body's pivot lands about 11 right of it and 87 below: turned and scaled it is (85.6,
    /// -27.8), to which (-75, 115) is added.
    /// </summary>
    private static readonly Pose Tilted = new(-75, 115, -18);

    // The kick turns the musket about its butt, as a shoulder would, so that the long stock does not swing into the buttons.
    private static readonly Pose Kick = new(-10, -98, -7);
    /// <summary>
    /// Drawing coordinates with the musket level. Points for the loading pose are derived from
    /// these and not stored.
    /// </summary>
    private static readonly Vector2 Muzzle = new(1716, 400), Nipple = new(562, 366);

    protected override (float Scale, Vector2 Centre) Framing => (0.96f, new(940, 545));

    private static GunSounds Sounds => MusketSounds.Set;

    protected override void Build(Bench w)
    {
        var trigger = w.Add("trigger", new triggerFlint
        {
            setTriggerBool = true,
            refused = MusketSounds.WrongOrder,
            Kapisla = w["Kapisla"],
            MetakZrno = w["Zrno"],
            GunShot = Sounds.Shot,
            Steam = MusketSounds.Steam,
            Capfire = MusketSounds.Pop,
            Locked = Sounds.DryClick,
            LockedRelease = Sounds.TriggerReset,
        });
        w.Button(1, "trigger", "fire");
        Lock(w);
        Body(w, trigger);
        Ramrod(w);
        Loads(w, trigger);
        Smoke(w);

        TwinGauges.Fit(w);
        Machinery.Glow(w, "charge-glow", () => sipkaFlint.rodRammed, dim: 0.1f);
        var wheel = w["sun-wheel"];
        // Adds to the present angle, so the wheel changes speed without a jump when the hammer is
        // cocked: 200 degrees a second then, 25 otherwise.
        w.Link(() => wheel.LocalAngle = (wheel.LocalAngle + (orozFlint.cocked ? 200 : 25) * Clock.Delta) % 360);
        Machinery.Mesh(w, "sun-wheel", "moon-wheel", ratio: -5f / 3);
        Machinery.Mesh(w, "sun-wheel", "orrery", ratio: 0.8f);
        BuildKit.Groups(w, trigger, first: new(60, -220, 6), second: new(200, 130, 8));
    }

    private static void Lock(Bench w)
    {
        w.States("trigger", w.Clip("Okidac_back", "trigger").To(0.04f, turn: 17, ease: Ease.Out), w.Clip("Okidac_fwd", "trigger").To(0.1f, turn: 0));
        w.States("Okidac", w.Clip("setMainTrig", "Okidac").To(0.06f, turn: -9, ease: Ease.Out).To(0.25f, turn: 0));
        w.Touch("trigger", 510, 470, 110, 110);

        w.Add("setTrigger", new setTrigger { trigPress = Sounds.SafetyOn, trigRelease = Sounds.Release, Off = MusketSounds.AlreadySet });
        w.States("setTrigger", w.Clip("setTriggerBack", "setTrigger").To(0.08f, turn: 18, ease: Ease.Out), w.Clip("setTriggerFwd", "setTrigger").To(0.08f, turn: 0));
        w.Touch("setTrigger", 398, 480, 110, 110);

        w.Add("Oroz", new orozFlint { cock = Sounds.Cock, cockOFF = Sounds.Refusal });
        // Both cocked positions share a timing and an overshoot and differ in angle. The fall
        // takes 0.03 s against 0.12 for the rise, so it reads as a snap.
        Clip Raise(string name, float turn) => w.Clip(name, "Oroz").To(0.12f, turn: turn, ease: Ease.Overshoot);
        w.States("Oroz", Raise("orozHalfCock", -24), Raise("orozFullCock", -50), w.Clip("orozDecock", "Oroz").To(0.03f, turn: 0, ease: Ease.In));
        w.Touch("Oroz", 430, 270, 160, 185);
        w.Button(3, "Oroz", "hammer");
    }

    private static void Body(Bench w, triggerFlint trigger)
    {
        w["Telo"].Tag = "flint";
        w.Add("Telo", new rifleRotate { refused = MusketSounds.WrongOrder, rotate = MusketSounds.Raise, rotateInverse = MusketSounds.Lower });
        // Restores scale as well as position and turn, because tilting shrinks the musket; without
        // it the body would stay at 0.9 after coming level.
        Clip Level(string name, float seconds) => w.Clip(name, "Telo").To(seconds, 0, 0, 0, scale: 1);
        // The kick peaks at 0.07 s and the trigger's SmokeEndAnim is called just after, at 0.08.
        // The recoil clip ends about halfway home, so one of the level clips has to bring the
        // musket the rest of the way.
        w.States("Telo", Level("RifleBack", 0.4f), Level("RifleIdle", 0.35f), w.Clip("RifleRotate", "Telo").To(0.4f, Tilted).To(0.4f, scale: TiltedScale),
            w.Clip("MusketRecoil", "Telo").To(0.07f, Kick.X, Kick.Y, Kick.Turn, scale: 1, ease: Ease.Out).At(0.08f, trigger.SmokeEndAnim).To(0.36f, new Pose(-5, -45, -3.5f)));
        // Two boxes cover barrel and butt. The long one overlaps the areas of the hammer and both
        // triggers, so it is ranked lower to leave those to the smaller parts.
        w.Touch("Telo", 90, 350, 1626, 140, rank: -1);
        w.Touch("Telo", 90, 470, 300, 170, rank: -1);
        w.Button(2, "Telo", "tilt");
    }

    private static void Ramrod(Bench w)
    {
        // cek1 is also the time of the first blow in the clip below. It has to stay between the
        // neighbouring keys at 0.2 and 0.32 s, or the rod's moves would fall out of order.
        var rod = w.Add("sipka", new sipkaFlint
        {
            refused = MusketSounds.WrongOrder,
            izvlacenje = MusketSounds.RodOut,
            prvoNab = MusketSounds.FirstStroke,
            nabijanje = MusketSounds.NextStroke,
            uvlacenje = MusketSounds.RodIn,
            cekaj = MusketSounds.RodBusy,
            cek1 = 0.26f,
            cek2 = 0.11f,
            cek3 = 0.16f,
            cek4 = 0.24f,
        });
        // Out, over, three blows in time with the sounds, out, back over, and home.
        var ram = w.Clip("sipkaAct", "sipka").To(0.12f, x: 132, scaleY: 1, ease: Ease.Out).To(0.2f, x: 132, scaleY: -1).To(rod.cek1, x: 100, ease: Ease.In)
            .To(0.32f, x: 120, ease: Ease.Out).To(0.4f, x: 20, ease: Ease.In).To(0.48f, x: 90, ease: Ease.Out).To(0.56f, x: 0, ease: Ease.In)
            .To(0.65f, x: 128, scaleY: -1, ease: Ease.Out).To(0.72f, x: 128, scaleY: 1).To(0.8f, x: 0, ease: Ease.In);
        // The ram clip ends at x 0 and scaleY 1, the very pose of sipkaIdle, so going from one to
        // the other shows no jump. Its negative scaleY in between turns the rod end for end.
        w.States("sipka", ram, w.Clip("sipkaIdle", "sipka").From(x: 0, scaleY: 1));
        w.Touch("sipka", 1560, 425, 190, 100);
        w.Button(9, "sipka", "ram");
    }

    private static void Smoke(Bench w)
    {
        // Makes eff_pucaj, the parent named by the fire and the lock smoke, so it comes before
        // them. It hangs on the body and follows the tilt and the kick.
        Effects.MuzzleFlash(w, "eff_pucaj", Muzzle.X, Muzzle.Y, size: 1.2f, "Telo");
        // Burning powder licks out of the bore and rides with it, so the recoil does not leave a fireball hanging in the air.
        w.Emitter("muzzle_fire", Muzzle.X, Muzzle.Y, Explosion.Flames(1) with { Burst = 9, Life = (0.1f, 0.24f), Speed = (3, 9), Heading = (-16, 16), Attached = true, Flame = true }, "eff_pucaj");
        w.Emitter("lock_smoke", Nipple.X, Nipple.Y, Effects.PortSmoke with { Burst = 12 }, "eff_pucaj");
        w.Emitter("Smoke", Muzzle.X, Muzzle.Y, Effects.Smoke(2.2f) with { Life = (1.2f, 2.8f), Speed = (0.5f, 16), Heading = (-60, 45), Pull = new(-5, 1), Colour = Rgba.Hex(0xd8d4cc, 0.2f) }, "Telo");
        // The cap's own pop, kept apart from the shot's effects so that it can go off by itself.
        // Its light and smoke are its children and are added after it.
        w.Emitter("eff_pucaj2", Nipple.X, Nipple.Y, Effects.Sparks(0.5f) with { Heading = (10, 170) }, "Telo");
        w.Emitter("pop_light", Nipple.X, Nipple.Y, Effects.FlashLight(0.4f), "eff_pucaj2");
        w.Emitter("pop_smoke", Nipple.X, Nipple.Y, Effects.PortSmoke with { Burst = 8 }, "eff_pucaj2");
    }
}
