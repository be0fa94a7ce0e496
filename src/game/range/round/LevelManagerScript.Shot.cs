/*
 * Fires the shots and keeps count of the ammunition. Single presses and the burst loop both go
 * through FireBullet, which checks that a round is running and a shot is allowed, then plays the
 * effects, handles the shot and lets SpendRound take a cartridge. An empty magazine clears
 * canFire, and ReloadFinished sets it again. In a precision round numberOfBullets counts the whole
 * remaining supply, including the cartridges that clipSize counts in the magazine.
 */
namespace Brasslock.Game;

// The shot, its effects, the magazine and burst fire ("rafal").
public sealed partial class LevelManagerScript
{
    /// <summary>
    /// Tags by which routines are stopped as a group: Escape ends the first kind, a new burst the
    /// second.
    /// </summary>
    private const string ShotRoutines = "shot", Burst = "burst";
    private const int Revolver = 10;

    public int numberOfBullets, clipSize, staticClipSize, bmarkSortOrder;
    public bool canFire, shouldReload, playNoAmmoAudio = true, hasRafal, fireRafal;
    public float hitValue;

    public void FireBullet()
    {
        if (!RoundIsUnderWay) return;

        // The set-up allows a shot before the gun's first rise has loaded the magazine.
        if (canFire && (clipSize > 0 || zeroTime))
        {
            if (!zeroTime) ShotEffects();
            if (!precission) ArcadeShot();
            else if (numberOfBullets >= 1) PrecisionShot();
            // Comes after the shot, because PrecisionShot needs clipSize to still include the
            // cartridge being fired.
            SpendRound();
        }
        else if (playNoAmmoAudio)
        {
            // Limits the empty click to one a second, so that a held burst does not repeat it at
            // the fire rate. A reload lifts the limit early.
            playNoAmmoAudio = false;
            gunShotSrc.PlayOnce(noAmmo);
            After(1, () => playNoAmmoAudio = true);
        }
        UpdateBulletDisplay();
    }

    /// <summary>
    /// Only starts the reload: canFire and the button stay off until ReloadFinished.
    /// </summary>
    public void ReloadWeapon()
    {
        if (!RoundIsUnderWay || gunScript is null) return;
        (playNoAmmoAudio, canFire, reloadButton.IsInteractive) = (true, false, false);
        if (!gunScript.Object.IsActive) return;
        gunScript.goDown = gunScript.reloading = true;
        gunScript.ReloadW();
    }

    public void ReloadFinished()
    {
        if (!precission) clipSize = staticClipSize;
        else if (numberOfBullets > 0) clipSize = Math.Min(numberOfBullets, staticClipSize);
        canFire = true;
        gunScript?.reloading = false;
        UpdateBulletDisplay();
        reloadButton.IsInteractive = true;
    }

    public void PlayBulletFallingAudio() => bulletFallingSrc.PlayOnce(bulletFallingAudio);

    public void EnableRafal()
    {
        Click();
        if (gunScript is not ({ rafal: true } or { onlyRafal: true })) return;
        // A gun that has nothing but burst fire cannot be switched out of it.
        if (gunScript.onlyRafal) rafalFireToggle.IsOn = true;
        hasRafal = rafalFireToggle.IsOn;
        fireButton.Enabled = !hasRafal;
    }

    public void StartRafal()
    {
        if (!hasRafal || !RoundIsUnderWay) return;
        fireRafal = true;

        // A quick second press must not find the first one's routine still waiting, and double the rate.
        StopRoutine(Burst);
        Run(FireBurst(), Burst);
    }

    /// <summary>
    /// The loop sees the cleared flag only after its current wait, and then ends without another
    /// shot.
    /// </summary>
    public void StopRafal()
    {
        if (hasRafal) fireRafal = false;
    }

    private IEnumerable<Wait> FireBurst()
    {
        while (fireRafal)
        {
            FireBullet();
            yield return Wait.Seconds(fireRate);
        }
    }

    private void SpendRound()
    {
        // A shot during zeroTime may start from an empty magazine, so the count is held at 0.
        clipSize = Math.Max(0, clipSize - 1);
        if (clipSize > 0) return;
        canFire = false;

        // The arcade games have no gun to lower.
        if (!precission) ReloadFinished();
        else if (shouldReload) ReloadWeapon();
    }

    private void ShotEffects()
    {
        scoreDisplay.Tint = defaultScoreColor;
        var shell = bulletShell.Spawn(shellEjectPos.Position);
        // The second random factor scales both directions, so the sideways push lies between 0.75
        // * 16 = 12 and 1.5 * 18 = 27.
        shell.Get<Body>().Push(new Vector2(Dice.Range(0.75f, 1.5f), 1) * Dice.Range(16f, 18f));
        After(1, shell.Destroy);
        if (selectedWeapon != Revolver) After(0.5f, PlayBulletFallingAudio);
        Speaker.PlayOnce(gunShot);
        gunFlash.SetActive(true);
        smokeParticles.Object.Position = gunBarrel.Position with { Z = -5 };
        smokeParticles.Emit(Dice.Range(2, 5));
        Run(Flash(gunFlash), ShotRoutines);
    }

    private IEnumerable<Wait> Flash(SceneObject flash)
    {
        yield return Wait.NextFrame;
        if (flash.IsDestroyed) yield break;
        // The new size is set just as the flash is hidden, so it is the next shot that shows it.
        flash.Resize(Dice.Range(0.4f, 0.55f));
        flash.SetActive(false);
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        scoreDisplay.Tint = defaultScoreColor;
    }

    private void PrecisionShot()
    {
        if (vibrationOn == 0) Host.Call("Vibrate", "");
        if (gun!.Tag == GunScript.SniperTag && clipSize != 1)
        {
            canFire = false;
            gunScript!.PlaySniperReloadSound();
        }
        bulletsLeft.Text = $"{--numberOfBullets}";
        // The hit is tested before Recoil starts, while the barrel still points where the player
        // aimed.
        TestHit(gunBarrel.Position.Flat());
        if (numberOfBullets == 0) EndRound();
        // Advances only after TestHit has written this shot's entry.
        scoreCtrl++;
        Run(Recoil(gun, Dice.Range(0.5f, 1) * recoil), ShotRoutines);
    }

    private IEnumerable<Wait> Recoil(SceneObject kicked, float kick)
    {
        // The stray shrinks with the target: a scale of 0.5 lets the gun wander up to 0.05 each
        // way.
        float stray = precisionTarget.LocalScale.X / 10;
        kicked.Shift(0, kick);
        for (int frame = 0; frame < 3; frame++)
        {
            yield return Wait.NextFrame;
            if (kicked.IsDestroyed) yield break;
            // Three thirds undo the kick: 6 up, then 2 down in each of three frames. What remains
            // is the scatter added at the end.
            kicked.Shift(0, -kick / 3);
        }
        kicked.PlaceAt(kicked.Position.Flat() + Travel.Scatter(-stray, stray));
    }
}
