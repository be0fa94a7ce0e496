/*
 * Measures each touch from press to release and logs its direction, judging the axes separately,
 * so a long diagonal logs two lines.
 */
namespace Brasslock.Game;

/// <summary>Logs the direction of each swipe.</summary>
public sealed class swipe_detection : Component
{
    public float minSwipeDistX = 100, minSwipeDistY = 100;

    private Vector2 start;

    protected override void Tick()
    {
        if (Input.Phase == FingerPhase.Began) start = Input.Position;
        if (Input.Phase != FingerPhase.Ended) return;
        var way = Input.Position - start;
        // A move of exactly 100 logs nothing.
        if (MathF.Abs(way.Y) > minSwipeDistY) Log.Info(way.Y > 0 ? "up swipe" : "down swipe");
        if (MathF.Abs(way.X) > minSwipeDistX) Log.Info(way.X > 0 ? "MoveRight" : "MoveLeft");
    }
}
