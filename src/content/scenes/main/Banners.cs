/*
 * Reads banner hosts from the settings and builds up to three banner slots in a row. Each slot
 * starts hidden and is handed to a source component, which is added to the always-active object
 * rather than to the page.
 */
namespace Brasslock.Content;

/// <summary>The cross-promotion banners along the foot of the first page. Each exists only where its host is set.</summary>
internal static class Banners
{
    public static void Build(SceneObject page, SceneObject alwaysActive)
    {
        // Just the first host in the list is used here, and this slot gets no button.
        if (Hosts("slideShowHost") is [var host, ..]) Start(new _banner { URL_LOCATION = host }, Slot("banner_slides", -1));
        if (Hosts("bannerHosts") is [_, ..] first)
        {
            var slot = Slot("banner_0", 0);
            slot.Answering(new Button(slot.Add(new _bannerURL()).openHere));
            Start(new BannerDownloader { URL_LOCATIONS = first }, slot);
        }
        if (Hosts("bannerHosts1") is [_, ..] second)
        {
            var slot = Slot("banner_1", 1);
            slot.Answering(new Button(slot.Add(new banerUrl1()).openHere));
            Start(new BannerDownloader1 { URL_LOCATIONS = second }, slot);
        }

        // Slots are 224 wide and 232 apart, which leaves a gap of 8; columns -1, 0 and 1 stand at
        // x -232, 0 and 232.
        SceneObject Slot(string name, int column) => page.Place(name, Spot.Bottom(232 * column, 22, 224, 36)).Hidden().Image(null).Object;

        void Start(BannerSource source, SceneObject slot)
        {
            (source.PACKAGE_NAME, source.SIZE, source.MARKET_NAME) = (Named("packageName", "brasslock"), Named("bannerSize", "640x100"), Named("marketName", "desktop"));
            source.banners = [slot];
            alwaysActive.Add(source);
        }
    }

    /// <summary>
    /// A setting of "a/, ,b" gives "a" and "b". An empty setting gives an empty array, which fails
    /// the list patterns in Build, so no banner is made.
    /// </summary>
    private static string[] Hosts(string setting) =>
        [.. Host.Current.Setting(setting).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(host => host.TrimEnd('/'))];

    private static string Named(string setting, string fallback) => Host.Current.Setting(setting) is { Length: > 0 } given ? given : fallback;
}
