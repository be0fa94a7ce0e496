namespace Brasslock.Game;

/// <summary>The loose round of a rig weapon that has no magazine, which is dragged in or loaded by tool button.</summary>
public sealed class DragBullet : DraggedRound
{
    /// <summary>The load lock: a round is on its way in.</summary>
    [PerWeapon] public static bool animRun;

    [PerWeapon] public static bool prstDole, grIn;

    protected override ref bool Loading => ref animRun;
    protected override ref bool FingerOn => ref prstDole;
    protected override ref bool GrenadeIn => ref grIn;

    /// <summary>A chambered round leaves its place in the magazine free.</summary>
    private static bool HasRoom => bulletsNo.Bullets < bulletsNo.max_bullets + (gizmo.OnceReloaded ? 1 : 0);

    /// <summary>"Add a round".</summary>
    public void DodajMetak() => LoadIf(HasRoom);

    protected override void Dropped() => LoadIf(entered && HasRoom);

    private void LoadIf(bool allowed)
    {
        if (allowed && !animRun) Run(Load(quick: MousePress));
        else Refuse();
        MousePress = false;
    }

    private IEnumerable<Wait> Load(bool quick)
    {
        Clips.Play(quick ? "GranUlazi" : "GranUlazi2");
        (animRun, entered) = (true, false);
        bulletsNo.Bullets++;
        yield return Wait.Seconds(quick ? 1.25f : 1.8f);
        Play(grenadeIn);
        yield return Wait.Seconds(0.45f);
        Clips.Play("GranSpawn");
        animRun = entered = false;
    }
}
