/*
 * Builds the dialogs on the shared panel layer and binds their buttons to the components that act
 * on them. Dialog hands back the inner board, on which the contents are placed, while the object
 * to switch on and off is the board's parent, so that parent is what callers get. Offers returns
 * nothing and instead writes its panels into the two components that serve them. Switches that
 * mirror outside state are refreshed by linkages, not by their own clicks.
 */
namespace Brasslock.Content;

/// <summary>The panels that open over the menu. Each method returns the object that switches its panel.</summary>
internal static class MenuPanels
{
    /// <summary>
    /// One row each, from the top down. An entry names two texts: "shake" gives "control_shake" for
    /// the key and "control_shake_use" for its explanation, so a new entry needs both.
    /// </summary>
    private static readonly string[] Controls = ["finger", "tools", "shake", "aim", "shoot", "back", "fullscreen"];

    /// <summary>
    /// These panels are built before start_init is added, partly from within its own initialiser,
    /// so this may be read only in handlers that run later.
    /// </summary>
    private static start_init Menu => start_init.Instance;

    public static SceneObject Exit(SceneObject layer)
    {
        var board = Question(layer, "PanelEXIT", "exit", 340);
        board.TextButton("btn_exit_no", Spot.Bottom(-72, 48, 130, 40), "stay", () => Menu.GoBack(), bright: true);
        board.TextButton("btn_exit_yes", Spot.Bottom(72, 48, 130, 40), "exit", () => Menu.exitApp());
        return board.Parent!;
    }

    public static SceneObject Information(SceneObject layer)
    {
        var board = layer.Dialog("PanelINFO", "controls", 600, 340, () => Menu.GoBack());
        // Rows are 39 apart, so the seventh stands at -56 - 39 * 6 = -290 on a board 340 high. One
        // more, at -329, would run over the bottom edge.
        foreach (var (row, control) in Controls.Index())
        {
            var key = board.Place($"key_{control}", Spot.Top(-180, -56 - 39 * row, 164, 31));
            key.Frame("plaque", 9);
            key.Fill("text").Title(10.5f).Says($"control_{control}");
            board.Place($"use_{control}", Spot.Top(92, -56 - 39 * row, 350, 36)).Text(13, Alignment.Left).Says($"control_{control}_use");
        }
        return board.Parent!;
    }

    /// <summary>The offers panel and the rate prompt, with the two components that serve them.</summary>
    public static void Offers(SceneObject layer, Panel_Main_Menu2 carousel)
    {
        var prompt = Question(layer, "rateMenu", "rate", 440);
        // Made before the three buttons, which take its methods as their actions.
        var script = prompt.Add(new FreeOffersScript());
        prompt.TextButton("btn_rate", Spot.Bottom(-128, 48, 120, 40), "rate", script.Rate, bright: true);
        prompt.TextButton("btn_rate_later", Spot.Bottom(0, 48, 120, 40), "later", script.RateLater);
        prompt.TextButton("btn_rate_never", Spot.Bottom(128, 48, 120, 40), "never", script.DontRate);

        var board = layer.Dialog("freeOffers", "offers", 380, 230, () => Menu.GoBack());
        board.Place("about", Spot.Top(0, -54, 310, 40)).Text(13.5f).Says("offers_about");
        // This line has the same place and size as the video offer in row 0, so the carousel
        // should show one or the other.
        carousel.NoVideo = board.Place("NoVideo", Spot.Centre(0, 0, 290, 44)).Text(14, colour: Ui.Faded).Says("no_video").Object;
        // Share and rate both use row 2 and both start hidden. Showing the two together would lay
        // one over the other.
        carousel.offerShare = Offer("offerShare", 2, "share", carousel.share_Adroid).Hidden();
        var video = Offer("offerVideo", 0, "watch_video", carousel.ShowVideoAd);
        var like = Offer("offerLike", 1, "like", carousel.LikeUs);
        var rate = Offer("offerRate", 2, "rate", carousel.Rate).Hidden();
        var opener = carousel.SelWeap.RoundButton("freeOffersButton", Spot.TopRight(-46, -44, 44, 44), Ui.Icon("gift"), () =>
        {
            board.Parent!.SetActive(true);
            carousel.ShowOffers();
        });
        // The carousel and the prompt's script each get the same objects, so either can open,
        // close or rearrange the offers. MenuView later reads freeOffers and rateMenu back from
        // the carousel.
        foreach (var served in new OfferPanels[] { carousel, script })
        {
            (served.rateMenu, served.freeOffers, served.freeOffersButton) = (prompt.Parent!, board.Parent!, opener.Object);
            (served.offerVideo, served.offerLike, served.offerRate) = (video, like, rate);
        }

        // Row 0 is at the centre and is the bright one. Each further row is 54 lower, which leaves
        // 10 between buttons 44 high: row 2 is at -108.
        SceneObject Offer(string name, int row, string key, Action action) =>
            board.TextButton(name, Spot.Centre(0, -54 * row, 290, 44), key, action, bright: row == 0).Object;
    }

