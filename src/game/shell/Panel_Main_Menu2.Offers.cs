/*
 * Shows the offers for the current carousel position and unlocks its weapon once a rewarded video
 * is watched. The carousel's ShowWeapon calls ShowOffersButton and CheckIfVideoAvailable at each
 * change. ShowVideoAd requests the video, and IzAS_OdgledaoVideo runs Unlock, which stores the key
 * that ShowOffersButton later reads.
 */
namespace Brasslock.Game;

// The offers of the later carousel positions, and the rewarded unlock.
public sealed partial class Panel_Main_Menu2
{
    private const int FirstPositionWithOffers = 10;

    public SceneObject offerShare = null!, NoVideo = null!;

    /// <summary>"Which weapon": the last reward event.</summary>
    private string kojeOruzje = "";

    /// <summary>
    /// Built from the carousel position, not from the weapon row in pozicija_vr, so the unlock
    /// belongs to a place in the carousel.
    /// </summary>
    private static string UnlockKey => $"weaponUnlocked{pozicija}";

    public void CheckIfVideoAvailable()
    {
        if (!GameModeSelectionNEW.imaRewardVideo) GameModeSelectionNEW.DaLiImaVideo();
    }

    public void ShowOffers()
    {
        CheckIfVideoAvailable();
        offerRate.SetActive(false);
        offerShare.SetActive(false);
        offerVideo.SetActive(GameModeSelectionNEW.imaRewardVideo);
        NoVideo.SetActive(!GameModeSelectionNEW.imaRewardVideo);
        if (Offers.IsTaken("liked")) offerLike.SetActive(false);
    }

    public void ShowVideoAd()
    {
        GameModeSelectionNEW.unlockWeapon = true;
        GameModeSelectionNEW.PrikaziRewardVideo();
        // Clearing the flag makes the next CheckIfVideoAvailable ask again.
        GameModeSelectionNEW.imaRewardVideo = false;
    }

    public void Unlock()
    {
        Offers.Remember(UnlockKey);
        freeOffers.SetActive(false);
        // By then the player may have moved on to a position that still has its offers.
        After(1, ShowOffersButton);
        kojeOruzje = "OdgledanReward " + WeaponName;
        Log.Info(kojeOruzje);
        Host.Call("callFlurry_single", kojeOruzje);
    }

    public void share_Adroid()
    {
        Offers.Share();
        offerShare.SetActive(false);
    }

    public void Debuger() => Log.Info("Prolazi funk");

    public void IzAS_OdgledaoVideo(string unused)
    {
        Unlock();
        Host.Call("callFlurry_single", "Reward_Video_Odgledan");
        Log.Info("IZ_AS_OdgledanVideo");
    }

    /// <summary>
    /// Position 9 never shows the button; position 10 shows it until weaponUnlocked10 is stored as
    /// 1.
    /// </summary>
    private void ShowOffersButton() => freeOffersButton.SetActive(pozicija >= FirstPositionWithOffers && !Offers.IsTaken(UnlockKey));
}
