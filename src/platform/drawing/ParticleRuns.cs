namespace Brasslock.Platform;

/// <summary>
/// Sorts an emitter's particles into runs of one picture, so that each run goes to the device at once. A particle joins an
/// earlier run of its picture only if it overlaps none of the runs drawn between, so the frame looks as if drawn one by one.
/// </summary>
internal sealed class ParticleRuns
{
    private Run[] runs = [];
    private int[] next = [];
    private Box[] bounds = [];

    public int Count { get; private set; }

    public void Clear(int particles)
    {
        if (next.Length < particles) (next, runs, bounds) = (new int[particles], new Run[particles], new Box[particles]);
        Count = 0;
    }

    /// <param name="area">Where the particle is drawn, in any coordinates that are the same for all.</param>
    public void Add(int particle, Picture picture, Box area)
    {
        (next[particle], bounds[particle]) = (-1, area);
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var run = ref runs[i];
            if (run.Picture == picture)
            {
                (next[run.Last], run.Last, run.Bounds) = (particle, particle, run.Bounds.Union(area));
                return;
            }
            if (Overlaps(run, area)) break;
        }
        runs[Count++] = new(picture, area, particle, particle);
    }

    public int FirstOf(int run) => runs[run].First;

    /// <summary>The next particle of the same run, or -1.</summary>
    public int After(int particle) => next[particle];

    private bool Overlaps(in Run run, Box area)
    {
        if (!run.Bounds.Overlaps(area)) return false;
        for (int i = run.First; i >= 0; i = next[i])
            if (bounds[i].Overlaps(area)) return true;
        return false;
    }

    private record struct Run(Picture Picture, Box Bounds, int First, int Last);
}
