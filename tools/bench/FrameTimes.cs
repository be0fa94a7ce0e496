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

    public void Print(string name, double floor)
    {
        Console.WriteLine($"{name}_ms median {Median:0.###} p99 {P99:0.###} worst {Worst:0.###}");
        Console.WriteLine($"{name}_floors median {Median / floor:0.##} p99 {P99 / floor:0.##} worst {Worst / floor:0.##}");
    }

    private double Sorted(double share)
    {
        if (samples.Count == 0) return 0;
        var sorted = samples.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))];
    }
}
