using Brasslock.Content;
using Brasslock.Desktop;

namespace Brasslock.Bench;

/// <summary>Opens every weapon twice over, for the longest frame and the memory that stays.</summary>
internal sealed class Openings(Window window, Painter painter)
{
    private const int FramesDrawnAfterAChange = 12;

    private (int Position, bool InGunView) shown;
    private long changedAt;
    private double longest;

    public void Measure(int weapons)
    {
        using var game = new Playthrough { Step = Step };
        game.GoToMenu();
        string[] names = [.. save_load_GlobalSettings.vr_Oruzja.Select(row => main_init.oruzja_podaci[row, 0]), .. Armoury.Extras.Select(design => design.Name)];
        double[] megabytes = new double[2];
        for (int round = 0; round < megabytes.Length; round++)
        {
            foreach (string name in names.Take(weapons)) game.Open(name);
            megabytes[round] = Environment.WorkingSet / 1048576.0;
        }
        Figure.Print("open_ms", longest);
        Figure.Print("memory_mb", megabytes[0]);
        Figure.Print("memory_growth_mb", megabytes[1] - megabytes[0]);
    }

    /// <summary>Draws the frames in which something new is loaded, and one in twenty of the rest.</summary>
    private void Step()
    {
        var now = (Panel_Main_Menu2.pozicija, InGunView: Scene.Find("_init") is not null);
        if (now != shown) (shown, changedAt) = (now, Clock.Frame);
        bool draws = Clock.Frame - changedAt < FramesDrawnAfterAChange || Clock.Frame % 20 == 0 || Scene.Find<StatePlayer>("Panel_main-menu2")?.IsPlaying("away") == true;
        double took = Figure.Milliseconds(() =>
        {
            GameLoop.Step(draws ? painter : null);
            if (draws) window.Present();
        });
        if (Scene.Find("_init") is not null) longest = Math.Max(longest, took);
    }
}
