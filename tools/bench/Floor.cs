using Brasslock.Desktop;

namespace Brasslock.Bench;

/// <summary>
/// The cheapest frame worth the name, one full-screen picture, which every other time is measured against. It is drawn
/// in short blocks between the frames being measured, so that both meet the same load on the machine.
/// </summary>
internal sealed class Floor(Window window, Painter painter)
{
    private const int Block = 10;

    private readonly Picture wall = Assets.Picture("ui/backdrop/wall");
    private int sinceBlock;

    /// <summary>Every floor frame of this screen size.</summary>
    public FrameTimes All { get; } = new();

    /// <summary>Times <paramref name="count"/> samples, a floor block after each block of them.</summary>
    public (FrameTimes Measured, FrameTimes Floor) Beside(int count, Func<double> sample)
    {
        var (measured, floor) = (new FrameTimes(), new FrameTimes());
        for (int i = 0; i < count; i++)
        {
            measured.Add(sample());
            After(floor);
        }
        return (measured, floor);
    }

    /// <summary>Counts a measured frame, and after each block of them draws a block of floor frames.</summary>
    public void After(FrameTimes floor)
    {
        if (++sinceBlock < Block) return;
        sinceBlock = 0;
        for (int i = 0; i < Block; i++)
        {
            double took = Figure.Milliseconds(Frame);
            floor.Add(took);
            All.Add(took);
        }
    }

    public void WarmUp()
    {
        for (int i = 0; i < 3 * Block; i++) Frame();
    }

    private void Frame()
    {
        painter.DrawPicture(wall);
        window.Present();
    }
}
