namespace Brasslock.Playtest;

/// <summary>How much memory a long run holds: the managed heap after a full collection, and the pages that the process keeps.</summary>
public readonly record struct MemoryWatch(long Heap, long Resident)
{
    /// <summary>What a run may gain after its warm-up, however long it goes on.</summary>
    public const long MostGrowth = 20 << 20;

    public static MemoryWatch Now() => new(GC.GetTotalMemory(forceFullCollection: true), Environment.WorkingSet);

    /// <summary>Fails if the heap or the resident memory has grown by more than <see cref="MostGrowth"/> since then.</summary>
    public void FailIfGrownFrom(MemoryWatch warm)
    {
        var (heap, resident) = (Heap - warm.Heap, Resident - warm.Resident);
        PlayFailure.Unless(heap <= MostGrowth && resident <= MostGrowth, $"at most {Megabytes(MostGrowth)} more than after the warm-up",
            $"{Megabytes(heap)} more on the heap and {Megabytes(resident)} more resident");
    }

    private static string Megabytes(long bytes) => $"{bytes / 1048576.0:0.#} MB";
}
