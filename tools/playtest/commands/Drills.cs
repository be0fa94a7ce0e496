namespace Brasslock.Playtest;

/// <summary>How each weapon goes from just opened to its first shot.</summary>
public static class Drills
{
    private const string RigSteps = "4, 2, 3, 1";
    /// <summary>How long each step is left to finish, from its start.</summary>
    public const int StepFrames = 336;

    private const int PressFrames = 6;

    private const string ClassicSteps = "tap @ClassicMagazine, tap @ClassicHandle, tap @ClassicLever, 1";

    /// <summary>The weapons that differ from their family. A number is a tool button; anything else is a line of script. Each step is left to finish, and the last one fires.</summary>
    private static readonly Dictionary<string, string> Steps = new()
    {
        ["Desert SP"] = "4, 4, 2, 3, 1",
        ["Pistoy SP"] = "4, 2, 1",
        ["Rhinno SP"] = "5, 3, 1",
        ["coilGun"] = "5, 2, 3, 1",
        ["Machine Gun M84"] = "3, 4, 3, 2, swipe lock 120 0, 1",
        ["Bazuka SP"] = "5, 2, 1",
        ["Flintlock SP"] = "2, 8, 5, 2, 9, 3, 3, 7, tap setTrigger, 1",
        ["Launcher SP"] = "5, 2, 3, 1",
        ["SPAS SP"] = "5, 2, 3, 1",
        ["RucniBacac"] = "5, 2, 3, 1",
        ["BreakGun SP"] = "5, 3, 2, 1",
        ["Revolver SP"] = "3, 6, 3, 1",
        ["Machette"] = "6",
        ["Bomba"] = "6",
        ["Gate Revolver"] = "3, tap Oroz, 5, tap barel3d, 5, tap barel3d, 5, tap barel3d, 5, tap barel3d, 5, tap barel3d, 5, 3, tap Oroz, 1",
        ["Spas"] = "5, 2, 2, tap @sp_lock, 1",
        ["Winchester"] = "tap wn_015_bullet(Clone), tap @wn_reload_part, tap @wn_reload_part, 1",
        ["AWP"] = "tap @awp_reload, tap @awp_clip_button, tap @awp_reload, 1",
        ["Glock"] = "tap @ClassicMagazine, tap @ClassicHandle, 1",
    };

    /// <summary>Every step but the last; <paramref name="watch"/>, where given, is shown each step and frame of it, from frame 0 as it is taken.</summary>
    public static void MakeReady(this Playthrough game, string weapon, Action<string, int>? watch = null)
    {
        foreach (string step in StepsOf(weapon)[..^1]) game.Do(step, watch);
    }

    /// <summary>The last step, the first shot, watched frame by frame until it has settled.</summary>
    public static void Fire(this Playthrough game, string weapon, Action<string, int>? watch = null) => game.Do(StepsOf(weapon)[^1], watch);

    /// <summary>Opens the weapon, and fails unless it can be loaded and fired.</summary>
    public static void ProveItFires(this Playthrough game, string weapon)
    {
        game.Open(weapon);
        game.MakeReady(weapon);
        game.Mark();
        game.Fire(weapon);
        // The machete and the grenade count no shot.
        int proof = weapon is "Machette" or "Bomba" ? game.Since.Sounds.Count : _initScript_globalVar.ukupno_metaka - game.Since.ShotsAtMark;
        PlayFailure.Unless(proof > 0, $"{weapon} to fire", "no shot");
    }

    public static string[] StepsOf(string weapon) => Steps.GetValueOrDefault(weapon, main_init.extraWeapon is null ? RigSteps : ClassicSteps).Split(", ");

    /// <summary>A tool button is held as the script's "button" holds it, and watched while it is held, for that is when most weapons fire.</summary>
    public static void Do(this Playthrough game, string step, Action<string, int>? watch)
    {
        int frame = 0;
        if (char.IsDigit(step[0]))
        {
            game.Down($"btn_gun_meny_{step}");
            watch?.Invoke(step, frame);
            while (frame < PressFrames) Next();
            game.Up();
        }
        else
        {
            game.Lines(step);
            watch?.Invoke(step, frame);
        }
        while (frame < StepFrames) Next();

        void Next()
        {
            game.Frames();
            frame++;
            watch?.Invoke(step, frame);
        }
    }
}
