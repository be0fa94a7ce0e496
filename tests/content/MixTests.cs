using Brasslock.Content;
using Brasslock.Platform;

namespace Brasslock.Tests;

/// <summary>How the sounds sit together in what the player hears.</summary>
public class MixTests
{
    /// <summary>A burst of sustained fire is held under the ceiling without a flattened wave, and is still heard in full.</summary>
    [Theory]
    [InlineData(Setting.Forest)]
    [InlineData(Setting.City)]
    public void SustainedFireOverEveryAmbienceNeverFlattensAWave(int surroundings)
    {
        var bursts = new List<(string Weapon, float Peak, int Flat)>();
        using var game = new Playthrough();
        foreach (int entry in (int[])[.. Setting.AmbientLoops, Setting.Rain, Setting.UnlimitedAmmo, surroundings]) game.Lines($"setting {entry} on");
        game.Lines("store tIsOn 1");
        foreach (string weapon in Armoury.All.Select(design => design.Name))
        {
            game.Open(weapon);
            game.MakeReady(weapon);
            if (!FiresOnItsOwn(game)) continue;
            game.Mark();
            game.Records = true;
            game.Lines("button 1 10");
            game.Records = false;
            bursts.Add((weapon, game.Since.Recording.Max(MathF.Abs), LongestRunAtTheCeiling([.. game.Since.Recording])));
        }
        string heard = string.Join(", ", bursts.Select(burst => $"{burst.Weapon} {burst.Peak:0.000}/{burst.Flat}"));
        Assert.True(bursts.Count >= 10 && bursts.Any(burst => burst.Weapon == "Machine Gun M84"), heard);
        Assert.True(bursts.All(burst => burst.Flat < 2 && burst.Peak is >= 0.6f and <= 0.98f), heard);
    }

    /// <summary>Held, it fires on; a selector that is not yet at automatic is moved on a step or two.</summary>
    private static bool FiresOnItsOwn(Playthrough game)
    {
        if (Scene.Find("btn_gun_meny_1") is null) return false;
        for (int step = 0; step < 3; step++)
        {
            game.Lines("mark\nbutton 1 1");
            if (_initScript_globalVar.ukupno_metaka - game.Since.ShotsAtMark >= 3) return true;
            if (Scene.All<ClassicLever>().Any()) game.Lines("tap @ClassicLever\nwait 0.5");
            else if (Scene.Find("btn_gun_meny_3") is not null) game.Lines("button 3\nwait 0.5");
        }
        return false;
    }

    /// <summary>A sample that the limiter has pinned to its ceiling: as close as the arithmetic comes.</summary>
    private const float AtTheCeiling = 1e-6f;

    private static int LongestRunAtTheCeiling(float[] stereo)
    {
        int longest = 0;
        for (int channel = 0; channel < 2; channel++)
        {
            for (int i = channel, run = 0; i < stereo.Length; i += 2)
                longest = Math.Max(longest, run = MathF.Abs(stereo[i]) >= Mixer.Ceiling - AtTheCeiling ? run + 1 : 0);
        }
        return longest;
    }

    public static TheoryData<string> Weapons => EveryWeaponTests.Weapons;

    /// <summary>Each step of the drill, as heard, lies 8 to 14 dB under the shot that ends it, both measured as the loudest 10 ms.</summary>
    [Theory, MemberData(nameof(Weapons))]
    public void HandlingSitsUnderTheShot(string weapon)
    {
        var ends = new List<(string Step, int At)>();
        using var game = new Playthrough { Records = true };
        game.Open(weapon);
        game.Mark();
        game.MakeReady(weapon, End);
        game.Fire(weapon, End);
        float[] heard = [.. game.Since.Recording];
        var steps = ends.Select((end, i) => (end.Step, Level: LoudestTenMs(heard, i > 0 ? ends[i - 1].At : 0, end.At))).ToList();
        float shot = steps[^1].Level;
        string seen = string.Join(", ", steps.SkipLast(1).Select(step => $"{step.Step} {shot - step.Level:0.0}"));
        Assert.True(steps.SkipLast(1).All(step => shot - step.Level is >= 8 and <= 14), $"{weapon}, dB under the shot: {seen}");

        void End(string step, int frame)
        {
            if (frame == Drills.StepFrames) ends.Add((step, game.Since.Recording.Count));
        }
    }

    /// <summary>The loudest 10 ms of what left the mixer between two points, in decibels, left and right together.</summary>
    private static float LoudestTenMs(float[] stereo, int from, int to)
    {
        const int width = Sound.SampleRate / 100;
        double sum = 0, loudest = 0;
        for (int i = from / 2, j = from / 2; i < to / 2; i++)
        {
            float mid = 0.5f * (stereo[2 * i] + stereo[2 * i + 1]);
            sum += mid * mid;
            if (i - j >= width)
            {
                float old = 0.5f * (stereo[2 * j] + stereo[2 * j + 1]);
                sum -= old * old;
                j++;
            }
            loudest = Math.Max(loudest, sum / width);
        }
        return 10 * MathF.Log10((float)loudest + 1e-12f);
    }
}
