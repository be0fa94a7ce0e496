namespace Brasslock.Platform;

/// <summary>Shows a picture in the world, with its pivot on the object.</summary>
public sealed class Sprite(Picture? picture = null) : Drawable
{
    public Picture? Picture { get; set; } = picture;
    public Blend Blend { get; set; }

    protected internal override void Draw(Painter painter, in Matrix3x2 placement, Rgba tint)
    {
        if (Picture is { } shown) painter.Draw(shown, shown.Bounds, placement, tint, Blend);
    }

    protected internal override Texture? TextureAt(Painter painter, in Matrix3x2 placement) =>
        Picture is { } shown ? painter.SizeFor(shown, shown.Bounds, placement) : null;
}
