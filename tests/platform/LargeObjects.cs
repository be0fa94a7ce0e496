using System.Diagnostics.Tracing;

namespace Brasslock.Tests;

/// <summary>
/// Hears the runtime tell of large objects as they are made: it tells of one at about every 100 KB of them, with the type
/// of the one that crossed the mark.
/// </summary>
internal sealed class LargeObjects : EventListener
{
    private const EventKeywords Collecting = (EventKeywords)0x1;
    private const uint Large = 1;

    private readonly List<string> heard = [];

    /// <summary>The types of those heard of since the last call.</summary>
    public List<string> Since()
    {
        lock (heard)
        {
            List<string> since = [.. heard];
            heard.Clear();
            return since;
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, Collecting);
    }

    protected override void OnEventWritten(EventWrittenEventArgs happening)
    {
        if (happening.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true) return;
        object? Field(string name) => happening.Payload![happening.PayloadNames!.IndexOf(name)];
        if (Convert.ToUInt32(Field("AllocationKind")) != Large) return;
        lock (heard) heard.Add(Field("TypeName")?.ToString() ?? "?");
    }
}
