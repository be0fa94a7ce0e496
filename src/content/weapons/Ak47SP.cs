/*
 * Assembles the steam-driven rifle on a Bench from the named parts of its drawing. Build creates a
 * RigKit, has it fit the trigger, handle, safety and magazine, then adds touch areas, gears and
 * groups before it calls Finish. GlassMagazine adds the drop-and-refill motion and ties the
 * spring's coils to its arm, and Boiler adds the smoke, the whistle and the glow of the fire.
 * Parts are found by name, so a renamed part has to change in the drawing and here alike.
 */
namespace Brasslock.Content;

/// <summary>The locomotive rifle with the glass magazine.</summary>
public sealed class Ak47SP() : WeaponDesign("AK47 SP", "ak47-sp")
{
    /// <summary>
    /// Both counts must match the drawing, since Build looks up MetakT1 to MetakT30 by name and
    /// GlassMagazine looks up coil1 to coil12.
    /// </summary>
    private const int Capacity = 30, Coils = 12;

    /// <summary>The angle that the trigger gives "Opruga" under a full magazine.</summary>
    private const float FullAngle = 14;

    protected override (float Scale, Vector2 Centre) Framing => (0.96f, new(985, 485));

    protected override void Build(Bench w)
    {
        var rig = new RigKit(w, Ak47SPSounds.Set, Capacity);
        var trigger = rig.Trigger(new()
        {
            ak47 = true,
            ak47_lock = true,
            OrozFree = true,
            Transp = true,
            fireRate = 0.095f,
            MeciOff = [.. Enumerable.Range(1, Capacity).Select(number => w[$"MetakT{number}"])],
            Special_GO_1 = Machinery.Arc(w, "arc"),
            Special_GO_2 = RifleKit.SparkShower(w, "arc", 0x4aa0ff),
        }, pull: 16);
        rig.Handle(new() { Transp = true, smokeOnReload = true, windEff = true }, travel: 140, feedFrom: new(-14, 26, -6));
        rig.Safety(new() { threeStates = true }, turn: 8, secondTurn: 16);
        rig.Muzzle(1712, 378);
        rig.Port(880, 345, w.TakePicture("case"), w.TakePicture("round"));
        w.Recoil(trigger.RecoilClip.Clip, new(Back: 46, Rise: 2.4f, Seconds: 0.24f) { Jump = 0.028f }, gripX: 420, gripY: 450);
        GlassMagazine(w, rig);
        Boiler(w);

        w.Touch("trigger", 655, 455, 135, 105);
        w.Touch("rel_button", 815, 290, 185, 120);
        w.Touch("lock", 560, 350, 240, 95);
        w.Touch("clip", 815, 440, 300, 390);

        Machinery.Motor(w, "heart", new _rotateZ { RotationSpeed = -55 }, Ak47SPSounds.Set.Motor);
        Machinery.Rack(w, "rel_button", "feed-gear", radius: 30);
        Machinery.Mesh(w, "feed-gear", "feed-pinion", ratio: -1.5f);
        RifleKit.RoundsGauge(w, "needle");

        BuildKit.Groups(w, trigger, first: new(-120, -150, -10), second: new(120, 190, 14));
        rig.Finish();
    }

    private static void GlassMagazine(Bench w, RigKit rig)
    {
        // The drop passes through the same clear pose and ends at the same rest pose as the rig's
        // own magazine motion, so the two agree. Between 0.42 s and 0.62 s the magazine is
        // invisible, which hides both the refill at 0.6 s and the move from below back to near its
        // rest.
        Pose clear = new(40, 90, -14), rest = new(450, 190, -52);
        rig.Magazine(new() { Transp = true }, halfIn: new(26, 12, -9), clear, rest);

        // The trigger refills it 0.6 s after it comes out, so it falls out of sight and comes back as a fresh one.
        w.States("clip", w.Clip("clip_down", "clip").To(0.12f, clear, Ease.In).To(0.2f, opacity: 1)
            .To(0.42f, new Pose(90, 420, -30), Ease.Linear).To(0.42f, opacity: 0)
            .To(0.62f, rest with { Y = rest.Y + 110 }).To(0.62f, opacity: 0).To(0.85f, rest, Ease.Out).To(0.8f, opacity: 1));

        // The follower takes the opposite angle, so that the two add up to zero under a full
        // magazine.
        var arm = w["Opruga"];
        (arm.LocalAngle, w["follower"].LocalAngle) = (FullAngle, -FullAngle);
        for (int number = 1; number <= Coils; number++)
        {
            var coil = w[$"coil{number}"];
            // Coil 1 takes 1 - 0.3 / 12 = 0.975 of the arm's turn and coil 12 takes 1 - 11.3 / 12
            // = 0.058, so the bend fades along the spring.
            float share = 1 - (number - 0.7f) / Coils;
            // Measured from FullAngle, so a full magazine leaves the coils at 0. Coil and share
            // are declared inside the loop, which gives each link its own pair.
            w.Link(() => coil.LocalAngle = share * (arm.LocalAngle - FullAngle));
        }
    }

    private static void Boiler(Bench w)
    {
        var smoke = Effects.Smoke(0.6f) with { Rate = 16, Life = (1.3f, 2), Speed = (1, 1.6f), Drag = 1.2f, Pull = new(-0.25f, 0.7f), FadeIn = 0.08f };
        w.Emitter("SmokeReload", 1243, 178, smoke, turn: -90);
        // Stands at the same spot as the calm smoke, but a pull of -7 along X, against -0.25,
        // sweeps it sideways.
        w.Emitter("SmokeReloadW", 1243, 178, smoke with { Rate = 26, Pull = new(-7, 0.2f) }, turn: -90);
        w.On<SoundSource>("SmokeReload").Sound = Ak47SPSounds.Whistle;
        w.On<SoundSource>("SmokeReloadW").Sound = Ak47SPSounds.WhistleInWind;
        // As a child of the flash, it plays with every shot.
        w.Emitter("chuff", 1243, 178, Effects.Smoke(0.7f) with { Burst = 3, Life = (0.4f, 0.9f), Speed = (3, 7) }, "eff_pucaj", turn: -90);
        Machinery.Glow(w, "fire", () => gizmo.OnceReloaded, dim: 0.12f);
    }
}
