namespace Brasslock.Platform;

/// <summary>
/// Collects the young generations between frames once a megabyte has been made since the last time, rather than leaving
/// the runtime to collect when some megabytes have gathered, wherever that falls. A weapon made ahead lives on, and each
/// of its objects is copied as it ages: many at once, as when four or five weapons' worth had gathered, took 10 to 17 ms
/// in the midst of a frame, where a collection after each one takes 1 to 3 ms. A frame that makes little garbage, as most
/// do, is never held up.
/// </summary>
internal static class SmallCollections
{
    private const long Between = 1 << 20;

    private static long madeBefore;

    public static void BetweenFrames()
    {
        if (GC.GetTotalAllocatedBytes() - madeBefore < Between) return;
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        madeBefore = GC.GetTotalAllocatedBytes();
    }
}
