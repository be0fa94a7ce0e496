namespace Brasslock.Platform;

/// <summary>The one way to the host, and the way back for its answers.</summary>
public static class Host
{
    private static readonly Queue<Action> Answers = [];

    /// <summary>The argument of the "Vibrate" that a switch makes as the player turns the rumble on, to be felt at once; a host with nothing to rumble tells the player then, and not at every shot.</summary>
    public const string RumbleSwitchedOn = "switched on";

    public static IHost Current { get; private set; } = null!;

    /// <summary>Calls a method of the host; off the device nothing happens. A fault in the host reaches the caller.</summary>
    public static bool Call(string method, string? argument = null) => Current.IsDevice && Current.Call(method, argument);

    /// <summary>Queues a message with one text for a named object; it arrives at the start of the next frame.</summary>
    public static void Answer(string objectName, string message, string argument = "") => Answers.Enqueue(() =>
    {
        // The player may have left the scene since the question was asked.
        Scene.Find(objectName)?.Send(message, argument);
    });

    internal static void Reset(IHost host)
    {
        Current = host;
        Answers.Clear();
    }

    internal static void DeliverAnswers()
    {
        for (int waiting = Answers.Count; waiting > 0; waiting--) Answers.Dequeue()();
    }
}
