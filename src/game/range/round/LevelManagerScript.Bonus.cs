/*
 * Handles the round's clock and what may follow a failed round. OfferBonus opens the offer;
 * ShowVideoAd accepts it and ClaimBonusAfterVideo puts the round back in play, while
 * SkipWatchingVideo closes it. Both ways out go through CloseOffer, which clears bonusIsDue and
 * gives back the fire button and the breath. Countdown waits for the gun to rise, counts the
 * seconds and leaves each of the last ones to TickInRed, whose final run fires the closing shot.
 */
namespace Brasslock.Game;

// The countdown, the bonus shots after a third failure, adverts and analytics.
public sealed partial class LevelManagerScript
{
    private const string Counting = "countdown";
    private const float SecondsBetweenAdverts = 80;

    public int time, numberOfFails;
    public bool updateTime, zeroTime, hasRewardVideo, watchedVideo;
    /// <summary>
    /// Starting at minus the interval lets an advert through from the moment the scene opens: 0 -
    /// (-80) is 80, which is not below the limit.
    /// </summary>
    public float lastTimeAd1WasUsed = -SecondsBetweenAdverts;

    /// <summary>The offer was accepted and its bonus is not claimed yet.</summary>
    private bool bonusIsDue;

    private StatePlayer Breath => breathBar.Children[0].Get<StatePlayer>();

    public void ShowVideoAd()
    {
        afterRewardVideo.SetActive(false);
        (hasRewardVideo, bonusIsDue) = (false, true);
        bonusTimeText.SetActive(Level.IsTimed);
        After(1, ShowClaimPanel);
        GameModeSelection.PrikaziRewardVideo();
    }

    public void ShowClaimPanel()
    {
        // This runs a second after the offer was accepted, and the offer may have been closed in
        // between.
        if (bonusIsDue) afterRewardVideo.SetActive(true);
    }

    public void ClaimBonusAfterVideo()
    {
        // CloseOffer clears the flag, so a second press cannot extend the arrays or grant the
        // shots again.
        if (!bonusIsDue) return;

        // After a time-out some entries were never reached; the bonus shots still take the last two.
        scoreCtrl = scores.Length;
        Array.Resize(ref scores, scoreCtrl + PrecisionLevel.BonusShots);
        Array.Resize(ref hitOrMiss, scores.Length);
        (numberOfFails, numberOfBullets) = (0, PrecisionLevel.BonusShots);
        bulletsLeft.Text = $"{numberOfBullets}";
        UpdateBulletDisplay();
        CloseOffer();
        shouldReload = watchedVideo = RoundIsUnderWay = true;
        aim.SetActive(gunScript!.useAim);
        ReloadWeapon();
        if (Level.IsTimed)
        {
            // Still true from the earlier reload; left so, the clock would start before the gun is
            // up again. The bonus adds five seconds to what was left, so a round that ran out gets
            // 5 and one with 12 left gets 17.
            gunScript.startReloadFinished = false;
            StartCountdown(time + 5);
        }
        if (TargetMoves) precisionTarget.Get<PrecisionTargetScript>().CalculateBounds();
    }

    public void SkipWatchingVideo()
    {
        CloseOffer();
        shouldReload = watchedVideo = false;
        CloseRound();
    }

    public void ShowBanner() => Host.Call("ShowBanner", "");

    /// <summary>Counts a round's end; every fifth may bring an advert ("reklama").</summary>
    public void ReklameSet1()
    {
        if (++GameModeSelection.trackLevelAttempts != 5) return;
        GameModeSelection.trackLevelAttempts = 0;
        After(1, () =>
        {
            float now = Clock.Time - sceneOpenedAt;
            // The count has already been reset, so an advert held back here is not made up for:
            // five more rounds must end first. watchedVideo is read after the delay, so a claim
            // made meanwhile counts.
            if (now - lastTimeAd1WasUsed < SecondsBetweenAdverts || watchedVideo) return;
            lastTimeAd1WasUsed = now;
            Host.Call("Orvel_Reklame_Set1", "");
        });
    }

    public void ReportSelectedWeaponToFlurry() => Host.Call("callFlurry", $"MG_Precision_WeaponSelected***{gun!.Name}_{selectedWeapon}");

    public void ReportLevelFailsToFlurry()
    {
        string? kind = levelScale switch { PistolClass => "Pistol", RifleClass => "Rifle", SniperClass => "Sniper", _ => null };
        if (kind is not null) Host.Call("callFlurry", $"MG_Precision_{kind}Levels***Level_{precisionLevelID + 1}_FAILED");
    }

    private void OfferBonus()
    {
        numberOfFails = 0;
        videoAdMenu.SetActive(true);
        bonusTimeText1.SetActive(Level.IsTimed);
        Breath.Enabled = fireButton.IsInteractive = false;
    }

    private void CloseOffer()
    {
        bonusIsDue = false;
        Hide(videoAdMenu, afterRewardVideo);
        Breath.Enabled = fireButton.IsInteractive = true;
    }

    private void SetUpCountdown()
    {
        if (Level.IsTimed)
        {
            StartCountdown(Level.SecondsFor(selectedWeapon));
            return;
        }
        StopCountdown();
        timerHolder.SetActive(false);
    }

    private void StartCountdown(int seconds)
    {
        // An old countdown left running would take seconds off the same time field, and the clock
        // would run fast.
        StopCountdown();
        timerHolder.SetActive(true);
        (time, timer.Text, timer.Tint) = (seconds, $"{seconds}", defaultScoreColor);
        Run(Countdown(gunScript!), Counting);
    }

    private void StopCountdown()
    {
        // The name covers the countdown and its red ticks, so a closing shot that is still waiting
        // is called off too.
        StopRoutine(Counting);
        updateTime = false;
    }

    private IEnumerable<Wait> Countdown(GunScript rising)
    {
        zeroTime = false;
        while (!rising.startReloadFinished) yield return Wait.NextFrame;
        updateTime = true;
        while (time > 0)
        {
            yield return Wait.Seconds(1);
            // The flag may have been cleared during the wait, and then this second must not be
            // taken off.
            if (!updateTime) yield break;
            timer.Text = $"{--time}";
            // From 7 seconds, the red ticks come at 5, 4, 3, 2, 1 and 0.
            if (time <= 5) Run(TickInRed(), Counting);
        }
    }

    /// <summary>A routine of its own, so that its two frames do not stretch the second.</summary>
    private IEnumerable<Wait> TickInRed()
    {
        timer.Object.Get<SoundSource>().Play();
        timer.Tint = Signals.Red;
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        timer.Tint = defaultScoreColor;
        // Only the tick at zero goes on, and only if the clock was not stopped during the two
        // frames. Whatever shots were left become a single one, which is fired for the player.
        if (time > 0 || !updateTime) yield break;
        (numberOfBullets, zeroTime, canFire) = (1, true, true);
        FireBullet();
    }
}
