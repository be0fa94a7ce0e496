/*
 * Builds the page on which a weapon or an arcade game is chosen, and hands its parts to the two
 * controllers, range and chooser. The entries form one array, guns first and the arcade last, and
 * UIScript.weaponID is the place in it, so the index RangeGun.All.Length stands for the arcade
 * throughout. Choosing an entry ends in range.SelectWeapon with that same index. Extras adds a row
 * of plates that the briefing shares.
 */
namespace Brasslock.Content;

/// <summary>The range's first page: one weapon at a time, and after the last the arcade games.</summary>
internal static class ChooserPage
{
    public static void Build(LevelManagerScript range, UIScript chooser)
    {
        var page = range.chooseWeaponMenu = chooser.Object.Page("chooseWeaponMenu");
        var board = page.Board("chooser_title", Spot.Centre(0, -4, 640, 392), out var title);
        title.Says("range");
        var place = board.Place("position", Spot.Bottom(0, 21, 70, 14)).Text(10, colour: Ui.Faded);
        chooser.weapons = [.. RangeGun.All.Select((gun, index) => Entry(board, range, gun, index)), Arcade(board, range)];
        chooser.weaponNameDisplay = board.Place("weaponNameDisplay", Spot.Centre(166, 58, 260, 84))
            .Add(new Label { Size = 13.5f, Alignment = Alignment.Left, Tint = Ui.Parchment, LineHeight = 1.45f });

        // No entry has the index -1, so the first run writes the text; later runs write it only
        // when weaponID changes.
        int shown = -1;
        board.Add(new Linkage(() =>
        {
            if (shown != UIScript.weaponID) place.Text = $"{(shown = UIScript.weaponID) + 1} / {chooser.weapons.Length}";
        }));

        var frame = page.LayoutFrame("paging");
        // The buttons should stand 358 from the middle whatever the frame's scale. With a
        // half-width of 500 and a scale of 2 the inset is 500 - 179 = 321, which leaves 179 in the
        // frame's units, or 358 after scaling. It is worked out once, at build.
        float inset = frame.Box!.Size.X / 2 - 358 / frame.LocalScale.X;
        chooser.prevButton = Paging(frame, "prevButton", Spot.Left(inset, 0, 0, 0), "previous", chooser.PreviousWeapon);
        chooser.nextButton = Paging(frame, "nextWeaponButton", Spot.Right(-inset, 0, 0, 0), "next", chooser.NextWeapon);
    }

    /// <summary>The rate, more-games and vibration plates, which lie on the chooser and on the briefing.</summary>
    public static void Extras(LevelManagerScript range, UIScript chooser)
    {
        var frame = chooser.Object.LayoutFrame("extras");
        var row = frame.Unscaled("vibrateToggle", Spot.Centre(410, -165, 0, 0), out chooser.vibrateToggle).Fill("plates");
        row.Plate("btn_rate_range", Spot.Centre(-104, 0, 46, 46), RangeScene.Art("plate-rate"), "range_rate").Answering(new Button(chooser.Rate));
        row.Plate("btn_more_games", Spot.Centre(-52, 0, 46, 46), RangeScene.Art("plate-more"), "range_more").Answering(new Button(chooser.MoreGames));
        range.vibrationToggle = row.PlateToggle("vibrationToggle", Spot.Centre(0, 0, 46, 46), RangeScene.Art("plate-rumble"), "range_rumble", chooser.VibrationOnOff);
        // The stored value runs the other way round: 0 means vibration is on.
        range.vibrationToggle.IsOn = Store.GetInt("vibrationOn") == 0;

        // The layout's place for the toggle differs with the screen; the boards' corner does not.
        frame.Add(new Linkage(() =>
        {
            // Taking away the holder's own position cancels it, so the row lands at (262, -138).
            // That suits both pages because their boards share one place and size.
            row.LocalPosition = new Vector3(262, -138, 0) - chooser.vibrateToggle.Position;
            // The arcade entry is left out because its tiles reach into this corner. The linkage
            // hangs on the frame, which it does not switch off itself.
            row.SetActive(range.notificationMenu.IsActive || (range.chooseWeaponMenu.IsActive && UIScript.weaponID < RangeGun.All.Length));
        }));
    }

    /// <summary>
    /// The holder is returned, not the round button inside it, so the controller's prevButton and
    /// nextButton carry the 1.35 scale with them.
    /// </summary>
    private static SceneObject Paging(SceneObject frame, string name, Spot spot, string icon, Action page)
    {
        frame.Unscaled($"{name}_holder", spot, out var holder).RoundButton(name, Spot.Centre(0, 0, 43, 43), Ui.Icon(icon), page);
        holder.LocalScale = new(1.35f, 1.35f, 1);
        return holder;
    }

    private static SceneObject Entry(SceneObject board, LevelManagerScript range, RangeGun gun, int index)
    {
        // The picture and the button both come here. The index must mean the same gun in
        // RangeGun.All, RangeGun.Renderers and chooser.weapons.
        void Choose()
        {
            range.GetGunLevelScale(gun.Class);
            range.SelectWeapon(index);
        }

        var entry = board.Page($"entry_{index}");
        var window = entry.Place($"weapon_{index}", Spot.Centre(-138, -5, 304, 318));
        window.Frame("plaque", 12);
        window.Fill("light", margin: 5).Image(RangeScene.Art("showcase"), ImageFit.Stretch);
        window.Place("picture", Spot.Bottom(0, 159, 274, 308)).Image(RangeGun.Renderers[index].Picture);
        window.Answering(new Button(Choose), swell: 0.012f);

        entry.Place("name", Spot.Centre(166, 136, 260, 30)).Title(24, Alignment.Left).Text = gun.Title;
        entry.Heading(Spot.Centre(162, 110, 252, 18), $"range_class_{gun.Class}");
        entry.TextButton($"btn_choose_{index}", Spot.Centre(160, -46, 252, 52), "range_choose", Choose, bright: true);
        return entry;
    }

    private static SceneObject Arcade(SceneObject board, LevelManagerScript range)
    {
        var entry = board.Page("entry_arcade");
        foreach (var (index, (mode, name)) in ArcadeGames.All.Index())
        {
            // Three tiles to a row: index 4 is column 1 of row 1, at x = 0 and y = 75 - 158 = -83.
            var tile = entry.Place($"arcade_{name}", Spot.Centre((index % 3 - 1) * 196, 75 - index / 3 * 158, 190, 152));
            tile.Frame("plaque", 12);
            tile.Place("scenery", Spot.Top(0, -62, 178, 112)).Add(new ArcadePortrait(name));
            tile.Place("name", Spot.Bottom(0, 20, 170, 18)).Title(12.5f).Says($"arcade_{name}");
            tile.Answering(new Button(() =>
            {
                // The mode is set in both places before SelectWeapon is called, so the selection
                // finds it ready.
                Scene.Get<GameModeSelection>(nameof(GameModeSelection)).SetGameMode(mode);
                range.SelectGameMode(mode);
                range.passSelectWeapon = true;
                range.SelectWeapon(RangeGun.All.Length);
            }), swell: 0.025f);
        }
        return entry;
    }
}
