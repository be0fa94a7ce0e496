namespace Brasslock.Game;

/// <summary>The folding front handle, which starts folded in.</summary>
public sealed class kundak2 : FoldingPart
{
    public bool handleOut;

    protected override ref bool IsOut => ref handleOut;
    protected override string FoldClip => "handleAnimIn";

    /// <summary>The tap, under the name that tool button 8 sends.</summary>
    public void DodajBarut() => Tap();

    protected override void Started() => handleOut = false;
}
