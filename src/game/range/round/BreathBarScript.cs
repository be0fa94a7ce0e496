/*
 * Sways the gun towards a random point for up to two seconds. MoveAim resets timeToMove and starts
 * Sway as a named routine, which StopSway ends by that name.
 */
namespace Brasslock.Game;

/// <summary>The shooter's breath: at the moments that its animation marks, it draws the gun towards a point nearby.</summary>
public sealed class BreathBarScript : Component
{
    private const string Swaying = "sway";
    private const float SwaySeconds = 2;

    public SceneObject? aimTransform;
    public float minMove, maxMove, timeToMove;
    public Vector2 nextPos;

    public void MoveAim()
    {
        if (aimTransform is not { IsDestroyed: false } gun || gun.Get<GunScript>().reloading) return;
        timeToMove = 0;
        Run(Sway(gun), Swaying);
    }

    public void StopSway() => StopRoutine(Swaying);

    protected override void Activated()
    {
        aimTransform = LevelManagerScript.Instance!.gun;
        maxMove = aimTransform?.Tag == GunScript.SniperTag ? 0.25f : 0.75f;
        minMove = -maxMove;
    }

    private IEnumerable<Wait> Sway(SceneObject gun)
    {
        nextPos = gun.Position.Flat() + Travel.Scatter(minMove, maxMove);
        while (timeToMove < SwaySeconds && !gun.IsDestroyed)
        {
            timeToMove += Clock.Delta;
            // Each frame covers a share of the distance still left, measured from where the gun
            // stands now, so the player's own steering is kept. Over two seconds that adds up to
            // about a third of the way.
            gun.PlaceAt(Vector2.Lerp(gun.Position.Flat(), nextPos, Clock.Delta * 0.2f));
            if (gun.Position.X == nextPos.X) timeToMove = SwaySeconds;
            yield return Wait.NextFrame;
        }
    }
}
