namespace Brasslock.Game;

/// <summary>On the revolver as a whole: brings it to rest after a shot, and lets the rain splash on it.</summary>
public sealed class gunshake : Component
{
    /// <summary>The splashes, and the parent for the rain on the barrel.</summary>
    public SceneObject SplitGO = null!, SplitGO2 = null!;

    public IEnumerable<Wait> gunshakewait()
    {
        yield return Wait.Seconds(0.2f);
        Object.Get<Player>().Play("iddlegun");
    }

    /// <summary>Takes the message and does nothing.</summary>
    public void BarrelRainOn() { }

    /// <inheritdoc cref="BarrelRainOn"/>
    public void BarrelRainOff() { }

    protected override void Activated() => Run(NadjiRain());

    private IEnumerable<Wait> NadjiRain()
    {
        yield return Wait.Seconds(0.05f);
        if (Scene.Find("BureRain") is { } rain)
        {
            rain.SetParent(SplitGO2);
            rain.LocalScale = new(-1, 1, 1);
        }
        yield return Wait.Seconds(0.05f);
        SplitGO.SetActive(main_init.checkKontrole_b[Setting.Rain]);
    }
}
