namespace Brasslock.Playtest;

/// <summary>How each weapon goes from just opened to its first shot.</summary>
public static class Drills
{
    /// <summary>A number is a tool button; anything else is a line of script. Each step is left to finish, and the last one fires.</summary>
    private static readonly Dictionary<string, string> Steps = new()
    {
        ["Desert SP"] = "4, 4, 2, 3, 1",
        ["AK47 SP"] = "4, 2, 3, 1",
        ["Fn F2000 SP"] = "4, 2, 3, 1",
        ["M16 SP"] = "4, 2, 3, 1",
        ["Uzi SP"] = "4, 2, 3, 1",
        ["Pistoy SP"] = "4, 2, 1",
        ["Rhinno SP"] = "5, 3, 1",
        ["coilGun"] = "5, 2, 3, 1",
        ["Bajonet"] = "4, 2, 3, 1",
        ["Ruka"] = "4, 2, 3, 1",
        ["Machine Gun M84"] = "3, 4, 3, 2, swipe lock 120 0, 1",
    };

    /// <summary>Every step but the last.</summary>
    public static void MakeReady(this Playthrough game, string weapon) => Array.ForEach(StepsOf(weapon)[..^1], game.Do);

    public static void Fire(this Playthrough game, string weapon) => game.Do(StepsOf(weapon)[^1]);

    private static string[] StepsOf(string weapon) => Steps[weapon].Split(", ");

    private static void Do(this Playthrough game, string step) => game.Lines($"{(char.IsDigit(step[0]) ? "button " : "")}{step}\nwait 3.5");
}
