namespace Brasslock.Content;

/// <summary>
/// Fits the shotgun family's behaviours to the parts of a drawing, with their clips, sounds and tool buttons. The drawing
/// names its groups "trigger", "rel_button", "lock", "shell-item", "case", "zupcanik1" and, where it has them, "Gauge1" and "clip".
/// </summary>
public sealed class ShotgunKit(Bench w, ShotgunSounds sounds, int capacity)
{
    /// <summary>The counter, the muzzle and the port are the rig's.</summary>
    private readonly RigKit rig = new(w, sounds, capacity);

    /// <summary>With its recoil clip, about the hand at <paramref name="grip"/>.</summary>
    public shotguntrigger Trigger(shotguntrigger behaviour, string recoilClip, Recoil recoil, Vector2 grip)
    {
        var trigger = w.Add("trigger", behaviour);
        (trigger.GunShot, trigger.Locked, trigger.LockedReleased) = (sounds.Shot, sounds.DryClick, sounds.TriggerReset);
        (trigger.explSound, trigger.Sparks, trigger.GO_To_Transform) = (sounds.Report, WorkshopSounds.Sparks, w.Root);
        (trigger.buildGO3Snd, trigger.buildGORevSnd3) = (WorkshopSounds.Tighten, WorkshopSounds.Steam);
        w.Clips("trigger", w.Clip("trigger_back", "trigger").From(turn: 0).To(0.05f, turn: 17, ease: Ease.Out).HoldUntil(0.1f), w.Clip("trigger_idle", "trigger").To(0.1f, turn: 0));
        w.Recoil(recoilClip, recoil, grip.X, grip.Y);
        w.Recoil("recoil", recoil, grip.X, grip.Y);
        w.Sprite("Caura");
        w.Button(1, "trigger", "fire");
        return trigger;
    }

    /// <summary>The handle, drawn forward, which travels that many art pixels to the rear and shows <paramref name="round"/> when it is chambered.</summary>
    /// <param name="grip">Where the finger takes the handle, in the drawing, where that is more than the handle's own picture.</param>
    public void Handle(gizmoShotgun behaviour, float travel, string caption = "pump", string round = "Metak", (float X, float Y, float Width, float Height)? grip = null)
    {
        w.Hold("rel_button");
        var handle = w.Add("rel_button", behaviour);
        (handle.XlockMax, handle.metakCev) = (-travel / Drawing.PixelsPerUnit, w.Sprite(round).Object);
        (handle.Gun_Reload_Back, handle.Gun_Reload_Fwd, handle.Bull_Fall, handle.Shell_Fall) = (sounds.PumpBack, sounds.PumpForward, sounds.RoundFalls, sounds.CaseFalls);
        w.Clips("rel_button", w.Clip("rel_part_back2", "rel_button").To(0.08f, x: -travel, ease: Ease.In),
            w.Clip("rel_part_fwd2", "rel_button").To(0.07f, x: 0, ease: Ease.In).To(0.09f, x: -0.03f * travel).To(0.12f, x: 0));
        w.States("rel_button");
        var gauge = w.On<SoundSource>("Gauge1");
        (gauge.Sound, gauge.Loops) = (sounds.Pressure, true);
        if (grip is var (x, y, width, height)) w.Touch("rel_button", x, y, width, height);
        else w.Touch("rel_button");
        w.Button(2, "rel_button", caption);
    }

    /// <summary>The lever, drawn locked, and its turn when it is not.</summary>
    public swipeLockShotgun Lever(swipeLockShotgun behaviour, float turn, string caption = "safety")
    {
        var lever = w.Add("lock", behaviour);
        (lever.on, lever.off, lever.atPlace2) = (sounds.SafetyOn, sounds.Refusal, sounds.BoltCatch);
        w.Clips("lock", w.Clip("locked_auto", "lock").From(turn: 0).To(0.1f, turn: turn, ease: Ease.Overshoot));
        w.Touch("lock", rank: 1);
        w.Button(3, "lock", caption);
        return lever;
    }

    /// <summary>The loose shell, which is seated at the times of its sounds.</summary>
    public ClipPlayer Shell(DragObject behaviour, LoadPath path)
    {
        var shell = w.Add("shell-item", behaviour);
        (shell.grenadeIn, shell.PatronOff) = (sounds.ShellIn, sounds.ShellRefused);
        w.Touch("shell-item", rank: 2);
        w.Button(5, "shell-item", "load");
        return path.Fit(shell.Object, quick: shell.breakGun ? 0.68f : 0.5f, slow: 1.05f);
    }

    /// <summary>The gate "clip", drawn closed, and its turn when open.</summary>
    public void Gate(sp_clip_button behaviour, float turn)
    {
        var gate = w.Add("clip", behaviour);
        (gate.clip_in, gate.clip_out, gate.cant) = (sounds.MagazineSeat, sounds.MagazineOut, sounds.Release);
        w.Clips("clip", w.Clip("gateDown", "clip").From(turn: 0).To(0.15f, turn: turn, ease: Ease.Out));
        w.Clips("clip_button", w.Clip("clipButAn", "clip_button").From(scale: 1).To(0.06f, scale: 0.78f));
        w.Touch("clip");
    }

    /// <summary>The needle, which stands up while a round is chambered and takes a bow when the weapon is opened.</summary>
    public void Gauge()
    {
        const float empty = -118, full = 85;
        Machinery.Gauge(w, "Gauge1", empty, full);
        var needle = w.States("Gauge1", w.Clip("gauge1Idle", "Gauge1").From(turn: empty));
        needle.Add(w.Clip("gauge1Intro", "Gauge1").To(0.45f, turn: 118).To(1, turn: empty).At(0.45f, () =>
        {
            if (gizmoShotgun.OnceReloaded) needle.Play("gauge1OnCont");
        }));
    }

    public void Gear(_rotateShotgun gear) => Machinery.Motor(w, "zupcanik1", gear, sounds.Motor);

    public void Muzzle(float x, float y, float size) => rig.Muzzle(x, y, size);

    public void Port(float x, float y) => rig.Port(x, y, w.TakePicture("case"), w.Sprite("shell-item").Picture!);

    /// <summary>The drawing's group "projectile", which flies the way it is launched and leaves a trail.</summary>
    public Template Projectile(float speed, ParticleStyle trail)
    {
        var picture = w.TakePicture("projectile");
        return new("projectile", root =>
        {
            root.AddChild("body").Add(new Sprite(picture)).Object.LocalScale = new(0.85f);
            root.Add(new Emitter(trail with { Rate = 120, Duration = 0.6f, Most = 80 }) { PlaysWhenActivated = true, Order = -1 });
            root.Add(new Flight(speed));
        });
    }
}
