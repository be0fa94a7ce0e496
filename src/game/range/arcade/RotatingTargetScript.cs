namespace Brasslock.Game;

/// <summary>A target on a holder that swings up, and down again when it is shot or its time is over.</summary>
public sealed class RotatingTargetScript : ArcadeTarget
{
    public float randomTimeBeforeDeactivation;

    private Routine? patience;

    protected override void Activated()
    {
        randomTimeBeforeDeactivation = Dice.Range(4f, 7f);
        SetUp(1.4f, 1.2f, 1);
        patience = After(randomTimeBeforeDeactivation, Leave);
    }

    protected override void Leave()
    {
        // It can still be hit while it swings down, and must not go down twice.
        HP = 0;
        patience?.Stop();
        var holder = Object.Parent!;
        LevelManagerScript.Instance!.Object.Get<RotatingTargetManager>().activeTargets--;
        holder.Get<StatePlayer>().Play("GoDown");
        After(0.75f, () => holder.SetActive(false));
    }
}
