namespace Brasslock.Bench;

/// <summary>A run of frame times: the typical frame, the slow one in a hundred and the slowest, each also as a multiple of the floor frame.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> samples = [];

    public double Median => Sorted(0.5);
    public double P99 => Sorted(0.99);
    public double Worst => samples.Count == 0 ? 0 : samples.Max();

    public static FrameTimes Of(int count, Func<double> sample)
    {
        var times = new FrameTimes();
        for (int i = 0; i < count; i++) times.Add(sample());
        return times;
    }

    public void Add(double milliseconds) => samples.Add(milliseconds);

    public void Print(string name) => Console.WriteLine($"{name}_ms median {Median:0.###} p99 {P99:0.###} worst {Worst:0.###}");

    /// <summary>Prints the times, and each as a multiple of the median of the floor frames drawn beside them.</summary>
    public void Print(string name, FrameTimes floor, Limits limits)
    {
        Print(name);
        var (median, p99, worst) = (Median / floor.Median, P99 / floor.Median, Worst / floor.Median);
        Console.WriteLine($"{name}_floors median {median:0.##} p99 {p99:0.##} worst {worst:0.##} (floor beside it {floor.Median:0.###} ms)");
        limits.Check($"{name} median", median, $"{name}_median");
        limits.Check($"{name} p99", p99, $"{name}_p99");
        limits.Check($"{name} worst", worst, $"{name}_worst");
    }

    private double Sorted(double share)
    {
        if (samples.Count == 0) return 0;
        var sorted = samples.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))];
    }
}
