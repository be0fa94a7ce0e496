/*
 * Builds the page on which a weapon is picked, with a showcase, a description plaque, a name field
 * and a board of extra weapons. Build creates the Panel_Main_Menu2 component and its areas first,
 * and the helpers then fill those areas and wire buttons to its methods. Details that change while
 * the page is open, such as the position counter, the caret and the pencil, are kept up to date by
 * Linkage callbacks that compare or copy state.
 */
namespace Brasslock.Content;

/// <summary>The second page of the menu: the weapon carousel, and the "more weapons" page past its ends.</summary>
internal static class CarouselPage
{
    /// <summary>
    /// The tile layout subtracts 2 from the column number to centre five columns, so a change here
    /// needs a change there too.
    /// </summary>
    private const int Columns = 5;

    /// <summary>The room for a weapon's picture on a tile of the "more weapons" page.</summary>
    private static readonly Vector2 Picture = new(106, 68);

    public static SceneObject Build(ViewSwitch views)
    {
        var page = views.InitMenu.Fill("Panel_main-menu2").Hidden();
        // The component must exist before the helpers run, since they read SelWeap, Panel and
        // MoreWeap from it. NameField also writes two more of its fields, NaziviOruzja and
        // EditNamePencil.
        var carousel = page.Add(new Panel_Main_Menu2
        {
            views = views,
            Menu_Oruzja = Armoury.Portraits,
            SelWeap = page.Place("SelWeap", Spot.Centre(0, 42, 620, 290)),
            Panel = page.Place("Panel", Spot.Centre(0, -158, 620, 92)),
            MoreWeap = page.Place("MoreWeap", Spot.Centre(0, -6, 660, 400)).Hidden(),
            banerCanvas = page.Place("banerCanvas", Spot.Bottom(0, 25, 320, 50)).Hidden(),
        });
        Showcase(carousel);
        Description(carousel.Panel);
        NameField(carousel);
        MoreWeapons(carousel);
        page.RoundButton("btn_prev", Spot.Centre(-362, 42, 58, 58), Ui.Icon("previous"), carousel.prevWPN);
        page.RoundButton("btn_next", Spot.Centre(362, 42, 58, 58), Ui.Icon("next"), carousel.nextWPN);
        page.RoundButton("btn_back_menu", Spot.TopLeft(30, -30, 42, 42), Ui.Icon("back"), () => start_init.Instance.GoBack());

        page.Add(new StatePlayer { Opening = "shown" }.Switch("isHidden", "shown", "away")).Add(
            new Clip("shown").Of(page).From(opacity: 0.2f, scale: 0.97f).To(0.18f, opacity: 1, scale: 1, ease: Ease.Out),
            new Clip("away").Of(page).To(0.28f, opacity: 0, scale: 1.04f));
        return page;
    }

    private static void Showcase(Panel_Main_Menu2 carousel)
    {
        var showcase = carousel.SelWeap;
        showcase.Frame("panel", 30);
        showcase.Fill("velvet", margin: 13).Image(Ui.Art("velvet"), ImageFit.Stretch);
        var place = showcase.Place("position", Spot.BottomRight(-66, 24, 70, 14)).Text(10, Alignment.Right, Ui.Faded);
        showcase.Place("hint", Spot.Bottom(0, 24, 240, 14)).Text(10, colour: Ui.Faded).Says("pick_hint");

        var stand = showcase.Fill("stand", margin: 30);
        var picture = stand.Fill("btn_Oruzje");
        picture.Image(null);
        picture.Answering(new Button(carousel.btn_Oruzje), swell: 0.02f);
        var arrival = stand.Add(new ClipPlayer());
        arrival.Add(new Clip("arrive").Of(stand).From(scale: 0.93f, opacity: 0.3f).To(0.2f, scale: 1, opacity: 1, ease: Ease.Out));

        // No position equals -1, so the first run of the callback fills in the counter and plays
        // the arrival. After that it does nothing until the static pozicija changes; position 0 of
        // 12 weapons reads "1 / 12".
        int shown = -1;
        showcase.Add(new Linkage(() =>
        {
            if (shown == Panel_Main_Menu2.pozicija) return;
            shown = Panel_Main_Menu2.pozicija;
            place.Text = $"{shown + 1} / {save_load_GlobalSettings.vr_Oruzja.Length}";
            arrival.Play("arrive", from: 0, speed: 1);
        }));
    }

