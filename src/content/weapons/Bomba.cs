/*
 * Sets up a grenade whose pin is dragged out to the left and whose gauge clip counts six steps.
 * Build adds the pin with its limit, sounds and clips, then has Clockwork fit the gauge, wheels
 * and core. Both register clips, links and conditions on the bench, and the conditions read live
 * state such as bombPin.aktivirana later.
 */
namespace Brasslock.Content;

/// <summary>The clockwork grenade.</summary>
public sealed class Bomba() : WeaponDesign("Bomba", "bomba")
{
    /// <summary>
    /// Travel is in drawing pixels: clips use it as it is, while the pin's limit divides it by
    /// PixelsPerUnit. Pulse is the time of one gauge step.
    /// </summary>
    private const float Travel = 230, Pulse = 0.99f;

    protected override (float Scale, Vector2 Centre) Framing => (1, new(960, 545));

    protected override void Build(Bench w)
    {
        w.Hold("trigger");
        var pin = w.Add("trigger", new bombPin
        {
            XlockMax = -Travel / Drawing.PixelsPerUnit,
            pinSnd1 = BombaSounds.PinOut,
            off = BombaSounds.PinBack,
            ruckaSnd = BombaSounds.Lever,
            tickSnd = BombaSounds.Tick,
            explosionSnd = BombaSounds.Burst,
            cekajZvuk3Intro = 0.05f,
        });
        pin.Object.Add(new Body { IsHeld = true, GravityScale = 2.5f, Spin = 140 });
        w.States("trigger", w.Clip("pinIdle", "trigger").To(0.1f, 0, 0, 0, opacity: 1, ease: Ease.In),
            w.Clip("pinOff2", "trigger").To(0.16f, -Travel - 30, 0, 0, ease: Ease.In).To(1.1f, x: -520, turn: -170, ease: Ease.Out).To(1.1f, y: 1200, ease: Ease.In)
                .To(1.1f, opacity: 0, ease: Ease.Step));
        w.Touch("trigger", 660, 140, 230, 185);
        w.Button(6, "trigger", "pin");

        w.States("Rucka", w.Clip("idle", "Rucka").From(0, 0, 0, opacity: 1),
            w.Clip("ruckaOn", "Rucka").To(0.1f, 0, 0, -38, ease: Ease.In).To(1.2f, x: 900, turn: -560, ease: Ease.Linear)
                .To(0.32f, y: -90, ease: Ease.Out).To(1.2f, y: 1500, ease: Ease.In).To(1.2f, opacity: 0, ease: Ease.Step));
        Clockwork(w);

        Explosion.View(w, "CameraExpl", playsWhenActivated: true);
        BuildKit.Groups(w, pin, first: new(-300, -40, -10), second: new(0, 240));
        Machinery.Glow(w, "jar-light", () => false, dim: 0.3f);
        w.Clips("buildGO1", w.Clip("paliSvetlo", "jar-light").From(opacity: 1).HoldUntil(0.25f));
    }

    private static void Clockwork(Bench w)
    {
        var countdown = w.Clip("gaugeOn", "Gauge").From(turn: -120);
        // Holds, then snaps 40 degrees in the last 0.12 s of each pulse. Pulse 1 moves from -120
        // to -80 between 0.87 and 0.99, and pulse 6 lands on 120 at 5.94.
        for (int pulse = 1; pulse <= 6; pulse++) countdown.HoldUntil(pulse * Pulse - 0.12f).To(pulse * Pulse, turn: -120 + 40 * pulse, ease: Ease.Overshoot);
        w.States("Gauge", countdown, w.Clip("gaugeIdle", "Gauge").From(turn: -120));
        w["Gauge"].Posed(new(Turn: -120));

        var wheel = Machinery.Motor(w, "clockwork", new _rotateBomb { RotationSpeed = 36 }, BombaSounds.Clockwork).Object;
        Machinery.Mesh(w, "clockwork", "second-wheel", ratio: -32f / 12);
        Machinery.Mesh(w, "clockwork", "third-wheel", ratio: -2);
        var balance = w["balance"];
        // The balance follows the wheel's angle and not the clock, so it stops when the wheel
        // does. The factor 20 gives twenty swings for one turn of the wheel, each reaching 80
        // degrees either way.
        w.Link(() => balance.LocalAngle = 80 * Maths.Direction(20 * wheel.LocalAngle).Y);
        Machinery.Glow(w, "core", () => bombPin.aktivirana, dim: 0.15f);
        Machinery.Arc(w, "Struja");
    }
}
