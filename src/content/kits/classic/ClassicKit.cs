namespace Brasslock.Content;

/// <summary>
/// Fits the classic behaviours to the groups that they name, with their clips and sounds. Every drawing also has the empty
/// groups "muzzle", "port" and "grip", whose pivots are those points, and the pictures "case" and "round", which are thrown.
/// A clip added to a part afterwards takes the place of the kit's clip of that name.
/// </summary>
public sealed partial class ClassicKit
{
    private readonly Bench w;
    private readonly ClassicSounds sounds;
    private readonly List<string> touched = [];

    /// <param name="w">The weapon.</param>
    /// <param name="sounds">Its own set.</param>
    /// <param name="counter">Its round counter.</param>
    /// <param name="flash">The size of the muzzle flash and its smoke.</param>
    public ClassicKit(Bench w, ClassicSounds sounds, ClassicCounter counter, float flash)
    {
        (this.w, this.sounds) = (w, sounds);
        w.Part(counter.Part).Add(counter);
        Vector2 muzzle = w.PivotOf("muzzle"), port = w.PivotOf("port");
        Effects.MuzzleFlash(w, "eff_pucaj", muzzle.X, muzzle.Y, flash);
        Emitter("powder_smoke", muzzle, Effects.Smoke(flash) with { Burst = 7 }, "eff_pucaj");
        Emitter("SmokeF", muzzle, Effects.BarrelSmoke);
        Emitter("Caure", port, Effects.Thrown(w.TakePicture("case")));
        Emitter("Meci", port, Effects.Thrown(w.TakePicture("round"), force: 0.75f));
        w.Sprite(ClassicPart.VisibleRound).Enabled = false;
    }

    /// <summary>The trigger, its pose when pulled, and the recoil about "grip", whose seconds are those of the way back.</summary>
    public T Trigger<T>(T trigger, Pose pull, Recoil recoil) where T : ClassicTrigger
    {
        var row = trigger.Row;
        Touchable(row.Part, trigger);
        (trigger.GunShot, trigger.Locked) = (sounds.Shot, sounds.DryClick);
        w.Clips(row.Part, w.Clip(row.Pull, row.Part).To(0.04f, pull, Ease.Out), w.Clip(row.Release, row.Part).To(0.09f, new Pose()));
        w.Button(1, row.Part, "fire");
        Recoil(row.Recoil, recoil);

        if (trigger is SelfLoadingTrigger automatic)
        {
            (automatic.Shells_falls, automatic.rel_fwd) = (sounds.CaseFalls, sounds.Cycle);
            Emitter("port_smoke", w.PivotOf("port"), Effects.PortSmoke with { Burst = 3 }, "eff_pucaj");
        }
        if (trigger is ClassicRifleTrigger { ShotSource: { } source }) w.On<SoundSource>(source).Sound = sounds.Shot;
        return trigger;
    }

    /// <summary>Lets a touch on one part work another.</summary>
    public void Relay(string part, string target) => Touchable(part, new PartRelay(target));

    /// <summary>Puts a behaviour on a part that the finger works.</summary>
    public T Touchable<T>(string part, T behaviour) where T : Component
    {
        touched.Add(part);
        return w.Add(part, behaviour);
    }

    public Emitter Emitter(string name, Vector2 point, ParticleStyle style, string? parent = null) => w.Emitter(name, point.X, point.Y, style, parent);

    /// <summary>The weapon's pose at the top of a recoil.</summary>
    public Pose TopOf(Recoil recoil)
    {
        var grip = OffsetOf(w["grip"].RestPosition);
        return recoil.At(new(grip.X, grip.Y), 1, 1);
    }

    /// <summary>Comes last: each part that the template has given no touch area can be taken anywhere on its picture.</summary>
    public void Finish()
    {
        foreach (string part in touched.Where(part => w[part].Find<TouchArea>() is null)) w.Touch(part);
        StayUnderFinger(w.Root.FindBelow<ClassicTrigger>()!.Object);
        if (w.Root.FindBelow<m16_grenade_trigger_script>() is { } launcher) StayUnderFinger(launcher.Object);
    }

    /// <summary>A held trigger's area grows, or the recoil would carry it from under the finger and break the burst.</summary>
    private void StayUnderFinger(SceneObject trigger)
    {
        var area = trigger.Get<TouchArea>();
        Box usual = area.Shape, held = Box.Around(usual.Centre, usual.Size + new Vector2(1.6f));
        w.Link(() => area.Shape = Pointer.Captured == trigger ? held : usual);
    }

    private void Recoil(RecoilRow row, Recoil recoil)
    {
        var top = TopOf(recoil);
        var jump = new Clip(row.Clip).Of(w.Root);
        if (row.Return is null)
        {
            w.HolderClip(jump.From(new Pose()).To(recoil.Seconds * -row.ReturnSpeed, top));
            return;
        }
        // The way back starts from the top: in automatic fire it may cut the next shot's jump short.
        w.HolderClip(jump.To(row.Speed * row.Seconds, top, Ease.Out));
        w.HolderClip(new Clip(row.Return).Of(w.Root).From(top).To(0.7f * recoil.Seconds, -0.06f * top, Ease.Out).To(recoil.Seconds, new Pose()));
    }

    private static Pose OffsetOf(Vector2 units) => new(units.X * Drawing.PixelsPerUnit, -units.Y * Drawing.PixelsPerUnit);
}
