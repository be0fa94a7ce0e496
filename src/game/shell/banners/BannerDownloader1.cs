namespace Brasslock.Game;

/// <summary>The second promoted app's banner, whose every request has an address of its own so that no cache answers it.</summary>
public sealed class BannerDownloader1 : PromotedApp<BannerDownloader1>
{
    protected override string ListQuery => $"?q={PictureQuery}";
    protected override string PictureQuery => $"{Dice.Range(0f, 100f)}";
}
