/*
 * Builds the menu's two pages, its offers and banners, and then the start_init controller that
 * ties them together. The steps depend on one another: the carousel comes first because the first
 * page opens it, the first page comes before the prompt and banners placed on it, and the offers
 * come before start_init, which copies their panels. After that, linkages hide the first page
 * behind the carousel and fade it out behind an open panel.
 */
namespace Brasslock.Content;

/// <summary>The menu view: its controller, its first page and the panels of its own.</summary>
internal static class MenuView
{
    /// <summary>
    /// Usable only once Build has added start_init, so the first page reads it in handlers and
    /// linkages alone.
    /// </summary>
    private static start_init Menu => start_init.Instance;

    public static void Build(ViewSwitch views, SceneObject panels, SettingsPanel settings, SceneObject media, Component timekeeper)
    {
        views.InitMenu.Backdrop();
        var firstPage = views.InitMenu.Fill("Panel_main-menu1");
        var carousel = CarouselPage.Build(views);
        var offers = carousel.Get<Panel_Main_Menu2>();
        FirstPage(firstPage, carousel);
        DownloadPrompt.Build(firstPage.Child("first_page"), panels);
        // Fills in freeOffers and rateMenu on the carousel's component, which the start_init
        // initialiser below reads.
        MenuPanels.Offers(panels, offers);
        Banners.Build(firstPage.Child("first_page"), timekeeper.Object);

        views.Init1.Add(new _swipe());
        views.Init1.Add(new SoundSource { Sound = Music.Menu, Loops = true });
        // This initialiser also builds: it makes the exit and controls dialogs and the "check2"
        // child as it goes, and the dialogs join the panel layer after the offers.
        views.Init1.Add(new start_init
        {
            PanelEXIT = MenuPanels.Exit(panels),
            PanelINFO = MenuPanels.Information(panels),
            freeOffers = offers.freeOffers,
            rateMenu = offers.rateMenu,
            PanelMediaMenu = media,
            PanelSettings = settings.Root,
            PanelMenu2 = carousel,
            btn_Short = MenuSounds.Short,
            btn_Long = MenuSounds.Long,
            check1 = settings.FlashLamp,
            check2 = settings.FlashLamp.AddChild("check2"),
            vatra = settings.FlashControl,
            timekeeper = timekeeper,
        });
    }

    private static void FirstPage(SceneObject page, SceneObject carousel)
    {
        var content = page.Fill("first_page");
        content.Place("logo", Spot.Centre(0, 140, 470, 130)).Image(Assets.Picture("ui/logo/logo"));
        content.Place("pistol", Spot.Centre(-118, -46, 370, 220)).Image(new DesertSP().Portrait);
        content.TextButton("btn_play", Spot.Centre(205, 15, 220, 54), "weapons", () =>
        {
            Menu.playLong();
            carousel.SetActive(true);
        }, bright: true);
        content.TextButton("btn_settings", Spot.Centre(205, -100, 220, 44), "settings", () => Menu.PanelSettings.SetActive(true));
        content.TextButton("btn_exit", Spot.Centre(205, -152, 220, 44), "exit", () => Menu.PanelEXIT.SetActive(true));
        content.RoundButton("btn_info", Spot.TopLeft(30, -30, 42, 42), Ui.Icon("info"), () => Menu.PanelINFO.SetActive(true));
        content.RoundButton("btn_media", Spot.TopLeft(30, -78, 42, 42), Ui.Icon("share"), () => Menu.toggleFun());

        // The linkage sits on the page, not on the content that it switches off.
        page.Add(new Linkage(() => content.SetActive(!carousel.IsActive)));
        // The plates stand wider than most panels, so the page steps out of sight while one is open rather than show past its border.
        content.Add(new Linkage(() =>
        {
            bool covered = Menu.PanelINFO.IsActive || Menu.PanelEXIT.IsActive || Menu.PanelMediaMenu.IsActive || Menu.PanelSettings.IsActive;
            // At 12 a second, a full fade takes a twelfth of a second either way.
            content.Opacity = Maths.MoveTowards(content.Opacity, covered ? 0 : 1, 12 * Clock.Delta);
        }));
        // The page fades in over 0.2 seconds but goes at once, as "away" has only a starting
        // value.
        page.Add(new StatePlayer().Switch("isHidden", "shown", "away"))
            .Add(new Clip("shown").Of(page).To(0.2f, opacity: 1), new Clip("away").Of(page).From(opacity: 0));
    }
}
