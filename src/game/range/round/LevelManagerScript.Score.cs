/*
 * Turns the point of a hit into a score, closes the round and keeps the progress in the store.
 * PrecisionShot calls TestHit, which writes through Record into scores and hitOrMiss at scoreCtrl,
 * an index that PrecisionShot advances afterwards. When the ammunition is spent, EndRound fills
 * the listing, compares the total with requiredScore, opens the next level on a pass, and then
 * either offers the bonus or brings on the round-over screen. CheckPrecisionLevelsScore reads the
 * same store keys back to draw the level list.
 */
namespace Brasslock.Game;

// The value of a hit, the end of a round, and the progress that it leaves in the store.
public sealed partial class LevelManagerScript
{
    public const float ListingWidth = 332, ListingRowHeight = 49;

    public float requiredScore, currentScore;
    public float[] scores = [];
    public string?[] hitOrMiss = [];

    /// <summary>The index of the next shot.</summary>
    public int scoreCtrl;

    /// <summary>
    /// Picks the levels of the current weapon class and redraws the list's rows. Rows past the end
    /// of levels are hidden, so the class with fewer levels can share the same rows.
    /// </summary>
    public void CheckPrecisionLevelsScore()
    {
        levels = levelScale switch
        {
            PistolClass => GameModeSelection.pistolLevels!,
            RifleClass => GameModeSelection.rifleLevels!,
            SniperClass => GameModeSelection.sniperLevels!,
            _ => new PrecisionLevel[1],
        };
        bestScoreDisplay[0].Object.Parent!.Parent!.Box!.Extent = new(868, levelScale == SniperClass ? 941 : 1565);
        for (int i = 0; i < bestScoreDisplay.Length; i++)
        {
            var row = bestScoreDisplay[i].Object.Parent!;
            bool open = IsOpen(i);
            row.SetActive(i < levels.Length);
            row.Get<Button>().IsInteractive = open;
            row.Children[3].SetActive(!open);
            // The pattern both rejects a best score of 0, which is shown as blank, and names the
            // value for the text; 87.456 appears as 87.46.
            bestScoreDisplay[i].Text = open && Store.GetFloat(BestKey(i)) is not 0 and var best ? $"{best:F2}" : "";
            if (i < levels.Length) distanceDisplays[i].Text = $"{levels[i].targetDistance}m";
        }
    }

    /// <summary>
    /// Progress is kept per weapon and level: weapon 3 at level index 4 gives "gun3level4".
    /// Changing the format would orphan the progress already stored.
    /// </summary>
    private string OpenKey(int level) => $"gun{selectedWeapon}level{level}";

    private string BestKey(int level) => $"bestScoreGun{selectedWeapon}level{level}";

    /// <summary>
    /// The first level needs no key. The length check matters after the last level: passing index
    /// 29 of 30 stores a key for 30, yet IsOpen(30) stays false.
    /// </summary>
    private bool IsOpen(int level) => level == 0 || (level < levels.Length && Store.GetInt(OpenKey(level)) == 1);

    private void ShowTotal() => comboDisplay.Text = $"{currentScore:F2}/{requiredScore:F2}";

    private void TestHit(Vector2 point)
    {
        var struck = Area.Running.FirstOrDefault(area => area.Touches(point, 0.001f));
        if (struck is not null) bmarkSortOrder++;
        // While zeroTime is set a shot may leave the sort order raised, but it is neither marked
        // nor scored.
        if (zeroTime) return;
        if (struck is null)
        {
            (scoreDisplay.Text, scoreDisplay.Tint) = ("MISS", Signals.Red);
            Record(0);
        }
        else if (struck.Object.Name == "PrecisionTarget")
        {
            Mark(struck.Object, point, 1.5f);
            // The value falls evenly from 10 at the centre to 0 at half the target's width. With a
            // width of 4, a hit 0.5 off centre gives 10 - 0.5 / 2 * 10 = 7.5. A point farther out
            // than half the width comes out negative, and is shown and recorded as 0.
            hitValue = 10 - Vector2.Distance(point, struck.Bounds.Centre) / (struck.Bounds.Size.X / 2) * 10;
            (scoreDisplay.Text, scoreDisplay.Tint) = hitValue > 0 ? ($"{hitValue:F2}", Signals.Green) : ("0", scoreDisplay.Tint);
            Record(MathF.Max(0, hitValue));
        }
    }

    private void Record(float value)
    {
        (scores[scoreCtrl], hitOrMiss[scoreCtrl]) = (value, value > 0 ? "HIT" : "MISS");
        currentScore += value;
        ShowTotal();
    }

