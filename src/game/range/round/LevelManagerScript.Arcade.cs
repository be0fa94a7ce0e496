namespace Brasslock.Game;

// The arcade games, which have no gun: the pointer aims and fires.
public sealed partial class LevelManagerScript
{
    public int combo, score;

    /// <summary>What stands in for a gun: the marker's flash, where cases come from, and the report.</summary>
    public SceneObject arcadeFlash = null!, arcadeEjectPos = null!;
    public Sound arcadeShot = null!;

    /// <summary>
    /// Only whether cValue is zero matters: zero clears the combo and adds nothing, and another
    /// value raises it by one, up to 9. The raised combo multiplies the points, so at combo 3 a
    /// call with 1 and 10 gives combo 4 and adds 40.
    /// </summary>
    public void ChangeComboAndScore(int cValue, int sValue)
    {
        combo = cValue == 0 ? 0 : Math.Min(combo + 1, 9);
        score += sValue * combo;
        (comboDisplay.Text, scoreDisplay.Text) = ($"{combo}", $"{score}");
    }

    private void SetUpArcadeGame()
    {
        StartSpawner(GameModeSelection.GameMode);
        (gunBarrel, gunFlash, shellEjectPos, bulletShell) = (aimPos, arcadeFlash, arcadeEjectPos, bulletShells[0]);
        (gunShot, numberOfProjectiles, clipSize, staticClipSize, hasRafal) = (arcadeShot, 1, 9, 9, false);
        comboDisplay.Object.Parent!.Get<Label>().Text = "Combo";
        // The score is cleared first because the call below also writes both displays.
        score = 0;
        ChangeComboAndScore(0, 0);
        SceneBG.SetActive(false);
        aim.Resize(1);
        aim.SetActive(true);
        ShowGameScreen();
    }

    private void StartSpawner(int mode)
    {
        switch (mode)
        {
            case GameModeSelection.LinearTargets:
                Show(linearTargets);
                // Only the first two children are lanes that spawn targets.
                foreach (var lane in linearTargets.Children.Take(2)) lane.Get<LinearTargetControl>().SpawnTargets();
                break;
            case GameModeSelection.Balloons:
                Show(ballons);
                Object.Get<BalloonSpawner>().SpawnBalloons();
                break;
            case GameModeSelection.Zombies:
                Show(zombies);
                Object.Get<ZombieSpawner>().SpawnZombies();
                break;
            case GameModeSelection.RotatingTargets:
                Show(rotatingTargets);
                Object.Get<RotatingTargetManager>().GenerateTargets();
                break;
            case GameModeSelection.Ducks:
                Show(duckTargets);
                duckTargets.Get<DuckManager>().GenerateDucks();
                break;
            case GameModeSelection.Moles:
                Show(whackAMole, whackAMole.Children[0], whackAMole.Children[1]);
                whackAMole.Get<MoleManager>().GenerateMoles();
                break;
        }
    }

    private void AimWithPointer()
    {
        aimPos.PlaceAt(ViewCamera.Main.ScreenToWorld(Input.Position).Flat());
        // Only the start of a press fires, so holding does not repeat, and a press captured by a
        // UI control is left to that control.
        if (Input.Phase != FingerPhase.Began || Pointer.Captured is { IsUi: true }) return;

        // The marker trails the pointer, and a touch screen gives no warning of where the finger will land.
        aim.Position = aimPos.Position;
        FireBullet();
    }

    private void ArcadeShot()
    {
        var centre = (aim.IsActive ? aim : gunBarrel).Position.Flat();
        for (int pellet = 0; pellet < numberOfProjectiles; pellet++)
        {
            var point = numberOfProjectiles > 1 ? centre + Travel.Scatter(-spreadRadius, spreadRadius) : centre;
            // Where targets overlap, only the one drawn on top is struck. If no area touches the
            // point, MaxBy yields null and the pellet counts as a miss.
            if (Area.Running.Where(area => area.Touches(point)).MaxBy(area => area.Object.Get<Sprite>().Order)?.Object is not { } struck)
            {
                ChangeComboAndScore(0, 0);
                continue;
            }
            struck.Send("ReduceHP");
            Mark(struck, point, 0.35f);
        }
    }
}
