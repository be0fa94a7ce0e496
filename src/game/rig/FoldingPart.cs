namespace Brasslock.Game;

/// <summary>A stock or handle that a swipe to the right folds in, one to the left folds out, and one downwards moves either way.</summary>
public abstract class FoldingPart : HingedPart
{
    protected abstract ref bool IsOut { get; }

    /// <summary>The clip that runs from out to in.</summary>
    protected abstract string FoldClip { get; }

    protected ClipPlayer buttAnim => Clips;

    protected override void Toggle() => Fold(!IsOut);

    protected override void Swiped(Swipe swipe)
    {
        switch (swipe.Along(down: 0.87f))
        {
            case Way.Right: Fold(outwards: false); break;
            case Way.Left: Fold(outwards: true); break;
            case Way.Down: Toggle(); break;
        }
    }

    private void Fold(bool outwards)
    {
        if (outwards == IsOut) return;
        buttAnim.CrossFade(FoldClip, from: outwards ? 1 : 0, speed: outwards ? -1 : 1);
        (Outcome, IsOut) = (outwards ? HighPitch : LowPitch, outwards);
    }
}