    /// <summary>
    /// TestHit raises bmarkSortOrder before it calls this, so a newer mark gets a higher order than
    /// the older ones. As a child of the target, the mark moves along with it.
    /// </summary>
    private void Mark(SceneObject struck, Vector2 point, float scale)
    {
        var mark = bulletMark.Spawn(new(point, struck.Position.Z));
        mark.SetParent(struck);
        mark.Resize(scale);
        var hole = mark.Get<Sprite>();
        (hole.Picture, hole.Order) = (bulletMarkGraphics.Any(), struck.Get<Sprite>().Order + bmarkSortOrder);
    }

    /// <summary>
    /// Runs inside the last shot, before FireBullet reaches SpendRound. Clearing shouldReload here
    /// keeps SpendRound from starting a reload on the emptied magazine, and clearing
    /// RoundIsUnderWay makes FireBullet ignore later presses.
    /// </summary>
    private void EndRound()
    {
        (RoundIsUnderWay, fireRafal, updateTime, shouldReload) = (false, false, false, false);
        bulletsLeft.Text = "";
        roundOverCurrentScoreDisplay.Text = $"{currentScore:F2}";
        roundOverReqScoreDisplay.Text = $"{requiredScore:F2}";
        FillListing();
        precisionTarget.Get<PrecisionTargetScript>().Halt();
        Hide(rafalFireToggle.Object, aim);

        // The total is rounded to the two decimals the player sees before it is judged: 49.996 is
        // shown as 50.00, and so passes a required 50.
        currentScore = (float)Math.Round((double)currentScore, 2, MidpointRounding.ToEven);
        bool passed = currentScore >= requiredScore;
        (levelStatusDisplay.Text, levelStatusDisplay.Tint) = passed ? ("MISSION COMPLETED", Signals.Green) : ("MISSION FAILED", Signals.Red);
        if (passed)
        {
            Store.Set(OpenKey(precisionLevelID + 1), 1);
            if (currentScore > Store.GetFloat(BestKey(precisionLevelID))) Store.Set(BestKey(precisionLevelID), currentScore);
        }
        else
        {
            numberOfFails++;
            ReportLevelFailsToFlurry();
        }
        // Read after the store has been written, so a pass just made counts. A failed round also
        // leaves the button on if the next level was opened earlier.
        nextButton.Get<Button>().IsInteractive = IsOpen(precisionLevelID + 1);
        // The equality limits the offer to the third fail of a count; a fourth goes straight to
        // CloseRound.
        if (!passed && numberOfFails == 3 && hasRewardVideo) OfferBonus();
        else CloseRound();
    }

    /// <summary>
    /// The box grows by 49 per shot, so ten shots make it 490 high, and surplus rows are hidden.
    /// After a watched video the last BonusShots rows are tinted red to set them apart.
    /// </summary>
    private void FillListing()
    {
        scoreHolder.Box!.Extent = new(ListingWidth, ListingRowHeight * scores.Length);
        foreach (var (i, row) in scoreHolder.Children.Index())
        {
            row.SetActive(i < scores.Length);
            if (i >= scores.Length) continue;
            var text = row.Get<Label>();
            text.Text = $"{i + 1:D2}\t-\t{scores[i]:F2}\t\t-\t{hitOrMiss[i]}";
            text.Tint = watchedVideo && i >= scores.Length - PrecisionLevel.BonusShots ? Signals.Red : defaultTextColor;
        }
    }

    /// <summary>Brings on the round-over screen.</summary>
    private void CloseRound()
    {
        PlayScreenState(ScreenShape.Choose("EndRound43", "End_Round_16_9", "RoundOver"));
        Run(HideWeapon(gunScript!), ShotRoutines);
        ReklameSet1();
    }

    /// <summary>
    /// Lowers the gun for about a second, adding up frame times, then hides it. It runs under
    /// ShotRoutines, so leaving with Escape can cut it short.
    /// </summary>
    private IEnumerable<Wait> HideWeapon(GunScript lowered)
    {
        var weapon = lowered.Object;
        lowered.WeaponUpSound();
        lowered.Enabled = false;
        for (float seconds = 0; seconds < 1; seconds += Clock.Delta)
        {
            weapon.Approach(new(weapon.Position.X, -50), 10);
            yield return Wait.NextFrame;
        }
        weapon.SetActive(false);
        yield return Wait.Seconds(0.5f);
        // The player may have left the round during the half second. Going on would move the
        // target and camera that a new round may already have placed.
        if (weapon.IsDestroyed) yield break;
        precisionTarget.Position = precisionTarget.Position with { Y = 150 };
        // The camera follows the target's X and Y but keeps its own Z, so the distance between
        // them is unchanged.
        precisionCamera.Object.Position = precisionTarget.Position with { Z = precisionCamera.Object.Position.Z };
    }
}
