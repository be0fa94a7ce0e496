/*
 * Builds the page that lists the levels and the briefing shown before a round. Both are filled
 * from range: List hands it the labels of the tiles, indexed by level from 0, and Briefing gives
 * its labels to a NotificationMenuScript and their objects to the chooser. Linkages then keep the
 * titles, pictures and board height in step with the selected weapon. A tile leads to
 * range.SelectPrecisionLevel, and the briefing's button to range.PassLevelNotification.
 */
namespace Brasslock.Content;

/// <summary>The level list, which shows all of a class's levels at once, and the briefing.</summary>
internal static class LevelPages
{
    private const int Levels = 50, Columns = 10;
    private const float Pitch = 64;

    /// <summary>The height that the controller gives the content panel for each row of ten levels.</summary>
    private const float ContentPerRow = 313;

    public static void List(LevelManagerScript range, SceneObject menus)
    {
        var page = range.selectPrecisionLevels = menus.Page("selectPrecisionLevels").Hidden();
        var board = page.Board("levels_title", Spot.Centre(0, -8, 690, 0), out var title);
        var content = board.Place("levels", Spot.Top(0, -62, 0, 0));
        // ToList matters: the tiles are read twice below, and a lazy sequence would build all
        // fifty again on the second reading.
        var tiles = Enumerable.Range(0, Levels).Select(level => Tile(content, range, level)).ToList();
        (range.bestScoreDisplay, range.distanceDisplays) = ([.. tiles.Select(tile => tile.Best)], [.. tiles.Select(tile => tile.Distance)]);
        board.Add(new Linkage(() =>
        {
            // The row count is read back from the height the content was given. A height of 626
            // means 2 rows and a board of 66 + 128 = 194; rounding absorbs small differences.
            board.Box!.Extent = new(690, 66 + Pitch * MathF.Round(content.Box!.Extent.Y / ContentPerRow));
            title.Text = RangeGun.All[range.selectedWeapon].Title;
        }));
    }

    public static void Briefing(LevelManagerScript range, UIScript chooser)
    {
        var page = range.notificationMenu = chooser.Object.Page("notificationMenu").Hidden();
        var board = page.Board("levelID", Spot.Centre(0, -4, 640, 392), out var title);
        var view = board.Place("view", Spot.Centre(0, 96, 580, 118));
        view.Frame("plaque", 12);
        var place = view.Fill("place", margin: 5).Image(null, ImageFit.Cover);
        var plate = view.Place("gun", Spot.Bottom(0, 2, 300, 30));
        plate.Frame("plaque", 11);
        var gun = plate.Fill("gun_title").Title(13);
        // The place and weapon can change between visits, so both are read anew on each run.
        // GameModeSelection.backgrounds must be filled by then, and range.Place must be an index
        // into it.
        board.Add(new Linkage(() => (place.Picture, gun.Text) = (GameModeSelection.backgrounds![range.Place], RangeGun.All[range.selectedWeapon].Title)));

        var briefing = page.Add(new NotificationMenuScript
        {
            levelID = title,
            weaponName = board.Place("weaponName", Spot.Centre(0, 14, 400, 16)).Text(12, colour: Ui.Faded),
            ammoDisplay = Figure(board, 0, "ammoDisplay", "rounds", new(-310, 3.6f)),
            distanceDisplay = Figure(board, 1, "distanceDisplay", "distance", new(-145, 45)),
            reqScoreDisplay = Figure(board, 2, "reqScoreDisplay", "required", new(130, 38)),
            timeDisplay = Figure(board, 3, "timeDisplay", "time", new(335, 38)),
            defaultColor = Ui.Gold,
        });
        (chooser.notifMenuAmmo, chooser.notifMenuDistance) = (briefing.ammoDisplay.Object, briefing.distanceDisplay.Object);
        (chooser.notifmenuReqScore, chooser.notifMenuTime) = (briefing.reqScoreDisplay.Object, briefing.timeDisplay.Object);
        // The keys and the start button leave the right end of this row free, because the plates
        // from ChooserPage.Extras lie there, from about x = 135 to 285.
        board.Place("keys", Spot.Centre(-196, -134, 180, 56)).Text(11, Alignment.Left, Ui.Faded).Says("range_keys");
        board.TextButton("btn_start", Spot.Centre(0, -134, 190, 52), "range_start", range.PassLevelNotification, bright: true);
    }

    private static (Label Best, Label Distance) Tile(SceneObject content, LevelManagerScript range, int level)
    {
        // Level 23 is column 3 of row 2, so x = (3 - 4.5) * 64 = -96 and y = -8 - 128 = -136.
        // Object names count from 0, while the number shown counts from 1.
        var tile = content.Place($"level_{level}", Spot.Centre((level % Columns - 4.5f) * Pitch, -8 - level / Columns * Pitch, Pitch - 3, Pitch - 3));
        tile.Frame("plaque", 9);
        var number = tile.Place("number", Spot.Centre(0, 12, 50, 20)).Title(18);
        number.Text = $"{level + 1}";
        var distance = tile.Place($"distance_{level}", Spot.Centre(0, -4.5f, 50, 12)).Text(10);
        var best = tile.Place($"best_{level}", Spot.Centre(0, -17, 50, 12)).Title(10, colour: Signals.Green);
        // The badge is not returned with the labels. Whether it is active is the tile's only sign
        // of a locked level, and the linkage below dims the number and distance from it.
        var badge = tile.Place($"lock_{level}", Spot.Centre(0, -18, 17, 17)).Hidden();
        badge.Image(RangeScene.Art("lock"));
        // The tile passes the click on without looking at the badge, so the decision rests with
        // SelectPrecisionLevel.
        tile.Answering(new Button(() => range.SelectPrecisionLevel(level)));
        tile.Add(new Linkage(() => number.Object.Opacity = distance.Object.Opacity = badge.IsActive ? 0.4f : 1));
        return (best, distance);
    }

    private static Label Figure(SceneObject board, int column, string name, string what, Vector2 written)
    {
        // Four columns around the middle stand at -219, -73, 73 and 219, with 6 between cells. The
        // word in what names the cell, its icon and its caption text, so a new figure needs art
        // and a text under that name.
        var cell = board.Place(what, Spot.Centre((column - 1.5f) * 146, -44, 140, 86));
        cell.Frame("plaque", 12);
        cell.Place("icon", Spot.Left(30, -8, 44, 44)).Image(RangeScene.Art(what));
        cell.Place("caption", Spot.Top(0, -19, 120, 14)).Title(10.5f, colour: Ui.Faded).Says($"range_{what}");
        return cell.PlaceOffset(name, Spot.Centre(20, -8, 90, 30), written).Add(new Label { Size = 24, Face = Face.Bold, Tint = Ui.Gold });
    }
}
