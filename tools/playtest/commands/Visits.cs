namespace Brasslock.Playtest;

/// <summary>
/// Plays a weapon's long drill once as it stands and then again and again with visits to the settings panel, and holds
/// each visited run, at the end of every step, to the run without.
/// </summary>
public static class Visits
{
    private const int LongestVisit = 30;

    /// <summary>Short pulls, which empty an automatic weapon and a self-loading one alike.</summary>
    private static readonly string Empty = string.Join('\n', Enumerable.Repeat("button 1 0.4", 12));

    /// <summary>After the first shot: what empties the weapon, loads it again and fires it; by weapon, else for the rig ("") or the classic guns.</summary>
    private static readonly Dictionary<string, string[]> Reloads = new()
    {
        [""] = [Empty, "4", "4", "2", "1"],
        ["classic"] = [Empty, "tap @ClassicMagazine", "tap @ClassicMagazine", "tap @ClassicHandle", "1"],
        ["Desert SP"] = [Empty, "4", "4", "4", "2", "1"],
        ["Rhinno SP"] = [Empty, "3", "5", "3", "1"],
        ["coilGun"] = [Empty, "5", "2", "1"],
        ["Machine Gun M84"] = [Empty, "2", "1"],
        ["Bazuka SP"] = ["5", "2", "1"],
        ["Flintlock SP"] = Drills.StepsOf("Flintlock SP"),
        ["Launcher SP"] = ["2", "5", "2", "1"],
        ["SPAS SP"] = [Empty, "5", "2", "1"],
        ["RucniBacac"] = [Empty, "5", "2", "1"],
        ["BreakGun SP"] = ["3", "5", "3", "2", "1"],
        ["Revolver SP"] = [Empty, "3", "2", "6", "3", "1"],
        ["Machette"] = ["6"],
        ["Bomba"] = ["6"],
        ["Gate Revolver"] = ["tap Oroz", "1", "tap Oroz", "1", "3", "tap Oroz", "2", "tap barel3d", "2", "5", "3", "tap Oroz", "1"],
        ["Spas"] = [Empty, "5", "2", "2", "1"],
        ["Winchester"] = [Empty, "tap wn_015_bullet(Clone)", "tap @wn_reload_part", "tap @wn_reload_part", "1"],
        ["AWP"] = ["tap @awp_reload", "tap @awp_reload", "1"],
    };

    /// <summary>`visits NAME COUNT` samples at least COUNT moments spread over every step; `visits NAME all` takes every frame of every step.</summary>
    [Command("visits")]
    private static Action<Playthrough> Command(Words words)
    {
        string weapon = words.Text();
        int? count = words.Take("all") ? null : words.Whole();
        return game => game.Visit(weapon, count);
    }

    public static void Visit(this Playthrough game, string weapon, int? count)
    {
        var plain = game.Drill(weapon, null);
        int steps = plain.Count;
        int runs = count is int least ? Math.Max(3, (least + steps - 1) / steps) : Drills.StepFrames;
        for (int run = 0; run < runs; run++)
        {
            // Most of what a step does happens in its first second and a half.
            int[] moments = [.. Enumerable.Range(0, steps).Select(_ => count is null ? run : game.Whim.Next(game.Whim.Next(3) == 0 ? Drills.StepFrames : 90))];
            var visited = game.Drill(weapon, moments);
            for (int step = 0; step < steps; step++)
            {
                if (Settled.Difference(plain[step].Seen, visited[step].Seen) is not { } difference) continue;
                string visits = string.Join(", ", visited.Take(step + 1).Select((taken, at) => $"{at + 1} '{Shown(taken.Step)}' at frame {taken.VisitedAt}"));
                throw new PlayFailure($"{weapon} at the end of step {step + 1} '{Shown(plain[step].Step)}' as without the settings panel, with it opened in steps {visits}: {difference}");
            }
        }
    }

    private static string Shown(string step) => step == Empty ? "pulls" : step;

    /// <summary>The long drill: made ready and fired, emptied, made ready and fired again, built and unbuilt. Each step is seen as it ends.</summary>
    private static List<(string Step, int VisitedAt, SortedDictionary<string, string> Seen)> Drill(this Playthrough game, string weapon, int[]? moments)
    {
        game.StartAfresh();
        game.Open(weapon);
        string[] reload = Reloads.GetValueOrDefault(weapon) ?? Reloads[main_init.extraWeapon is null ? "" : "classic"];
        string[] build = Scene.Find("build_btn") is { } toggle && Finger.PointOn(toggle) is not null ? ["tap build_btn", "tap build_btn"] : [];
        string[] steps = [.. Drills.StepsOf(weapon), .. reload, .. build];
        List<(string, int, SortedDictionary<string, string>)> seen = [];
        foreach (var (index, step) in steps.Index())
        {
            int visitedAt = -1;
            game.Do(step, (_, frame) =>
            {
                if (moments is null || visitedAt >= 0 || frame < moments[index] || Input.FingerIsDown) return;
                visitedAt = frame;
                game.Tap("btn_settings_gun");
                game.Frames(1 + game.Whim.Next(LongestVisit));
                game.Press(Key.Escape);
            });
            seen.Add((step, visitedAt, Settled.Take(game)));
        }
        return seen;
    }
}
