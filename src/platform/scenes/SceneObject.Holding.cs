namespace Brasslock.Platform;

// Holding: a pause of one part of the scene, which stays active and in sight.
public sealed partial class SceneObject
{
    private bool holdsItself;
    private double heldSince, heldFor;

    /// <summary>Held here or above: its components get no turn, its routines, clips, particles and sounds stand where they are, and the finger passes it by.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>The game's time less the time it has stood held: what its parts time themselves by.</summary>
    public float Time => (float)(Clock.Exact - heldFor - (IsHeld ? Clock.Exact - heldSince : 0));

    /// <summary>Stops the object and everything below it where they stand, or lets them go on from there, as if the time between had not passed.</summary>
    public void Hold(bool on)
    {
        holdsItself = on;
        RefreshHold();
    }

    private void RefreshHold()
    {
        if (!ReviseHold()) return;
        Routines.FollowHolds();
        if (IsHeld) return;
        foreach (var member in SelfAndBelow().Where(member => !member.IsHeld && member.IsActive).ToList()) member.Tell(static c => c.Resumed());
    }

    private bool ReviseHold()
    {
        bool held = holdsItself || Parent?.IsHeld == true;
        if (held == IsHeld) return false;
        IsHeld = held;
        if (held) heldSince = Clock.Exact;
        else heldFor += Clock.Exact - heldSince;
        foreach (var child in children) child.ReviseHold();
        return true;
    }
}
