namespace Brasslock.Game;

/// <summary>A stock or handle that a swipe to the right folds in, one to the left folds out, and one downwards moves either way.</summary>
public abstract class FoldingPart : WeaponPart
{
    protected const float InPitch = 0.96f;
    private const float OutPitch = 1.1f, RefusalPitch = 1.8f, DownBand = 0.87f;

    private Vector2 pressPoint;

    protected abstract ref bool IsOut { get; }

    /// <summary>The clip that runs from out to in.</summary>
    protected abstract string FoldClip { get; }

    protected SoundSource buttAud => Speaker;
    protected ClipPlayer buttAnim => Clips;

    protected override void FingerDown() => pressPoint = Input.Position;

    protected override void FingerUp()
    {
        var swipe = Swipe.From(pressPoint);
        if (swipe.IsRight()) Fold(outwards: false);
        if (swipe.IsLeft()) Fold(outwards: true);
        if (swipe.IsDown(DownBand)) Fold(!IsOut);
        buttAud.Play();
    }

    protected void Tap()
    {
        Fold(!IsOut);
        buttAud.Play();
    }

    private void Fold(bool outwards)
    {
        if (outwards == IsOut)
        {
            buttAud.Pitch = RefusalPitch;
            return;
        }
        buttAnim.CrossFade(FoldClip, from: outwards ? 1 : 0, speed: outwards ? -1 : 1);
        (buttAud.Pitch, IsOut) = (outwards ? OutPitch : InPitch, outwards);
    }
}
