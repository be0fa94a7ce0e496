/*
 * Assembles a single-shot grenade launcher on the bench it is given. Build has a ShotgunKit make
 * the working parts, then adds the blast smoke, the chambered grenade and the port glow itself.
 * The trigger is kept in a variable because the projectile, the help position and the build groups
 * all need it.
 */
namespace Brasslock.Content;

/// <summary>The wide-bore grenade gun, made from a diver's gear.</summary>
public sealed class LauncherSP() : WeaponDesign("Launcher SP", "launcher-sp")
{
    protected override (float Scale, Vector2 Centre) Framing => (1, new(966, 538));

    protected override void Build(Bench w)
    {
        var kit = new ShotgunKit(w, LauncherSPSounds.Set, capacity: 1);
        var trigger = kit.Trigger(new() { Launcher = true, SemiAuto = true },
            "launcher_recoil_sp", new(Back: 116, Rise: 6, Seconds: 0.8f) { Jump = 0.08f }, grip: new(550, 440));
        trigger.rocket = kit.Projectile(speed: 13, Effects.Smoke(0.9f) with { Speed = (0, 1), Life = (0.5f, 1.1f) });
        trigger.helpPos1 = w.Local(w.Root, 1274, 720);
        kit.Handle(new() { Launcher = true, sacmara = true }, travel: 236, caption: "breech");
        kit.Lever(new(), turn: -44);
        kit.Shell(new() { launcher = true }, new(Rest: new(-70, 350, -10), Mouth: new(4, 10, -4)));
        kit.Gauge();
        kit.Gear(new() { RotationSpeed = -90 });
        kit.Muzzle(1700, 530, size: 1.3f);
        kit.Port(900, 480);
        w.Zone("trough", "cev", 800, 460, 236, 140);
        w.Touch("trigger", 620, 655, 160, 110);

        w.Emitter("blast-smoke", 1700, 530, Effects.Smoke(1.7f) with { Burst = 14, Heading = (-50, 50), Speed = (2, 8) }, parent: "eff_pucaj");
        var grenade = w["shell-item"];
        // While the loading animation runs and the dragged shell is still fully opaque, the
        // chambered grenade stays hidden, or the same round would be seen twice.
        w.ShowWhile("loaded-grenade", () => bulletsNo.Bullets > 0 && !(DragObject.animRun && grenade.Opacity == 1));
        Machinery.Glow(w, "port-light", () => gizmoShotgun.OnceReloaded, dim: 0.1f);
        BuildKit.Groups(w, trigger, first: new(40, -200, 10), second: new(-60, -220, -10));
    }
}
