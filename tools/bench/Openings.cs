/*
 * Opens weapons in a scripted playthrough whose frame step is replaced by one that can draw to a
 * window and time itself. Measure drives the game, and the playthrough calls Step back for each
 * frame it runs. The two share the current weapon's name, so that Step can say which weapon the
 * slowest frame belongs to. The working set is read after each round for the memory figures.
 */
using Brasslock.Content;
using Brasslock.Desktop;

namespace Brasslock.Bench;

/// <summary>Opens every weapon twice over, for the slowest frame from the tap on it to its view at rest, and the memory that stays.</summary>
internal sealed class Openings(Window window, Painter painter, Floor floor, Limits limits)
{
    private const int FramesDrawnAfterAChange = 12;

    private readonly FrameTimes opening = new();
    private readonly FrameTimes beside = new();
    private (int Position, bool InGunView) shown;
    private long changedAt;
    private (double Took, string Weapon) slowest;
    private string weapon = "";

    public void Measure(int weapons)
    {
        using var game = new Playthrough { Step = Step };
        game.GoToMenu();
        floor.WarmUp();
        string[] names = [.. save_load_GlobalSettings.vr_Oruzja.Select(row => main_init.oruzja_podaci[row, 0]), .. Armoury.Extras.Select(design => design.Name)];
        // One reading for each round: growth is the second less the first, so what the first round
        // loaded and kept does not count as growth.
        double[] megabytes = new double[2];
        for (int round = 0; round < megabytes.Length; round++)
        {
            foreach (string name in names.Take(weapons))
            {
                weapon = name;
                game.Open(name);
            }
            megabytes[round] = Environment.WorkingSet / 1048576.0;
        }
        opening.Print("open", beside, limits);
        Console.WriteLine($"open_slowest {slowest.Weapon}");
        limits.Print("memory_mb", megabytes[0]);
        limits.Print("memory_growth_mb", megabytes[1] - megabytes[0]);
    }

    /// <summary>Draws the frames in which something new is loaded, and one in twenty of the rest.</summary>
    private void Step()
    {
        var now = (Panel_Main_Menu2.pozicija, InGunView: Scene.Find("_init") is not null);
        if (now != shown) (shown, changedAt) = (now, Clock.Frame);
        bool leaving = Scene.Find<StatePlayer>("Panel_main-menu2")?.IsPlaying("away") == true;
        // A change at frame 100 has frames 100 to 111 drawn, then 120, 140 and so on until the
        // next change.
        bool draws = Clock.Frame - changedAt < FramesDrawnAfterAChange || Clock.Frame % 20 == 0 || leaving;
        double took = Figure.Milliseconds(() =>
        {
            GameLoop.Step(draws ? painter : null);
            if (draws) window.Present();
        });
        // Frames drawn while the menu stands still are not counted, only those of the menu going
        // away or of the gun view.
        if (!draws || !(leaving || now.InGunView)) return;
        opening.Add(took);
        floor.After(beside);
        if (took > slowest.Took) slowest = (took, weapon);
    }
}
