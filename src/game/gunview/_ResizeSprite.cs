namespace Brasslock.Game;

/// <summary>Fits a background sprite to the width of the screen.</summary>
public sealed class _ResizeSprite : Component
{
    public void Resize()
    {
        if (Object.Find<Sprite>()?.Picture is not { } picture) return;
        float height = 2 * ViewCamera.Main.Size;
        var fit = new Vector2(height * Screen.Aspect, height) / picture.Bounds.Size;
        Object.LocalScale = fit.X > fit.Y ? new(fit.X, fit.X, 1) : Vector3.One;
    }

    protected override void Started() => Resize();
}
