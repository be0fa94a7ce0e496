/*
 * Wraps each message in a LogLine and hands it to the subscribers before returning; with none, the
 * line is dropped.
 */
namespace Brasslock.Platform;

public enum LogKind { Info, Warning, Error }

public readonly record struct LogLine(LogKind Kind, string Text, string StackTrace = "");

/// <summary>The game's log; the program and the tests subscribe to it.</summary>
public static class Log
{
    public static event Action<LogLine>? Written;

    public static void Info(string text) => Written?.Invoke(new(LogKind.Info, text));

    public static void Warning(string text) => Written?.Invoke(new(LogKind.Warning, text));

    public static void Error(string text) => Written?.Invoke(new(LogKind.Error, text));

    /// <summary>
    /// An exception that was never thrown has a null StackTrace, stored as empty text.
    /// </summary>
    public static void Error(Exception fault) =>
        Written?.Invoke(new(LogKind.Error, $"{fault.GetType().Name}: {fault.Message}", fault.StackTrace ?? ""));
}
