namespace Brasslock.Game;

/// <summary>Measures the last swipe for the carousel. It counts only if the finger was still moving as it lifted.</summary>
public sealed class _swipe : Component
{
    /// <summary>In screen pixels, negative to the left.</summary>
    public static float length;

    private bool SW;
    private Vector2 startpos;

    protected override void Tick()
    {
        switch (Input.Phase)
        {
            case FingerPhase.Began:
                Log.Info("TouchPhase.Began");
                (length, SW, startpos) = (0, false, Input.Position);
                break;
            case FingerPhase.Moved or FingerPhase.Resting:
                SW = Input.Phase == FingerPhase.Moved;
                break;
            case FingerPhase.Ended:
                Log.Info("TouchPhase.Ended");
                if (SW) length = Vector2.Distance(startpos, Input.Position) * (startpos.X > Input.Position.X ? -1 : 1);
                break;
        }
    }
}
