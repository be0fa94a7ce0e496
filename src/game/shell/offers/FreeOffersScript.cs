/*
 * Shows the offers not yet taken and passes video and share requests straight to the host.
 * IzAS_OdgledaoVideo ends the video path by running Unlock.
 */
namespace Brasslock.Game;

/// <summary>The simpler offers component, which asks the host for its video itself.</summary>
public sealed class FreeOffersScript : OfferPanels
{
    public void ShowOffers()
    {
        offerRate.SetActive(!Offers.IsTaken("rated"));
        offerLike.SetActive(!Offers.IsTaken("liked"));
        offerVideo.SetActive(GameModeSelection.imaRewardVideo);
    }

    public void CheckIfVideoAvailable() => DaLiImaVideo();

    public void DaLiImaVideo()
    {
        Log.Info("DaLiImaVideo");
        Host.Call("ImaLiVideoReward", "");
    }

    public void ShowVideoAd() => PrikaziRewardVideo();

    public void PrikaziRewardVideo() => Host.Call("ShowRewardVide0", "");

    /// <summary>
    /// Hides panel and button but sets no key of its own, unlike the carousel's Unlock; Save only
    /// writes what was set before.
    /// </summary>
    public void Unlock()
    {
        freeOffers.SetActive(false);
        freeOffersButton.SetActive(false);
        Store.Save();
    }

    public void share_Adroid() => Host.Call("Share", "");

    public void IzAS_OdgledaoVideo(string unused)
    {
        Unlock();
        Log.Info("IZ_AS_OdgledanVideo");
    }
}
