namespace Brasslock.Game;

/// <summary>The first promoted app's banner.</summary>
public sealed class BannerDownloader : PromotedApp<BannerDownloader>
{
    protected override string ListQuery => "";
    protected override string PictureQuery => "";
}
