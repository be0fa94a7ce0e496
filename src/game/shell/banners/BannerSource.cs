namespace Brasslock.Game;

/// <summary>A component that shows cross-promotion pictures, whose downloads are named after package, size and market.</summary>
public abstract class BannerSource : Component
{
    public string URL_LOCATION = "";
    public string PACKAGE_NAME = "", SIZE = "", MARKET_NAME = "";

    /// <summary>The objects that show the picture, each with an image.</summary>
    public SceneObject[] banners = [];

    protected string Stem => $"{URL_LOCATION}/{PACKAGE_NAME}.{SIZE}.{MARKET_NAME}";

    /// <summary>The largest a picture is shown at, with room for a window of twice the game's pixels.</summary>
    protected Vector2 ShownSize => 2 * Screen.UiScale * banners.Select(banner => banner.Get<UiBox>().Size).Aggregate(Vector2.Max);

    public void disableBanner() => Array.ForEach(banners, banner => banner.SetActive(false));

    public void enableeBanner() => Array.ForEach(banners, banner => banner.SetActive(true));

    protected static Picture PictureOf(Download download) => Picture.Of("banner", download.Bitmap!, pivot: new(0.5f));

    protected void Display(Picture picture)
    {
        foreach (var banner in banners) (banner.Get<UiImage>().Picture, banner.Get<UiImage>().Fit) = (picture, ImageFit.Contain);
        enableeBanner();
    }
}
