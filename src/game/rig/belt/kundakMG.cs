namespace Brasslock.Game;

/// <summary>The belt gun's carrying handle.</summary>
public sealed class kundakMG : HingedPart
{
    private bool handleOut;

    /// <summary>Tool button 8.</summary>
    public void DodajBarut() => Click();

    protected override void Toggle() => Fold(!handleOut, handleOut ? HighPitch : LowPitch);

    protected override void Swiped(Swipe swipe)
    {
        if (swipe.IsRight(0.88f)) Fold(outwards: false, LowPitch);
        if (swipe.IsLeft()) Fold(outwards: true, HighPitch);
        if (swipe.IsDown(0.87f)) Fold(outwards: true, HighPitch);
    }

    private void Fold(bool outwards, float pitch)
    {
        Outcome = outwards == handleOut ? RefusedPitch : pitch;
        if (outwards != handleOut) Clips.CrossFade("handleAnimIn", from: outwards ? 0 : 1, speed: outwards ? 1 : -1);
        handleOut = outwards;
    }
}
