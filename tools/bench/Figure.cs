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

    public static double Median(int count, Func<double> sample) => Enumerable.Range(0, count).Select(_ => sample()).Order().ElementAt(count / 2);
}
