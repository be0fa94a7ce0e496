namespace Brasslock.Content;

/// <summary>Swells and lights a control under the pointer, sinks it with a click when pressed, and dims it while it is locked.</summary>
internal sealed class ControlFeedback(Control control, float swell, bool clicks) : Component
{
    private const float Quickness = 0.35f;
    private const float RestingLight = 0.9f;

    private UiImage[] images = [];
    private float light = RestingLight;

    protected override void Created() => images = [.. Object.SelfAndBelow().SelectMany(part => part.Components).OfType<UiImage>().Where(image => image.Tint == Rgba.White)];

    protected override void Deactivated() => Object.LocalScale = Vector3.One;

    protected override void FingerDown()
    {
        if (clicks && control.IsInteractive) GameModeSelectionNEW.Instance.Object.Get<SoundSource>().PlayOnce(MenuSounds.Press);
    }

    protected override void LateTick()
    {
        var (size, goal) = !control.IsInteractive ? (1, 0.5f) : control.IsPressed ? (1 - swell, 0.75f) : control.IsHovered ? (1 + swell, 1) : (1, RestingLight);
        // It lands exactly, since text is only snapped to whole pixels at a scale of 1.
        float now = Object.LocalScale.X;
        Object.LocalScale = new(Maths.MoveTowards(now, size, MathF.Max(0.002f, Quickness * MathF.Abs(size - now))));
        light = float.Lerp(light, goal, Quickness);
        foreach (var image in images) image.Tint = new(light, light, light, image.Tint.A);
    }
}
