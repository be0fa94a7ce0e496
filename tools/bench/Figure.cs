using System.Diagnostics;

namespace Brasslock.Bench;

/// <summary>Taking and printing measurements.</summary>
internal static class Figure
{
    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(int count, Func<double> sample) => FrameTimes.Of(count, sample).Median;

    /// <summary>Garbage made on every thread while the work runs, from the decoders' threads too.</summary>
    public static long Garbage(Action work)
    {
        long before = GC.GetTotalAllocatedBytes(precise: true);
        work();
        return GC.GetTotalAllocatedBytes(precise: true) - before;
    }
}
