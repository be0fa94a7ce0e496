/*
 * Plays the game from end to end through Playthrough: a long seeded random run, a start from
 * absurd stored values, and a recording of one shot in three surroundings. Each case disposes of
 * its games, and whatever the script lines don't check themselves is asserted on the log or on the
 * recorded samples.
 */
namespace Brasslock.Tests;

public class WholeGameTests
{
    /// <summary>
    /// Only keys listed here are given a wild value; the last entry adds VirPozAr0 to VirPozAr19.
    /// </summary>
    private static readonly string[] StoredKeys =
    [
        "PrviPut", "checkKontrole", "slider", "tIsOn", "FlashUkljucen", "ukupno_metaka", "menu_pozicija", "vr_Oruzja", "br_dostupnih_o",
        "danzadnjegpokretanja", "starost_app", "weaponUnlocked10", "rated", "liked", "shared", "dontRate", "totalStarts", "PauzaZaPrviINT",
        "RampEffectsOn", "Last", "Links", "maxNu", "ImagesDownloaded", "ErrorOccured", "PlayerNotNotified", "xmlUpdated", "LastDayOfTheDownload",
        "levelsxml", "gun0level0", "gun0level1", "bestScoreGun0level0", "lastLookedWeapon", "vibrationOn", "sensitivity", "audSrcOn",
        .. Enumerable.Range(0, 20).Select(row => $"VirPozAr{row}"),
    ];

    [Theory, Trait("slow", "true")]
    [InlineData(1)]
    [InlineData(2)]
    public void ASliceOfTheSoak(int seed) => Play.Lines($"seed {seed}\nsoak 70000");

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    [InlineData(1)]
    [InlineData(float.NaN)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(3e38f)]
    [InlineData("")]
    [InlineData("\0\n<?xml \ud83d\ude00 a very long text, far longer than any name that could have been typed")]
    public void AWildValueUnderEveryKeyIsSurvived(object value)
    {
        using var game = new Playthrough { AllowsErrors = true };
        // The values are stored before GoToMenu, so that the way to the menu already meets them.
        game.Prepare(() => Store.Restore(StoredKeys.ToDictionary(key => key, _ => value)));
        List<string> faults = [];
        // A line without a stack trace adds only an empty string, which leaves the joined text at
        // the end empty. Complaints about bad values are thus tolerated, while a line with a trace
        // fails the test.
        void Note(LogLine line) => faults.Add(line.StackTrace == "" ? "" : line.Text + line.StackTrace);
        Log.Written += Note;
        try
        {
            game.GoToMenu();
            Assert.Contains(game.Since.LogLines, line => line.Contains("set aside"));
            // A wild slider counts as the slowest, at which the drill's waits are too short.
            game.Lines("tap btn_settings\nswipe slider 400 0\nkey escape");
            // The shot counter is itself one of the wild keys, and at int.MaxValue it would have
            // no room to rise with a shot.
            game.Lines("set _initScript_globalVar.ukupno_metaka 0");
            game.ProveItFires("Desert SP");
            game.Lines("range\nlevel 0 0\nstick 1 1\nkey space\nwait 2");
            game.Capture().Dispose();
        }
        finally
        {
            // Log.Written belongs to no single game, so a handler left on it would go on
            // collecting lines from later tests.
            Log.Written -= Note;
        }
        Assert.Equal("", string.Concat(faults));
    }

    [Fact]
    public void TheForestAndTheCityEchoTheShotEachInItsOwnWay()
    {
        // Of the first 1.2 s after the shot's peak: the share heard apart between left and right, the share after 0.25 s,
        // and how much of that late sound comes after 0.6 s.
        (double Side, double Late, double Long) Heard(int? surroundings)
        {
            using var game = new Playthrough();
            if (surroundings is int entry) game.Lines($"setting {entry} on");
            game.Open("Desert SP");
            game.MakeReady("Desert SP");
            // Marked only once the weapon is ready, so that the recording holds the shot and not
            // the handling before it.
            game.Mark();
            game.Records = true;
            // The wait must outlast the 1.2 s measured from the peak, or Energy would read past
            // the end of the recording.
            game.Lines("tap trigger\nwait 1.5\nexpect shots 1");
            float[] stereo = [.. game.Since.Recording];
            // Samples alternate left and right, so frame n is at 2n and 2n + 1. The peak is sought
            // on the left alone.
            int peak = Enumerable.Range(0, stereo.Length / 2).MaxBy(frame => MathF.Abs(stereo[2 * frame]));
            double Energy(float from, float to, Func<int, float> sample) =>
                Enumerable.Range(peak + (int)(from * Sound.SampleRate), (int)((to - from) * Sound.SampleRate)).Sum(frame => (double)sample(frame) * sample(frame));
            float Mid(int frame) => stereo[2 * frame] + stereo[2 * frame + 1];
            double whole = Energy(0, 1.2f, Mid);
            // Side is the energy of left minus right over that of left plus right: equal channels
            // give 0, a sound on one side only gives 1.
            return (Energy(0, 1.2f, frame => stereo[2 * frame] - stereo[2 * frame + 1]) / whole, Energy(0.25f, 1.2f, Mid) / whole, Energy(0.6f, 1.2f, Mid) / Energy(0.25f, 0.6f, Mid));
        }

        var (dry, forest, city) = (Heard(null), Heard(Setting.Forest), Heard(Setting.City));
        // Dry is one centred sound. Each echo spreads it between left and right and lengthens it; the forest's rolls on, the city's slaps back.
        Assert.Equal(0, dry.Side, 0.001);
        Assert.All([forest, city], echo =>
        {
            Assert.InRange(echo.Side, 0.01, 1);
            // Measured against the dry shot's own tail, so a share of 0.02 when dry calls for at
            // least 0.06 with an echo.
            Assert.InRange(echo.Late / dry.Late, 3, 100);
        });
        Assert.InRange(forest.Long / city.Long, 2, 100);
    }
}
