namespace Brasslock.Game;

/// <summary>A flash of three pictures and then smoke, which a weapon's clips start by name.</summary>
public sealed class gunflash : Component
{
    public Sprite flash1 = null!, flash2 = null!;
    public SceneObject animeSmoke = null!;

    private Sprite Own => Object.Get<Sprite>();

    public IEnumerable<Wait> firespritewait()
    {
        flash2.Enabled = true;
        yield return Wait.Seconds(0.02f);
        flash2.Enabled = false;
        yield return Wait.Seconds(0.03f);
        Own.Enabled = true;
        yield return Wait.Seconds(0.03f);
        (Own.Enabled, flash1.Enabled) = (false, true);
        yield return Wait.Seconds(0.04f);
        flash1.Enabled = false;
        animeSmoke.Get<StatePlayer>().Play("smokestart");
    }

    /// <summary>Takes the message and does nothing.</summary>
    public void firesprite() { }

    protected override void Activated() => Own.Enabled = flash1.Enabled = flash2.Enabled = false;
}
