/*
 * Builds a round from the chosen weapon and level. SetUpRound resets the shared state and goes on
 * to the precision or the arcade set-up. The precision one places the target and camera, spawns a
 * gun, sizes the score arrays to the level's ammunition and copies the gun's figures into fields
 * of this class, from which the shot code reads them. It needs selectedWeapon, precisionLevelID,
 * levelScale and levels to be set beforehand.
 */
namespace Brasslock.Game;

// The set-up of a round.
public sealed partial class LevelManagerScript
{
    public SceneObject? gun;
    public GunScript? gunScript;
    public SceneObject gunBarrel = null!, shellEjectPos = null!, gunFlash = null!;
    public Sound? gunShot, gunReload, noAmmo, weaponUpSound;
    public SoundSource gunShotSrc = null!, gunReloadSrc = null!;
    public Template bulletShell = null!;
    public float recoil, fireRate, spreadRadius;
    public int numberOfProjectiles;

    /// <summary>
    /// Level indices start at 0, so the sniper's target first moves in the 21st level and the other
    /// two classes' in the 31st. For an unknown class int.MaxValue keeps it still.
    /// </summary>
    private bool TargetMoves => precisionLevelID >= levelScale switch { SniperClass => 20, PistolClass or RifleClass => 30, _ => int.MaxValue };

    public void UpdateBulletDisplay() => bulletDisplay.Text = $"{clipSize} / {staticClipSize}";

    private void SetUpRound()
    {
        Store.Set("lastLookedWeapon", selectedWeapon);
        // The reload sound plays from the game panel's source, whereas TakeOver takes the source
        // for shots from the gun itself.
        gunReloadSrc = gameUI.Get<SoundSource>();
        (watchedVideo, zeroTime, currentScore, RoundIsUnderWay) = (false, false, 0, true);
        roundOver.SetActive(false);
        precission = GameModeSelection.GameMode == GameModeSelection.Precision;
        sceneImage.SetActive(precission);
        if (precission) SetUpPrecisionRound();
        else SetUpArcadeGame();
    }

    private void SetUpPrecisionRound()
    {
        // Lets SpendRound start a reload whenever the magazine runs empty, until EndRound clears
        // the flag.
        shouldReload = true;
        precisionTarget.Get<Sprite>().Picture = targetGraphics.Any();
        Show(precisionTarget, targetPreview, starParticles);
        aim.Resize(0.75f);
        sensitivitySlider.Value = 1;
        PlaceTarget();
        // Has to follow PlaceTarget, because the ends and speed of the sweep are derived from the
        // scale set there.
        if (TargetMoves) precisionTarget.Get<PrecisionTargetScript>().CalculateBounds();

        gun = weapons[selectedWeapon].Spawn();
        gun.Resize(1);
        gunScript = gun.Get<GunScript>();
        breathBar.SetActive(true);
        Breath.Speed = Level.breathMultiplier;
        ResetScores();
        SetUpCountdown();
        SceneBG.SetActive(false);
        ReportSelectedWeaponToFlurry();
        // Must come before EnableRafal, which replaces the hasRafal copied here with the state of
        // the toggle.
        TakeOver(gunScript);

        ShowGameScreen();
        // The toggle is offered only when there is a choice: a gun with onlyRafal has no single
        // fire to switch to.
        rafalFireToggle.Object.SetActive(gunScript.rafal && !gunScript.onlyRafal);
        // This settles guns without burst fire, for which EnableRafal returns early; for the
        // others EnableRafal sets the button from the toggle.
        fireButton.Enabled = !gunScript.rafal && !gunScript.onlyRafal;
        EnableRafal();
        aim.SetActive(gunScript.useAim);

        // The gun's first rise loads the magazine.
        clipSize = 0;
        UpdateBulletDisplay();
        touchPad.SetActive(true);
    }

