/*
 * Builds the board shown when a round ends and the two bonus dialogs, all hidden at first, and
 * hands their labels and objects to LevelManagerScript, whose methods the buttons call. The level
 * name, status and scores are left for scripts to fill. The shot listing spaces itself afterwards,
 * through a Linkage that reads the height of its holder.
 */
namespace Brasslock.Content;

/// <summary>The round-over screen, and the two panels of the bonus shots.</summary>
internal static class RoundOverScreen
{
    /// <summary>
    /// Twelve rows still fit one column; a thirteenth splits the listing into seven and six.
    /// </summary>
    private const int RowsAColumn = 12;

    public static void Build(LevelManagerScript range, SceneObject layer)
    {
        var screen = range.roundOver = layer.Page("roundOver").Hidden();
        screen.Box!.TakesPointer = true;
        var board = screen.Board("roundOverLevelName", Spot.Centre(0, -6, 620, 400), out range.roundOverLevelName);
        range.levelStatusDisplay = board.Place("levelStatusDisplay", Spot.Top(0, -44, 400, 30)).Title(23);
        CloseUp.Framed(board, "result", Spot.Centre(-186, 14, 212, 212), range);
        range.roundOverCurrentScoreDisplay = Figure(board, "roundOverCurrentScoreDisplay", 68, "range_your_score");
        range.roundOverReqScoreDisplay = Figure(board, "roundOverReqScoreDisplay", -38, "range_required");
        Listing(range, board);

        board.RoundButton("btn_home", Spot.Bottom(-262, 56, 48, 48), RangeScene.Art("guns"), range.PrecisionHome);
        board.RoundButton("btn_reset", Spot.Bottom(-208, 56, 48, 48), RangeScene.Art("home"), range.RESETLEVEL);
        board.TextButton("btn_replay", Spot.Bottom(8, 56, 176, 50), "range_replay", range.Replay);
        var next = board.TextButton("nextButton", Spot.Bottom(198, 56, 176, 50), "range_next", range.PlayNextPrecisionLevel, bright: true);
        range.nextButton = next.Object;

        var bell = screen.Add(new SoundSource());
        // The scores are compared when the opening clip starts, not while the screen is built, and
        // an equal score counts as passed. The clip comes from Page, so this has to follow that
        // call.
        screen.Get<ClipPlayer>()["open"].At(0, () => bell.PlayOnce(range.currentScore >= range.requiredScore ? RangeSounds.Passed : RangeSounds.Failed));
        Bonus(range, layer);
    }

    /// <summary>
    /// Only the caption gets its text here. Plaques are 100 high and the two callers place them 106
    /// apart, which leaves a gap of 6.
    /// </summary>
    private static Label Figure(SceneObject board, string name, float y, string key)
    {
        var plaque = board.Place($"{name}_plaque", Spot.Centre(-8, y, 128, 100));
        plaque.Frame("plaque", 12);
        plaque.Place("caption", Spot.Top(0, -26, 110, 14)).Title(10.5f, colour: Ui.Faded).Says(key);
        return plaque.Place(name, Spot.Centre(0, -10, 110, 34)).Add(new Label { Size = 30, Face = Face.Bold, Tint = Ui.Gold });
    }

    private static void Listing(LevelManagerScript range, SceneObject board)
    {
        var sheet = board.Place("listing", Spot.Centre(176, 15, 224, 206));
        sheet.Frame("plaque", 12);
        // Scripts position the holder at ListingHome, so its own parent is shifted by the opposite
        // amount and that position falls on the middle of the sheet.
        var holder = range.scoreHolder = sheet.PlaceOffset("scoreHolder", Spot.Centre(0, 0, 0, 0), LevelManagerScript.ListingHome.Flat());
        Label[] rows =
        [
            .. Enumerable.Range(0, PrecisionLevel.MostRounds + PrecisionLevel.BonusShots)
                .Select(i => holder.Place($"shot_{i}", Spot.Centre(0, 0, 0, 0)).Hidden().Add(new Label { Alignment = Alignment.Left })),
        ];

        // A long listing takes two columns of smaller type.
        holder.Add(new Linkage(() =>
        {
            // The holder's height carries the number of rows. The floor of 1 matters while it is
            // still 0, since the row depth would then be 0 and the integer division below would
            // throw.
            int count = Math.Max(1, (int)(holder.Box!.Extent.Y / LevelManagerScript.ListingRowHeight)), columns = count > RowsAColumn ? 2 : 1;
            // Rounds up, so that an odd row goes to the first column: 13 rows in two columns make
            // 7 deep, with a pitch of 184 / 7, about 26.3.
            int deep = (count + columns - 1) / columns;
            float pitch = MathF.Min(28, 184f / deep), size = columns == 1 ? MathF.Min(15, 0.8f * pitch) : 8.5f;
            for (int i = 0; i < rows.Length; i++)
            {
                rows[i].Size = size;
                // Fills downwards, then across: at 7 deep, row 8 is second in the right column.
                // Both axes are centred on the holder, and the text then moves left in proportion
                // to its size.
                rows[i].Object.LocalPosition = new((i / deep - (columns - 1) / 2f) * 104 - 5.8f * size, ((deep - 1) / 2f - i % deep) * pitch, 0);
            }
        }));
    }

    private static void Bonus(LevelManagerScript range, SceneObject layer)
    {
        var offer = BonusPanel(layer, "videoAdMenu", "range_offer", out range.bonusTimeText1);
        offer.TextButton("btn_bonus_decline", Spot.Bottom(-84, 50, 156, 42), "range_decline", range.SkipWatchingVideo);
        offer.TextButton("btn_bonus_accept", Spot.Bottom(84, 50, 156, 42), "range_accept", () =>
        {
            // The field is read at the click, by which time the assignment at the end of this
            // method has filled it.
            range.videoAdMenu.SetActive(false);
            range.ShowVideoAd();
        }, bright: true);
        var claim = BonusPanel(layer, "afterRewardVideo", "range_bonus_due", out range.bonusTimeText);
        claim.TextButton("btn_bonus_claim", Spot.Bottom(0, 50, 170, 42), "range_claim", range.ClaimBonusAfterVideo, bright: true);
        (range.videoAdMenu, range.afterRewardVideo) = (offer.Parent!, claim.Parent!);
    }

    /// <summary>
    /// Returns the board, but its parent is the dimming veil that takes every touch. Callers must
    /// switch that parent, or the veil would stay up and block the screen.
    /// </summary>
    private static SceneObject BonusPanel(SceneObject layer, string name, string key, out SceneObject timeNote)
    {
        var board = layer.Dialog(name, "range_bonus", 400, 210);
        board.Place("icon", Spot.Left(66, 18, 76, 76)).Image(RangeScene.Art("rounds"));
        board.Place("text", Spot.Centre(42, 30, 250, 44)).Text(15, Alignment.Left).Says(key);
        timeNote = board.Place($"{name}_time", Spot.Centre(42, -4, 250, 20)).Text(13, Alignment.Left, Ui.Gold).Says("range_bonus_time").Object;
        return board;
    }
}
