namespace Brasslock.Game;

/// <summary>The loose round of a rig weapon that has no magazine, which is dragged in or loaded by tool button.</summary>
public sealed class DragBullet : LoadableItem
{
    /// <summary>The load lock: a round is on its way in.</summary>
    [PerWeapon] public static bool animRun;

    [PerWeapon] public static bool prstDole, grIn;

    public Sound? grenadeIn, PatronOff;

    protected override bool FollowsFinger => !animRun;

    /// <summary>A chambered round leaves its place in the magazine free.</summary>
    private static bool HasRoom => bulletsNo.Bullets < bulletsNo.max_bullets + (gizmo.OnceReloaded ? 1 : 0);

    /// <summary>"Add a round".</summary>
    public void DodajMetak() => LoadIf(HasRoom);

    /// <summary>"Finger up".</summary>
    public void PrstGore() => prstDole = false;

    public void OnMousePress()
    {
        if (!grIn) Object.Find<StatePlayer>()?.Enabled = false;
        prstDole = true;
    }

    protected override void Activated()
    {
        animRun = false;
        Clips.Play("GranSpawn");
        bulletsNo.TopUpIfUnlimited();
        CheckPitch();
    }

    protected override void Started()
    {
        bulletsNo.TopUpIfUnlimited();
        animRun = prstDole = grIn = false;
    }

    protected override void SetFingerDown(bool down) => prstDole = down;

    protected override void Dropped() => LoadIf(entered && HasRoom);

    private void LoadIf(bool allowed)
    {
        if (allowed && !animRun)
        {
            Run(Load(quick: MousePress));
        }
        else
        {
            Play(PatronOff);
            if (!animRun) Clips.Play("GranSpawn");
        }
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