    private static void Description(SceneObject panel)
    {
        panel.Frame("plaque", 18);
        panel.Place("gun_name", Spot.Left(178, 17, 300, 34)).Title(24, Alignment.Left);
        panel.Place("rule", Spot.Centre(36, 0, 0.8f, 56)).Image(null).Tint = Ui.Gold.Faded(0.35f);
        panel.Place("txt_description", Spot.Right(-134, 0, 246, 70)).Text(13.5f, Alignment.Left);
    }

    private static void NameField(Panel_Main_Menu2 carousel)
    {
        // The group and the pencil are stored on the carousel as they are made, because its
        // initializer in Build doesn't set them.
        var group = carousel.NaziviOruzja = carousel.Panel.Place("NaziviOruzja", Spot.Left(176, -17, 300, 30));
        group.Frame("well", 9);
        var box = group.Place("gun_name_rw", Spot.Centre(0, 0, 280, 30));
        var label = box.Add(new Label { Size = 14, Alignment = Alignment.Left });
        var field = box.Add(new TextField { Placeholder = Panel_Main_Menu2.VirPoz, Edited = carousel.IzmeniImena });
        carousel.EditNamePencil = group.Place("EditNamePencil", Spot.Left(17, 0, 26, 26));
        var pencil = carousel.EditNamePencil.Image(Ui.Icon("pencil"));
        var caret = box.Place("caret", Spot.Centre(0, 0, 1.2f, 16)).Image(null);
        // The label is faded while it holds the placeholder text and the pointer is elsewhere.
        // Typing swaps the pencil for the caret, which blinks by frame count: shown for frames 0
        // to 35 of every 60 and hidden for 36 to 59. The caret follows the field's own CaretX, so
        // it moves with the text.
        group.Add(new Linkage(() =>
        {
            bool typing = TextField.Focused == field;
            label.Tint = field.Text == Panel_Main_Menu2.VirPoz && !field.IsHovered ? Ui.Faded : Ui.Parchment;
            (pencil.Enabled, caret.Enabled) = (!typing, typing && Clock.Frame % 60 < 36);
            caret.Object.LocalPosition = new(field.CaretX + 0.8f, 0, 0);
        }));
    }

    private static void MoreWeapons(Panel_Main_Menu2 carousel)
    {
        var board = carousel.MoreWeap;
        board.Frame("panel", 30);
        var title = board.Place("title", Spot.Top(0, -4, 230, 34));
        title.Frame("plaque-bright");
        title.Fill("text").Title(15, colour: Ui.Ink).Says("more_weapons");
        // One scale for the whole page, as large as lets the widest and the tallest fit their tiles: a pistol stands as
        // much smaller than a rifle as it does in the gun view, rather than filling its tile to the top.
        var extras = Armoury.Extras.ToList();
        // Each design yields the largest scale at which it fits 106 by 68, and the smallest of
        // these wins. Sizes of 400 by 100 and 200 by 136 give 0.265 and 0.5, so both are drawn at
        // 0.265 and the second comes out 53 by 36. The list must not be empty, because Min throws
        // on an empty sequence of floats.
        float scale = extras.Min(design => MathF.Min(Picture.X / Shown(design).X, Picture.Y / Shown(design).Y));
        foreach (var (index, design) in extras.Index())
        {
            // Declared inside the loop so that each tile's button captures its own weapon. A
            // design listed here must have Extra set, or reading Value throws.
            var weapon = new ExtraWeapon(design.Name, design.Template, design.Extra!.Value.Buttons);
            // Integer division gives the row and the remainder the column. Index 7 is column 2 of
            // row 1, so its centre is at x 0 and y 108 - 114 = -6. Tiles are 4 apart both ways.
            // The board is 400 high, which holds three rows; a fourth would be centred at -234,
            // below its edge.
            var tile = board.Place($"more:{design.Name}", Spot.Centre((index % Columns - 2) * 123, 108 - index / Columns * 114, 119, 110));
            tile.Frame("plaque", 11);
            tile.Fill("velvet", margin: 5).Image(Ui.Art("velvet"), ImageFit.Stretch);
            var size = Shown(design) * scale;
            tile.Place("picture", Spot.Centre(0, 10, size.X, size.Y)).Image(design.Portrait);
            tile.Place("name", Spot.Bottom(0, 18, 110, 16)).Title(11).Text = design.Name;
            tile.Answering(new Button(() => carousel.ChooseExtra(weapon)));
        }
    }

    /// <summary>
    /// The size before the page's common scale is applied. Both the search for that scale and the
    /// drawing of the tiles use it, so the fit holds only while they agree.
    /// </summary>
    private static Vector2 Shown(WeaponDesign design) => design.Portrait.Bounds.Size * design.ShownScale;
}
