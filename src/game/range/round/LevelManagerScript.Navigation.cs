/*
 * Moves the player between the range's screens: replaying, going on to the next level, stepping
 * back and opening other scenes. GoBack first deals with a due bonus, an open video offer or a
 * running arcade game, and only then lets BackOneScreen close whichever panel is active. Replay,
 * the next level and the step back from the game screen share LeaveRound, which resets the round's
 * state and destroys its gun; the latter two then call LeaveGameScreen to put the panels away and
 * refresh the level list.
 */
namespace Brasslock.Game;

// The ways between the range's screens.
public sealed partial class LevelManagerScript
{
    public static readonly Vector3 ListingHome = new(166.75f, -858, 0);

    public void Replay()
    {
        // After two fails the coming round may bring the third, at which EndRound offers the bonus
        // if hasRewardVideo is set, so the answer is fetched before that round starts.
        if (numberOfFails == 2) hasRewardVideo = GameModeSelection.DaLiImaVideo();
        if (Host.Current.Reachability == Reachability.None) hasRewardVideo = false;
        GameModeSelection.trackButtonClicks++;
        Hide(videoAdMenu, afterRewardVideo);
        LeaveRound();
        // While passSelectWeapon is true, as PassLevelNotification leaves it, this sets up a new
        // round at once. LeaveRound has to come first, because the set-up overwrites the gun
        // reference.
        SelectWeapon(selectedWeapon);
        Click();
        EnableRafal();
    }

    /// <summary>Clears the round away, and opens the following level's briefing.</summary>
    public void PlayNextPrecisionLevel()
    {
        numberOfFails = 0;
        LeaveRound();
        LeaveGameScreen();
        CountClick();
        // Needs precisionLevelID + 1 to lie within levels, which is part of what EndRound checks
        // through IsOpen before it makes the next button interactive.
        SelectPrecisionLevel(precisionLevelID + 1);
    }

    public void PrecisionHome()
    {
        CountClick();
        SceneLoad.Open(GameModeSelection.RangeScene);
        Scene.All<GameModeSelection>()[0].PlayBackAudio();
    }

    public void RESETLEVEL() => GameModeSelection.OpenSimulator();

    public void LeaderBoardUI()
    {
        Click();
        if (Host.Current.IsDevice) Log.Info("gps_showLeaderboard");
    }

    public void ChangeSensitivity()
    {
        Store.Set("sensitivity", sensitivitySlider.Value);
        Store.Save();
    }

    public void BackButton()
    {
        Click();
        GoBack(stopsRoutines: false);
    }

    private static void CountClick()
    {
        if (++GameModeSelection.trackButtonClicks == 5) GameModeSelection.trackButtonClicks = 0;
    }

    /// <summary>
    /// Escape passes true and the on-screen button false. The flag counts only in the last branch,
    /// where it ends routines such as the recoil or HideWeapon before the step back.
    /// </summary>
    private void GoBack(bool stopsRoutines)
    {
        if (bonusIsDue)
        {
            ClaimBonusAfterVideo();
        }
        else if (videoAdMenu.IsActive)
        {
            SkipWatchingVideo();
        }
        else if (gameUI.IsActive && !precission)
        {
            // An arcade game runs until its scene ends.
            SceneLoad.Open(GameModeSelection.RangeScene);
        }
        else
        {
            if (stopsRoutines) StopRoutine(ShotRoutines);
            BackOneScreen();
        }
    }

    /// <summary>
    /// One branch runs per call, so a press goes back a single step: game to level list, level list
    /// to weapon menu, weapon menu to the loader scene, briefing to level list.
    /// </summary>
    private void BackOneScreen()
    {
        if (roundOver.IsActive) ShowBanner();
        if (gameUI.IsActive)
        {
            LeaveRound();
            LeaveGameScreen();
            // With the flag cleared, the next SelectWeapon stops at the level list instead of
            // starting a round.
            passSelectWeapon = false;
            selectPrecisionLevels.SetActive(true);
            ShowBanner();
        }
        else if (selectPrecisionLevels.IsActive)
        {
            selectPrecisionLevels.SetActive(false);
            SelectGameMode(GameModeSelection.Precision);
        }
        else if (chooseWeaponMenu.IsActive)
        {
            SceneLoad.Open(GameModeSelection.LoaderScene);
        }
        else if (notificationMenu.IsActive)
        {
            notificationMenu.SetActive(false);
            selectPrecisionLevels.SetActive(true);
        }
    }

    private void LeaveRound()
    {
        (RoundIsUnderWay, fireRafal, zeroTime, currentScore, scoreCtrl) = (false, false, false, 0, 0);
        StopCountdown();
        Hide(starParticles, breathBar, roundOver, aim);
        // Routines that still hold the gun find out through IsDestroyed and end themselves.
        gun?.Destroy();
        (gun, gunScript) = (null, null);
        // The target's first two children stay; the rest go, among them the bullet marks that Mark
        // has attached.
        foreach (var mark in precisionTarget.Children.Skip(2)) mark.Destroy();
        Array.Clear(scores);
        Array.Clear(hitOrMiss);
        (scoreHolder.LocalPosition, scoreHolder.Box!.Extent) = (ListingHome, new(ListingWidth, 0));
        foreach (var row in scoreHolder.Children) row.SetActive(false);
    }

    private void LeaveGameScreen()
    {
        Hide(gameUI, precisionTarget, sceneImage);
        SceneBG.SetActive(true);
        cloudManager.Get<CloudManagerScript>().ClearSkies();
        CheckPrecisionLevelsScore();
    }
}
