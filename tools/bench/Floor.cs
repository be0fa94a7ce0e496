using Brasslock.Desktop;

namespace Brasslock.Bench;

/// <summary>The cheapest frame worth the name: one full-screen picture, which every other time is measured against.</summary>
internal static class Floor
{
    public static FrameTimes Measure(Window window, Painter painter, (int Width, int Height) screen, int frames)
    {
        using var game = new Playthrough { ScreenSize = screen };
        game.Frames();
        foreach (var root in Scene.Roots.Reverse().ToList()) root.Destroy();
        Scene.Create("floor").Add(new Sprite(Assets.Picture("ui/backdrop/wall")));
        void Frame()
        {
            GameLoop.Step(painter);
            Mixer.SkipFrame();
            window.Present();
        }
        for (int frame = 0; frame < frames / 3; frame++) Frame();
        return FrameTimes.Of(frames, () => Figure.Milliseconds(Frame));
    }
}
