namespace Brasslock.Game;

/// <summary>A part that a swipe or a tool button folds, and whose one sound tells by its pitch how that went.</summary>
public abstract class HingedPart : WeaponPart
{
    protected const float LowPitch = 0.96f, HighPitch = 1.1f, RefusedPitch = 1.8f;

    /// <summary>The tool button's press has not yet been followed by a lift.</summary>
    protected bool OnClick;

    /// <summary>The pitch at which this move's sound tells how it went: a move that is not made is refused.</summary>
    protected float Outcome = RefusedPitch;

    private Vector2 pressPoint;

    protected abstract void Toggle();

    protected abstract void Swiped(Swipe swipe);

    protected void Tap()
    {
        Outcome = RefusedPitch;
        Toggle();
        Tell();
    }

    /// <summary>A tap after which the next lift is no swipe.</summary>
    protected void Click()
    {
        OnClick = true;
        Tap();
    }

    protected override void FingerDown()
    {
        if (OnClick) Tap();
        else pressPoint = Input.Position;
    }

    protected override void FingerUp()
    {
        if (!OnClick)
        {
            Outcome = RefusedPitch;
            Swiped(Swipe.From(pressPoint));
            Tell();
        }
        OnClick = false;
    }

    protected void Tell(float? pitch = null) => Speaker.Play(Speaker.Sound?.At(pitch ?? Outcome));
}
