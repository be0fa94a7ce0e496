namespace Brasslock.Game;

/// <summary>The shake hint's own life: it wags twice and goes.</summary>
public sealed class shakeAnimScr : Component
{
    protected override void Started() => Run(Wag());

    private IEnumerable<Wait> Wag()
    {
        yield return Wait.Seconds(0.9f);
        Object.Get<StatePlayer>().Play("ShakePhAnim");
        yield return Wait.Seconds(1.8f);
        Object.Get<StatePlayer>().Play("ShakePhAnim");
        yield return Wait.Seconds(1.7f);
        Object.Destroy();
    }
}
