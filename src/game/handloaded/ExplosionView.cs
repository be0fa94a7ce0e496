namespace Brasslock.Game;

/// <summary>A second view that takes the whole screen while it is on, whatever the zoom and pan. Its first child is the explosion.</summary>
public sealed class ExplosionView : Component
{
    /// <summary>Half the size of its picture, less a margin for the kick of the weapon that carries it.</summary>
    private static readonly Vector2 Covered = new(8.5f, 4.75f);

    private const float FadeSeconds = 0.3f;

    public bool IsOn;

    public SceneObject Explosion => Object.Children[0];

    protected override void Deactivated() => (IsOn, Object.Opacity) = (false, 0);

    protected override void LateTick()
    {
        Object.Opacity = IsOn ? 1 : Maths.MoveTowards(Object.Opacity, 0, Clock.Delta / FadeSeconds);
        if (Object.Opacity == 0) return;
        var camera = ViewCamera.Main;
        float scale = camera.Size * MathF.Max(camera.Aspect / Covered.X, 1 / Covered.Y);
        (Object.Position, Object.Angle, Object.LocalScale) = (camera.Object.Position, 0, new Vector3(scale) / Object.Parent!.WorldScale);
    }
}
