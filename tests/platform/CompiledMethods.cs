using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Brasslock.Tests;

/// <summary>Hears the runtime tell of each method it compiles: the class it is declared in, and the thread that compiled it.</summary>
internal sealed class CompiledMethods : EventListener
{
    private const EventKeywords Compiling = (EventKeywords)0x10;

    private readonly List<(long Thread, string Type, string Method)> heard = [];

    /// <summary>The system's number for the calling thread, as the runtime's events give it.</summary>
    public static long ThisThread => OperatingSystem.IsLinux() ? CurrentThread() : throw new PlatformNotSupportedException();

    /// <summary>
    /// The methods compiled on a thread: waits until as many have been heard as the runtime says it compiled there,
    /// as its events come some time after.
    /// </summary>
    public List<string> On(long thread, int count)
    {
        for (int waited = 0; Heard(thread).Count < count && waited < 100; waited++) Thread.Sleep(50);
        return Heard(thread);
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, Compiling);
    }

    protected override void OnEventWritten(EventWrittenEventArgs happening)
    {
        if (happening.EventName?.StartsWith("MethodLoadVerbose", StringComparison.Ordinal) != true) return;
        string Field(string name) => happening.Payload![happening.PayloadNames!.IndexOf(name)]?.ToString() ?? "";
        lock (heard) heard.Add((happening.OSThreadId, Field("MethodNamespace"), Field("MethodName")));
    }

    private List<string> Heard(long thread)
    {
        lock (heard) return [.. heard.Where(method => method.Thread == thread).Select(method => $"{method.Type}::{method.Method}")];
    }

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int CurrentThread();
}
