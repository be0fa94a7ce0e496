/*
 * Does for BannerDownloader1 what _bannerURL does for BannerDownloader, reading the second twin's
 * own static fields, but leaves its object's tag alone.
 */
namespace Brasslock.Game;

/// <summary>A tap on the second promoted app's banner.</summary>
public sealed class banerUrl1 : Component
{
    public void openHere()
    {
        Host.Current.OpenAddress(BannerDownloader1.linkToOpen);
        Log.Warning($"[Baner1: {BannerDownloader1.appToOpen}  Link loc: {BannerDownloader1.randomLink}]");
        Host.Call("callFlurry_single", $"[ Baner1: {BannerDownloader1.appToOpen}  Link loc : {BannerDownloader1.randomLink} ] ");
    }
}
