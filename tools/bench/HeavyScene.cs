using Brasslock.Desktop;

namespace Brasslock.Bench;

/// <summary>The machine gun firing in build mode before the forest, in rain or in all the weather at once.</summary>
internal sealed class HeavyScene(Window window, Painter painter, int frames, Floor floor, Limits limits)
{
    private const string Weapon = "Machine Gun M84";

    /// <summary>The weather of the heaviest view; the wind is heard, not seen.</summary>
    public static readonly int[] AllWeather = [Setting.Rain, Setting.Leaves, Setting.Snow, Setting.Wind];

    /// <param name="full">Also the garbage, the simulation alone and the time from the finger to the shot.</param>
    public void Measure(string name, (int Width, int Height) screen, int[] weather, bool full)
    {
        using var game = new Playthrough { ScreenSize = screen };
        foreach (int entry in (int[])[.. weather, Setting.Forest, Setting.UnlimitedAmmo]) game.Lines($"setting {entry} on");
        game.Lines($"""
            open "{Weapon}"
            tap build_btn
            wait 4
            """);
        if (full) limits.Print("idle_bytes", BytesAFrame());
        game.MakeReady(Weapon);
        if (full) Figure.Print("input_frames", FramesToFlashAndSound(game));
        else game.Down("trigger");
        if (full) limits.Print("firing_bytes", BytesAFrame());
        if (full) limits.Print("step_ms", Figure.Median(20 * frames, () => Figure.Milliseconds(Simulate)));
        floor.WarmUp();
        var (times, beside) = floor.Beside(frames, () => Figure.Milliseconds(DrawFrame));
        times.Print(name, beside, limits);
        game.Lines("mark\nwait 1\nexpect shots 9..11");
    }

    private static void Simulate()
    {
        GameLoop.Step();
        Mixer.SkipFrame();
    }

    private void DrawFrame()
    {
        GameLoop.Step(painter);
        Mixer.SkipFrame();
        window.Present();
    }

    private double BytesAFrame()
    {
        for (int frame = 0; frame < frames / 3; frame++) DrawFrame();
        return (double)Figure.Garbage(() =>
        {
            for (int frame = 0; frame < frames; frame++) DrawFrame();
        }) / frames;
    }

    /// <summary>Leaves the finger on the trigger.</summary>
    private static int FramesToFlashAndSound(Playthrough game)
    {
        var (flash, shot) = (Scene.Get<Emitter>("eff_pucaj2"), Scene.Get<gatlingtrigger>("trigger").GunShotAmpl!);
        game.Mark();
        long pressed = Clock.Frame;
        game.Down("trigger");
        game.WaitUntil(() => flash.Alive > 0 && game.Since.Sounds.ContainsKey(shot), "a shot");
        return (int)(Clock.Frame - pressed);
    }
}
