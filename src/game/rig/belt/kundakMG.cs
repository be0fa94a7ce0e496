/*
 * Swings the carrying handle in or out by tap or swipe; both end in Fold, which plays one clip
 * forwards or backwards.
 */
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
        var way = swipe.Along(right: 0.88f, down: 0.87f);
        if (way != Way.None) Fold(outwards: way != Way.Right, way == Way.Right ? LowPitch : HighPitch);
    }

    private void Fold(bool outwards, float pitch)
    {
        // Compared before handleOut is overwritten: a handle already there stays still and gets
        // RefusedPitch.
        Outcome = outwards == handleOut ? RefusedPitch : pitch;
        if (outwards != handleOut) Clips.CrossFade("handleAnimIn", from: outwards ? 0 : 1, speed: outwards ? 1 : -1);
        handleOut = outwards;
    }
}
