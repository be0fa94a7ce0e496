namespace Brasslock.Platform;

/// <summary>Where the finger can take hold of an object. However small the part, it is a fingertip wide.</summary>
public sealed class TouchArea(Box shape) : Area(shape)
{
    private const float FingertipShareOfScreen = 48f / 720;

    /// <summary>A higher rank wins wherever two areas overlap; within a rank the smaller area does.</summary>
    public int Rank { get; init; }

    public bool Reaches(Vector2 screenPoint)
    {
        var matrix = Object.ScreenMatrix;
        if (matrix.GetDeterminant() == 0) return false;
        var fingertip = new Vector2(FingertipShareOfScreen * Screen.Height / matrix.Stretch());
        return Holds(Vector2.Transform(screenPoint, matrix.Inverse()), Vector2.Max(Shape.Size, fingertip));
    }

    internal static SceneObject? Pick(Vector2 screenPoint)
    {
        TouchArea? best = null;
        for (int i = 0; i < Running.Count; i++)
            if (Running[i] is TouchArea { Object.IsHeld: false } area && area.Reaches(screenPoint) && (best is null || area.Beats(best))) best = area;
        return best?.Object;
    }

    private bool Beats(TouchArea other) => Rank != other.Rank ? Rank > other.Rank : Extent <= other.Extent;

    private float Extent => Shape.Size.X * Shape.Size.Y * MathF.Abs(Object.WorldMatrix.GetDeterminant());
}