    private void PlaceTarget()
    {
        float distance = Level.targetDistance;
        // Each class turns the distance into a nearness and scales its own figures by it. A pistol
        // target at 52.6 has nearness 47.5 / 95 = 0.5, which gives scale 0.5 * 0.5 + 0.25 = 0.5,
        // camera size 0.925 and height 0.12.
        var (scale, size, height) = levelScale switch
        {
            PistolClass => Framing((100.1f - distance) / 95, new(0.5f, 0.95f, -1.14f), new(0.25f, 0.45f, 0.69f)),
            RifleClass => Framing((200.1f - distance) / 125, new(0.25f, 0.4745f, -0.6472f), new(0.125f, 0.2255f, 0.736f)),
            SniperClass => Framing((1000.1f - distance) / 900, new(0.22f, 0.39444998f, -0.20499998f), new(0.03f, 0.05555f, 0.895f)),
            _ => default,
        };
        (precisionTarget.Position, precisionTarget.LocalScale) = (new(0, height, 1), new(scale, scale, 1));
        (precisionCamera.Object.Position, precisionCamera.Size) = (new(0, height, 1 - 7), size);
        // For any other class the shell, the raising sound and the slider stay as they were.
        if (levelScale is < PistolClass or > SniperClass) return;
        (bulletShell, weaponUpSound) = levelScale == PistolClass ? (bulletShells[0], gunUp) : (bulletShells[1], rifleUp);
        sensitivitySlider.Object.SetActive(levelScale == SniperClass);
    }

    /// <summary>The target's scale, the close-up's size and the target's height, for a nearness from 0 (farthest) to 1.</summary>
    private static (float Scale, float Size, float Height) Framing(float nearness, Vector3 gain, Vector3 farthest) =>
        (gain.X * nearness + farthest.X, gain.Y * nearness + farthest.Y, gain.Z * nearness + farthest.Z);

    /// <summary>
    /// Gives each cartridge of the level one slot in scores and hitOrMiss. The shot index is not
    /// touched here: it starts at 0, and LeaveRound sets it back.
    /// </summary>
    private void ResetScores()
    {
        (numberOfBullets, requiredScore) = (Level.numberOfAmmo, Level.reqScore);
        (scores, hitOrMiss) = (new float[numberOfBullets], new string?[numberOfBullets]);
        bulletsLeft.Text = $"{numberOfBullets}";
        levelNameDisplay.Text = $"Level\n{precisionLevelID + 1}";
        roundOverLevelName.Text = $"Level {precisionLevelID + 1}";
        (scoreDisplay.Text, scoreDisplay.Tint) = ("0", defaultScoreColor);
        comboDisplay.Object.Parent!.Get<Label>().Text = "Required";
        ShowTotal();
    }

    private void TakeOver(GunScript from)
    {
        (recoil, clipSize, staticClipSize) = (from.recoilMultiplier, from.clipSize, from.clipSize);
        (gunBarrel, shellEjectPos, gunFlash) = (from.gunBarrel, from.shellEjectPos, from.gunFlash);
        (gunReload, gunShot, noAmmo, gunShotSrc) = (from.gunReload, from.gunShot, from.noAmmo, from.Object.Get<SoundSource>());
        (hasRafal, spreadRadius, fireRate, numberOfProjectiles) = (from.rafal, from.spreadRadius, from.fireRate, from.numberOfProjectiles);
        // The flash waits hidden at the muzzle until ShotEffects shows it.
        gunFlash.Position = gunBarrel.Position;
        gunFlash.SetActive(false);
    }

    private void ShowGameScreen()
    {
        (canFire, bmarkSortOrder) = (true, 0);
        chooseWeaponMenu.SetActive(false);
        gameUI.SetActive(true);
        PlayScreenState(ScreenShape.Choose("StartRound43", "Start_Round_16_9", "StartRound"));
    }

    /// <summary>
    /// Serves both the opening of a round and CloseRound. The running state is stopped before the
    /// new one is played.
    /// </summary>
    private void PlayScreenState(string state)
    {
        var animator = gameUI.Get<StatePlayer>();
        animator.Enabled = true;
        animator.Stop();
        animator.Play(state);
    }
}
