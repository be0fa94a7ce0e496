namespace Brasslock.Game;

/// <summary>An icon that loads the open revolver at a tap, and hides while what it stands for is shown going in.</summary>
public abstract class LoadIcon : Component
{
    protected abstract SceneObject Load { get; }

    /// <summary>The gun dips by a degree as a load seats, and comes back.</summary>
    public static IEnumerable<Wait> Shake(float delay)
    {
        yield return Wait.Seconds(delay);
        shakeRotate.Kick(-1, 0.09f);
        yield return Wait.Seconds(0.13f);
        shakeRotate.Kick(0, 0.2f);
    }

    /// <summary>Also ends a load that the settings panel cut short.</summary>
    protected override void Activated() => ShowLoad(false);

    protected void Begin(string state)
    {
        ShowLoad(true);
        Load.Get<StatePlayer>().Stop();
        Load.Get<StatePlayer>().Play(state);
    }

    protected void End(string state)
    {
        Load.Get<StatePlayer>().Play(state);
        ShowLoad(false);
    }

    private void ShowLoad(bool shown)
    {
        Load.SetActive(shown);
        Object.Get<Sprite>().Enabled = !shown;
    }
}
