namespace Brasslock.Bench;

/// <summary>What the benchmark holds its figures to. A figure over its limit is named at the end, and the run fails.</summary>
internal sealed class Limits
{
    /// <summary>Frame times in floor frames, garbage in bytes a frame, times in milliseconds, memory in megabytes.</summary>
    private static readonly Dictionary<string, double> Most = new()
    {
        ["heaviest_720p_median"] = 2.5,
        ["heaviest_720p_p99"] = 4,
        ["heaviest_1080p_median"] = 2.5,
        ["heaviest_1080p_p99"] = 4,
        ["open_worst"] = 10,
        ["idle_bytes"] = 64,
        ["firing_bytes"] = 256,
        ["step_ms"] = 0.1,
        ["start_ms"] = 1000,
        ["memory_mb"] = 300,
        ["memory_growth_mb"] = 20,
    };

    private readonly List<string> over = [];

    public void Print(string name, double value)
    {
        Figure.Print(name, value);
        Check(name, value, name);
    }

    public void Check(string name, double value, string key)
    {
        if (Most.TryGetValue(key, out double most) && value > most) over.Add($"{name} {value:0.###} over {most}");
    }

    /// <returns>Whether every figure kept to its limit.</returns>
    public bool Report()
    {
        Console.WriteLine(over.Count == 0 ? "limits kept" : "limits missed: " + string.Join("; ", over));
        return over.Count == 0;
    }
}
