using System.Diagnostics.Tracing;

namespace Brasslock.Tests;

/// <summary>
/// Hears the runtime tell of the managed heap: of large objects as they are made (one at about every 100 KB of them, with
/// the type of the one that crossed the mark), and of each collection that stops the program as it starts, with what
/// set it off.
/// </summary>
internal sealed class HeapWatch : EventListener
{
    private const EventKeywords Collecting = (EventKeywords)0x1;
    private const uint Large = 1;
    /// <summary>A full collection that runs beside the program's threads rather than stopping them.</summary>
    private const uint Background = 1;

    private readonly List<string> largeObjects = [];
    private readonly List<string> collections = [];

    /// <summary>The types of the large objects heard of.</summary>
    public List<string> LargeObjects => Copy(largeObjects);

    /// <summary>The collections heard of that stop every thread, with their generation and what set them off.</summary>
    public List<string> Collections => Copy(collections);

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, Collecting);
    }

    protected override void OnEventWritten(EventWrittenEventArgs happening)
    {
        object? Field(string name) => happening.Payload![happening.PayloadNames!.IndexOf(name)];
        if (happening.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) == true && Convert.ToUInt32(Field("AllocationKind")) == Large)
            lock (largeObjects) largeObjects.Add(Field("TypeName")?.ToString() ?? "?");
        else if (happening.EventName?.StartsWith("GCStart", StringComparison.Ordinal) == true && Convert.ToUInt32(Field("Type")) != Background)
            lock (collections) collections.Add($"generation {Field("Depth")}, {Reason(Convert.ToUInt32(Field("Reason")))}");
    }

    private static string Reason(uint reason) => reason switch
    {
        0 => "small objects made",
        1 => "asked for",
        4 => "large objects made",
        _ => $"reason {reason}",
    };

    private List<string> Copy(List<string> heard)
    {
        lock (heard) return [.. heard];
    }
}