    /// <summary>
    /// The media panel has the view's own controls in the gun view, and the web pages in the menu. Each is titled as the
    /// button that opens it: VIEW in the gun view, SHARE in the menu.
    /// </summary>
    public static SceneObject Media(SceneObject layer, DeviceCamera camera)
    {
        // The closing action finds the panel by its name, because the board is still being made in
        // this very statement. The two names must stay the same.
        var board = layer.Dialog("PanelMediaMenu", "media", 330, 270, () => layer.Child("PanelMediaMenu").SetActive(false));
        var title = board.Child("PanelMediaMenu_title").Child("PanelMediaMenu_title_text").Get<tx_LOC>();
        // This group and "view" below both fill the board, and the linkage keeps just one of them
        // active.
        var pages = board.Fill("pages");
        (string Key, Action Open)[] links =
            [("rate", () => Menu.rate_Adroid()), ("share", () => Menu.share_Adroid()), ("like", Game.Offers.Like), ("more_games", () => Menu.MoreGames())];
        foreach (var (row, link) in links.Index()) pages.TextButton($"btn_page_{link.Key}", Spot.Top(0, -62 - 50 * row, 240, 42), link.Key, link.Open);

        var view = board.Fill("view");
        view.Heading(Spot.Top(0, -48, 250, 20), "camera_background");
        // ShowsFront has three values: null for off, true for the front camera and false for the
        // rear. The three tests exclude one another, so exactly one of these switches is on.
        Choice(view, "camera_off", -78, camera.turnOFF, () => camera.ShowsFront is null);
        Choice(view, "camera_front", -110, camera.turnOnFrontCamera, () => camera.ShowsFront == true);
        Choice(view, "camera_rear", -142, camera.turnOnRearCamera, () => camera.ShowsFront == false);
        view.Heading(Spot.Top(0, -182, 250, 20), "picture");
        // The controller is looked up at the click, since main_init is added only after this panel
        // has been built.
        Choice(view, "colour_correction", -214, () => Scene.Get<main_init>("_init").EffectsToggle(), () => main_init.RampEffectsOn);

        board.Parent!.Get<UiImage>().Tint = Rgba.Black.Faded(0.3f);
        board.Add(new Linkage(() =>
        {
            pages.SetActive(start_init.menuScene);
            view.SetActive(!start_init.menuScene);
            string key = start_init.menuScene ? "share" : "view";
            // STRING doubles as the record of the title on show. While it matches, the text is not
            // fetched again; when the view changes, key and label are written together so that
            // they agree.
            if (title.STRING == key) return;
            title.STRING = key;
            title.Object.Get<Label>().Text = TextManager.GetText(key);
        }));
        return board.Parent;
    }

    /// <summary>What the host shows over everything else: the flash of a shot, and notices.</summary>
    public static void HostOverlay(SceneObject layer)
    {
        var flash = layer.Fill("ScreenFlash");
        flash.Add(new UiImage { Tint = Rgba.Hex(0xfff0d8), Blend = Blend.Additive });
        // The flash starts at an opacity of 0.22 and is gone after 0.2 seconds.
        flash.Add(new ClipPlayer()).Add(new Clip("screenFlash").Of(flash).From(opacity: 0.22f).To(0.2f, opacity: 0, ease: Ease.Out));

        // A slim strip along the bottom edge, below every board and page count.
        var notice = layer.Place("Notice", Spot.Bottom(0, 12, 440, 22));
        notice.Frame("plaque", 8);
        notice.Add(new Notice { label = notice.Fill("txt_notice").Text(12) });
        // The times count from the start of the clip: full at 0.12 seconds, held until 3, gone by
        // 3.4.
        notice.Add(new ClipPlayer()).Add(new Clip("show").Of(notice).To(0.12f, opacity: 1).HoldUntil(3).To(3.4f, opacity: 0));

        var trouble = layer.Place("FileNotice", Spot.Top(0, -44, 560, 68));
        trouble.Frame("plaque");
        trouble.Add(new FileNotice { label = trouble.Fill("txt_file_notice", 16).Text(11.5f) });
        trouble.Add(new ClipPlayer()).Add(new Clip("show").Of(trouble).To(0.2f, opacity: 1).HoldUntil(FileNotice.Seconds).To(FileNotice.Seconds + 0.5f, opacity: 0));
        // The three stay active but unseen until their clips raise the opacity. Without this they
        // would lie over the scene from the start.
        flash.Opacity = notice.Opacity = trouble.Opacity = 0;
    }

    /// <summary>
    /// The key serves twice: "exit" titles the dialog and "exit_question" is the text asked. The
    /// board is returned, not its parent, so that the caller can add the answers.
    /// </summary>
    private static SceneObject Question(SceneObject layer, string name, string key, float width)
    {
        var board = layer.Dialog(name, key, width, 170);
        board.Place("question", Spot.Centre(0, 18, width - 60, 40)).Text(16).Says($"{key}_question");
        return board;
    }

    private static void Choice(SceneObject parent, string key, float y, Action choose, Func<bool> chosen)
    {
        var toggle = parent.Switch($"toggle_{key}", Spot.Top(0, y, 250, 32), key, choose);
        // The switch shows what chosen reports, whatever the click itself did to it. So when one
        // camera is picked the others go out by themselves, and a camera that did not start leaves
        // its switch off.
        parent.Add(new Linkage(() => toggle.IsOn = chosen()));
    }
}
