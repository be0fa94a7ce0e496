/*
 * Holds the panel objects and the answers to the rate prompt for the components derived from it,
 * leaving the lasting effects of rating and liking to Offers.
 */
namespace Brasslock.Game;

/// <summary>A component that serves the offers panel and the rate prompt.</summary>
public abstract class OfferPanels : Component
{
    public SceneObject rateMenu = null!, freeOffers = null!, freeOffersButton = null!, offerVideo = null!, offerLike = null!, offerRate = null!;

    public void Rate()
    {
        Offers.Rate();
        offerRate.SetActive(false);
        rateMenu.SetActive(false);
    }

    public void RateLater()
    {
        rateMenu.SetActive(false);
        Store.Set("totalStarts", -2);
    }

    public void DontRate()
    {
        rateMenu.SetActive(false);
        Store.Set("dontRate", 1);
    }

    /// <summary>
    /// Leaves offerLike visible; the next ShowOffers hides it.
    /// </summary>
    public void LikeUs() => Offers.Like();
}
