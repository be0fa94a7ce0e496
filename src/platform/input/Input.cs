namespace Brasslock.Platform;

public enum Key { Escape, Space, R, Enter, Backspace, Delete, Left, Right, Up, Down, Home, End }

public enum FingerPhase { None, Began, Moved, Resting, Ended }

/// <summary>The queue that devices write to, and the state of finger, keys and accelerometer that a frame sees.</summary>
public static class Input
{
    private enum Kind { Move, Down, Up, KeyDown, KeyUp, Text, Jolt }

    private readonly record struct Happening(Kind Kind, Vector2 Point = default, Key Key = default, string Text = "");

    private static readonly Vector3 Gravity = new(0, -1, 0);
    private static readonly Vector3 JoltForce = new(2.5f, 1.5f, 0);
    private static readonly Queue<Happening> Queue = [];
    private static int keysPressed;
    private static int keysHeld;

    /// <summary>Where the pointer is, in screen pixels.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>The finger is down; this is also the primary fire button.</summary>
    public static bool FingerIsDown { get; private set; }

    public static FingerPhase Phase { get; private set; }

    /// <summary>The accelerometer's reading in g.</summary>
    public static Vector3 Acceleration { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    public static bool Pressed(Key key) => (keysPressed & Bit(key)) != 0;

    public static bool Held(Key key) => (keysHeld & Bit(key)) != 0;

    /// <summary>Hides this frame's press of a key from whoever looks later.</summary>
    public static void Consume(Key key) => keysPressed &= ~Bit(key);

    public static void PostMove(Vector2 point) => Queue.Enqueue(new(Kind.Move, point));

    public static void PostFinger(bool down) => Queue.Enqueue(new(down ? Kind.Down : Kind.Up));

    public static void PostKey(Key key, bool down) => Queue.Enqueue(new(down ? Kind.KeyDown : Kind.KeyUp, Key: key));

    public static void PostText(string text) => Queue.Enqueue(new(Kind.Text, Text: text));

    public static void PostJolt() => Queue.Enqueue(new(Kind.Jolt));

    /// <summary>Lets go of the finger and every key, as when the window loses focus.</summary>
    public static void PostReleaseAll()
    {
        PostFinger(false);
        foreach (var key in Enum.GetValues<Key>()) PostKey(key, false);
    }

    internal static void Reset()
    {
        Queue.Clear();
        (Position, FingerIsDown, Phase, keysHeld) = (-Vector2.One, false, FingerPhase.None, 0);
        Advance();
    }

    /// <summary>Takes as much off the queue as one frame can show without losing a press or the end of a drag.</summary>
    internal static void Advance()
    {
        (keysPressed, Typed, Acceleration) = (0, "", Gravity);
        Phase = FingerIsDown ? FingerPhase.Resting : FingerPhase.None;
        while (Queue.TryPeek(out var next) && !MustWait(next)) Apply(Queue.Dequeue());
    }

    private static bool MustWait(Happening next) => next.Kind switch
    {
        Kind.Move or Kind.Down => Phase is FingerPhase.Began or FingerPhase.Ended,
        Kind.Up => Phase is FingerPhase.Began or FingerPhase.Moved,
        Kind.KeyDown => keysPressed != 0 || Typed != "",
        Kind.Text => keysPressed != 0,
        _ => false,
    };

    private static void Apply(Happening next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                if (FingerIsDown && next.Point != Position) Phase = FingerPhase.Moved;
                Position = next.Point;
                break;
            case Kind.Down when !FingerIsDown:
                (FingerIsDown, Phase) = (true, FingerPhase.Began);
                break;
            case Kind.Up when FingerIsDown:
                (FingerIsDown, Phase) = (false, FingerPhase.Ended);
                break;
            case Kind.KeyDown:
                keysPressed |= Bit(next.Key);
                keysHeld |= Bit(next.Key);
                break;
            case Kind.KeyUp:
                keysHeld &= ~Bit(next.Key);
                break;
            case Kind.Text:
                Typed += next.Text;
                break;
            case Kind.Jolt:
                Acceleration = Gravity + JoltForce;
                break;
        }
    }

    private static int Bit(Key key) => 1 << (int)key;
}
