namespace Brasslock.Game;

/// <summary>The bazooka's rocket, which is dragged into the tube and launched once. Its first child is its exhaust.</summary>
public sealed class bz_bullet : LoadableItem
{
    /// <summary>A rocket is in the tube.</summary>
    [PerWeapon] public static bool granade_loaded;

    /// <summary>The load lock.</summary>
    [PerWeapon] public static bool animRun;

    /// <summary>From the start of a quick and of a slow insertion to the seated sound.</summary>
    public float cekajZvuk, cekajZvuk2;

    public Sound? Locked;

    private bool inserted, launched;

    public static bz_bullet? Current => Scene.Find<bz_bullet>("bz_011_bulletB" + Template.CopySuffix);

    protected override bool FollowsFinger => !inserted;

    public void DodajMetak()
    {
        if (granade_loaded || launched) Play(Locked);
        else Insert();
    }

    /// <summary>"Destroy me": the end of the launch clip.</summary>
    public void UnistiME() => Object.Destroy();

    public void Launch()
    {
        (launched, Object.DrawsOnTop) = (true, false);
        Clips.Play("bz_bullet_launch");
    }

    /// <summary>A new rocket comes into reach.</summary>
    protected override void Activated()
    {
        SlowsTo(0.5f);
        if (!inserted && Object.Parent is not null) Clips.Play("GranSpawn");
    }

    protected override void Started() => animRun = entered = granade_loaded = false;

    protected override void Dropped()
    {
        if (entered && !granade_loaded)
        {
            Insert();
            return;
        }
        Play(Locked);
        MousePress = false;
        if (!inserted) Clips.Play("GranSpawn");
    }

    private void Insert()
    {
        if (inserted) return;
        Clips.Play(MousePress ? "GranUlazi" : "GranUlazi2");
        Run(Seat(MousePress ? cekajZvuk : cekajZvuk2));
        animRun = inserted = true;
        MousePress = entered = bz_trigger.fired = false;
        SingleShot.Show(loaded: true);
        After(0.35f, FinishLoad);
    }

    private void FinishLoad()
    {
        (granade_loaded, animRun) = (true, false);
        Object.Get<TouchArea>().Enabled = false;
        Scene.Send("trigger", nameof(bz_trigger.gauge2On));
    }

    private IEnumerable<Wait> Seat(float delay)
    {
        yield return Wait.Seconds(delay);
        // It can be fired before it is right home, and must not count as loaded a second time.
        if (launched) yield break;
        shakeRotate.Switch(true);
        Speaker.Play();
        granade_loaded = true;
        Log.Info("  !!! GRANATA USLA !!! ");
        SingleShot.Show(loaded: true);
        yield return Wait.Seconds(0.2f);
        shakeRotate.Kick(1.4f, 0.019f);
        yield return Wait.Seconds(0.3f);
        shakeRotate.Kick(0, 0.15f);
        yield return Wait.Seconds(0.7f);
        shakeRotate.Switch(false);
    }
}
