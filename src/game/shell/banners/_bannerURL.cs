/*
 * Opens the link that BannerDownloader holds in its static fields, so no reference to that
 * component is needed, then reports app and location index.
 */
namespace Brasslock.Game;

/// <summary>A tap on the first promoted app's banner.</summary>
public sealed class _bannerURL : Component
{
    public void openHere()
    {
        Host.Current.OpenAddress(BannerDownloader.linkToOpen);
        string click = $"[ Baner0: {BannerDownloader.appToOpen}  Link loc : {BannerDownloader.randomLink} ] ";
        Log.Warning(click);
        Host.Call("callFlurry_single", click);
    }

    protected override void Started() => Object.Tag = "banner";
}
