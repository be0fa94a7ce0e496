namespace Brasslock.Game;

/// <summary>The launcher's grenade, which stays in the breech until it is thrown out as a case.</summary>
public sealed class m16_grenade_script : LoadableItem
{
    /// <summary>The grenade's template and the part that takes its tool button, and the picture of it seated.</summary>
    public const string Part = "m16_016_grenade", InBreech = "ShellPart";

    public const float QuickSeconds = 0.35f, SlowSeconds = 0.5f;

    [PerWeapon] public static bool granade_loaded;

    /// <summary>An insertion is running.</summary>
    [PerWeapon] public static bool animRun;

    public Sound? Grenade_In, Locked;

    private bool isDiscarded;

    public static m16_grenade_script? Current => Scene.Find<m16_grenade_script>(Part + Template.CopySuffix);

    protected override bool FollowsFinger => !animRun && !isDiscarded;

    private bool IsSeated => !Object.Get<TouchArea>().Enabled;

    public void DodajMetak()
    {
        var rifle = Scene.Get<SoundSource>(Part);
        if (m16_grenade_trigger_script.fired) rifle.PlayOnce(Locked);
        else UbaciMetak();
        if (granade_loaded) rifle.PlayOnce(Locked);
    }

    public void PrstGore() { }

    public void UnistiME() => Object.Destroy();

    /// <summary>From now on it is only a case on its way out, which cannot be loaded again.</summary>
    public void Discard() => isDiscarded = true;

    public IEnumerable<Wait> AnimatorOff()
    {
        yield return Wait.Seconds(0.7f);
        Clips.Play("GranSpawn");
        yield return Wait.Seconds(0.1f);
        animRun = false;
    }

    protected override void Started() => (animRun, granade_loaded, entered) = (false, false, false);

    protected override void Dropped()
    {
        if (!FollowsFinger) return;
        if (entered) UbaciMetak();
        else NeIdeAnim();
    }

    private void UbaciMetak()
    {
        if (animRun || granade_loaded || isDiscarded) return;
        if (!m16_grenade_reload.m16_grenade_reloaded)
        {
            NeIdeAnim();
            return;
        }
        Clips.Play(MousePress ? "GranUlazi" : "GranUlazi2");
        After(MousePress ? QuickSeconds : SlowSeconds, zvukPatrona);
        (animRun, entered, MousePress) = (true, false, false);
        Run(Loading());
    }

    private IEnumerable<Wait> Loading()
    {
        yield return Wait.Seconds(QuickSeconds);
        (granade_loaded, animRun) = (true, false);
        Object.Get<TouchArea>().Enabled = false;
        yield return Wait.Seconds(0.297f);
        Show(InBreech, !isDiscarded);
    }

    private void zvukPatrona()
    {
        Play(Grenade_In);
        // The slow insertion sounds after the grenade counts as loaded, and it may have been launched meanwhile.
        if (!IsSeated) granade_loaded = true;
    }

    /// <summary>The rejection ("it will not go").</summary>
    private void NeIdeAnim()
    {
        Play(Locked);
        MousePress = false;
        Clips.Play("GranSpawn");
    }
}
