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
        var swipe = Swipe.From(touchPoint);
        if (swipe.IsRight() || swipe.IsDown(0.5f)) TryMove(toLocked: true);
        else if (swipe.IsLeft() || swipe.IsUp(0.85f)) TryMove(toLocked: false);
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
