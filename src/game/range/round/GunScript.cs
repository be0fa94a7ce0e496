/*
 * Steers a gun with the joystick and plays its reload. Activation puts the gun at its hidden
 * height and asks the level manager to reload, while Tick ignores the joystick as long as
 * reloading is set. ReloadW starts two routines side by side: Drop lowers the gun and clears
 * goDown, and ReloadAndRise plays the sounds, waits for that flag and lifts the gun to defaultPos.
 * They share one name, so a single stop ends both.
 */
namespace Brasslock.Game;

/// <summary>A range gun: the joystick moves it, and it drops below the screen to reload.</summary>
public sealed class GunScript : Component
{
    public const string SniperTag = "Sniper", PistolTag = "PrecisionGun";
    private const string Reloading = "reload";

    public required SceneObject gunBarrel, shellEjectPos, gunFlash;
    public required Sound gunShot, gunReload, noAmmo;
    public Sound[] reloadSounds = [];
    public int clipSize, numberOfProjectiles = 1, rsLength;
    public float yHidePos, hideSpeed, fireRate, spreadRadius, recoilMultiplier = 1, tmpypos;

    /// <summary>Can fire bursts; can fire nothing else.</summary>
    public bool rafal, onlyRafal;
    public bool useAim, reloading, goDown, startReloadFinished, playReloadSound;

    /// <summary>The least and greatest share of the screen's width and height at which the gun may stand.</summary>
    public Vector2 gunClampPosX, gunClampPosY;
    public Vector2 defaultPos;
    public SceneObject aim = null!;

    private static LevelManagerScript Range => LevelManagerScript.Instance!;

    public void ReloadW()
    {
        StopRoutine(Reloading);
        (rsLength, tmpypos) = (reloadSounds.Length, Object.Position.Y);
        Run(Drop(), Reloading);
        Run(ReloadAndRise(), Reloading);
    }

    /// <summary>
    /// It shares the name of the reload routines, so a reload or the gun's deactivation also cuts
    /// the bolt sounds short, and canFire is then not raised from here.
    /// </summary>
    public void PlaySniperReloadSound() => Run(CycleBolt(), Reloading);

    public void WeaponUpSound() => Object.Get<SoundSource>().PlayOnce(Range.weaponUpSound);

    protected override void Activated()
    {
        // With playReloadSound off, the first rise after activation skips the reload sounds;
        // ReloadAndRise turns it on for later ones.
        startReloadFinished = playReloadSound = false;
        (gunClampPosX, gunClampPosY) = Object.Tag switch
        {
            SniperTag => (new Vector2(0.3f, 0.6f), new Vector2(-0.25f, 0.5f)),
            PistolTag => (new(0, 1), new(-0.4f, 0.35f)),
            _ => (new(0, 1), new(-0.25f, 0.375f)),
        };
        aim = Range.aim;

        // The template's own position is its rest position; a copy is made at the origin.
        defaultPos = Range.precisionTarget.Position.Flat() + new Vector2(Dice.Range(-0.4f, 0.4f), Dice.Range(0.2f, 0.7f)) + Object.RestPosition;
        (reloading, goDown) = (true, false);
        Object.PlaceAt(new(Object.RestPosition.X, yHidePos));
        After(0.25f, Range.ReloadWeapon);
    }

    /// <summary>A round may end in the middle of a reload, whose rise would fight the lowering of the gun.</summary>
    protected override void Deactivated() => StopRoutine(Reloading);

    protected override void Tick()
    {
        if (reloading) return;
        var step = Joystick.Direction * Range.sensitivitySlider.Value * Clock.Delta;
        var place = Object.Position.Flat();
        // With the aim shown, the gun keeps to the aim's X and takes the full vertical step.
        // Without it, the gun moves on both axes at a quarter of the step, so 0.4 becomes 0.1.
        place = aim.IsActive ? new(aim.Position.X, place.Y + step.Y) : place + 0.25f * step;

        var camera = ViewCamera.Main;
        // Index 0 gives the lower limits and 1 the upper ones. A negative share lies beyond the
        // screen's lower edge, so the gun can stand partly out of view.
        Vector2 Corner(int end) => camera.ScreenToWorld(new Vector2(gunClampPosX[end], gunClampPosY[end]) * Screen.Size).Flat();
        Object.PlaceAt(Vector2.Clamp(place, Corner(0), Corner(1)));
        tmpypos = Object.Position.Y;
    }

    private IEnumerable<Wait> Drop()
    {
        while (Object.Position.Y > yHidePos && goDown)
        {
            // The speed grows with the height to cover, so a gun held high takes no longer to drop
            // than one held low.
            Object.Approach(new(Object.Position.X, yHidePos), (tmpypos - yHidePos) * hideSpeed);
            if (Object.Position.Y > yHidePos) yield return Wait.NextFrame;
        }
        yield return Wait.NextFrame;
        goDown = false;
    }

    private IEnumerable<Wait> ReloadAndRise()
    {
        foreach (var wait in playReloadSound ? Sounds(delay: 0.4f) : []) yield return wait;
        playReloadSound = true;
        while (goDown) yield return Wait.NextFrame;

        WeaponUpSound();
        do
        {
            yield return Wait.NextFrame;
            Object.Approach(defaultPos, (defaultPos.Y - yHidePos) * hideSpeed * 1.5f);
        }
        while (Object.Position.Y < defaultPos.Y);
        // Control returns only now that the gun is up: clearing reloading lets Tick steer again,
        // and startReloadFinished releases a waiting countdown.
        Range.ReloadFinished();
        (reloading, startReloadFinished) = (false, true);
    }

    private IEnumerable<Wait> CycleBolt()
    {
        foreach (var wait in Sounds(delay: 0.5f)) yield return wait;
        yield return Wait.NextFrame;
        Range.canFire = true;
    }

    /// <summary>
    /// A gun without a list of its own plays gunReload at once; the delay applies only to a list.
    /// Each sound is waited out: a delay of 0.4 and sounds of 0.5 and 0.7 seconds take 1.6 in all.
    /// </summary>
    private IEnumerable<Wait> Sounds(float delay)
    {
        if (reloadSounds.Length > 0) yield return Wait.Seconds(delay);
        foreach (var sound in reloadSounds.DefaultIfEmpty(gunReload))
        {
            Range.gunReloadSrc.PlayOnce(sound);
            yield return Wait.Seconds(sound.Seconds);
        }
    }
}
