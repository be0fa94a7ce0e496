namespace Brasslock.Game;

/// <summary>"Call the safety": a second swipe area, such as the break gun's barrel, that works the lever on "lock".</summary>
public sealed class pozoviKocnicu : WeaponPart
{
    /// <summary>The movement lock, which both the lever and this area obey.</summary>
    [PerWeapon] public static bool animRun;

    public Sound? off;

    private Vector2 touchPoint;

    protected override void Started() => swipeLockShotgun.done = animRun = false;

    protected override void FingerDown() => touchPoint = Input.Position;

    protected override void FingerUp()
    {
        if (animRun) return;
        var way = Swipe.From(touchPoint).Along(up: 0.85f, down: 0.5f);
        if (way != Way.None) TryMove(toLocked: way is Way.Right or Way.Down);
    }

    private void TryMove(bool toLocked)
    {
        if (toLocked != swipeLockShotgun.done)
        {
            Play(off);
            return;
        }
        animRun = true;
        Scene.Send("lock", toLocked ? "LockOn" : "LockOff");
        swipeLockShotgun.locked = toLocked;
        Run(swipeLockShotgun.Settle());
    }
}
