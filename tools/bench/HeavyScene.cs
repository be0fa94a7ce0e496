using Brasslock.Desktop;

namespace Brasslock.Bench;

/// <summary>The machine gun firing in build mode, in rain before the forest.</summary>
internal sealed class HeavyScene(Window window, Painter painter, int frames)
{
    private const string Weapon = "Machine Gun M84";

    public void Measure()
    {
        using var game = new Playthrough();
        game.Lines($"""
            setting {Setting.Rain} on
            setting {Setting.Forest} on
            setting {Setting.UnlimitedAmmo} on
            open "{Weapon}"
            tap build_btn
            wait 4
            """);
        Figure.Print("idle_bytes", BytesAFrame());
        game.MakeReady(Weapon);
        Figure.Print("input_frames", FramesToFlashAndSound(game));
        Figure.Print("firing_bytes", BytesAFrame());
        Figure.Print("step_ms", Figure.Median(20 * frames, () => Figure.Milliseconds(Simulate)));
        Figure.Print("frame_ms", Figure.Median(frames, () => Figure.Milliseconds(DrawFrame)));
        game.Lines("mark\nwait 1\nexpect shots 9..11");
        Figure.Print("floor_ms", Floor());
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
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < frames; frame++) DrawFrame();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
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

    /// <summary>A frame that only draws one full-screen picture.</summary>
    private double Floor()
    {
        foreach (var root in Scene.Roots.Reverse().ToList()) root.Destroy();
        Scene.Create("floor").Add(new Sprite(Assets.Picture("ui/backdrop/wall")));
        return Figure.Median(frames, () => Figure.Milliseconds(DrawFrame));
    }
}
