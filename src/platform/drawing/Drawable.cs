namespace Brasslock.Platform;

/// <summary>A component that shows something. In the world it is sorted by <see cref="Order"/>, in the UI by its place in the tree.</summary>
public abstract class Drawable : Component
{
    /// <summary>Higher is nearer.</summary>
    public int Order { get; set; }

    public Rgba Tint { get; set; } = Rgba.White;

    /// <param name="painter">Takes world or UI coordinates, whichever the object lives in.</param>
    /// <param name="placement">The object's world matrix.</param>
    /// <param name="tint">The drawable's tint, faded by the opacity of its object and the parents.</param>
    protected internal abstract void Draw(Painter painter, in Matrix3x2 placement, Rgba tint);

    /// <summary>
    /// Many small pieces, such as particles, that hide nothing behind them and take long to gather: the painter gathers them
    /// last, once the device is at work on what lies furthest back.
    /// </summary>
    protected internal virtual bool IsCloud => false;

    /// <summary>The size of picture that it would draw with at that placement, which the painter can decode ahead.</summary>
    protected internal virtual Texture? TextureAt(Painter painter, in Matrix3x2 placement) => null;
}
