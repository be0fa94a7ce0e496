namespace Brasslock.Game;

public enum LogType { Error, Assert, Warning, Log, Exception }

/// <summary>A developer's console that shows the last log lines over the game.</summary>
public sealed class UIDebugScript : Component
{
    /// <summary>Shared, so that a later scene's console shows what an earlier one received.</summary>
    private static readonly Queue<string> myLogQueue = [];

    public required Label buttonText, textArea;
    public int maxLines = 30;
    public bool hidden = true;
    public string myLog = "", output = "", stack = "";

    private bool wasHidden = true;
    private string? shownLog;

    public void hide(bool shouldHide) => hidden = shouldHide;

    public void HandleLog(string logString, string stackTrace, LogType type)
    {
        // The store's writer logs from a thread of its own.
        lock (myLogQueue)
        {
            (output, stack) = (logString, stackTrace);
            myLogQueue.Enqueue($"\n [{type}] : {output}");
            if (type == LogType.Exception) myLogQueue.Enqueue($"\n{stack}");
            while (myLogQueue.Count > maxLines) myLogQueue.Dequeue();
            myLog = string.Concat(myLogQueue);
        }
    }

    protected override void Activated()
    {
        lock (myLogQueue) myLog = string.Concat(myLogQueue);
        Log.Written += Receive;
    }

    protected override void Deactivated() => Log.Written -= Receive;

    /// <summary>A press shows from the next frame on.</summary>
    protected override void LateTick()
    {
        buttonText.Text = wasHidden ? "Show" : "Hide";
        textArea.Object.SetActive(!wasHidden);
        if (shownLog != myLog) textArea.Text = (shownLog = myLog) + " ";
        wasHidden = hidden;
    }

    private void Receive(LogLine line) => HandleLog(line.Text, line.StackTrace, line.Kind switch
    {
        LogKind.Info => LogType.Log,
        LogKind.Warning => LogType.Warning,
        _ => line.StackTrace == "" ? LogType.Error : LogType.Exception,
    });
}
