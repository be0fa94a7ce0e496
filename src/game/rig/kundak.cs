namespace Brasslock.Game;

/// <summary>The folding stock, which starts out.</summary>
public sealed class kundak : FoldingPart
{
    public bool buttOut;

    /// <summary>The stock slides out by itself when the weapon is first shown.</summary>
    public bool animOnStart;

    /// <summary>That opening has run.</summary>
    private bool startAnim;

    protected override ref bool IsOut => ref buttOut;
    protected override string FoldClip => "buttAnimIn";

    public void GunStock() => Click();

    protected override void Activated()
    {
        if (animOnStart && !startAnim) Run(Opening());
    }

    protected override void Started() => (buttOut, OnClick, startAnim) = (true, false, false);

    private IEnumerable<Wait> Opening()
    {
        yield return Wait.Seconds(0.03f);
        buttAnim.CrossFade(FoldClip, from: 1, speed: -0.5f);
        Tell(LowPitch);
        yield return Wait.Seconds(0.17f);
        startAnim = true;
    }
}
