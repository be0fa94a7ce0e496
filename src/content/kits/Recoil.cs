namespace Brasslock.Content;

/// <summary>How a weapon jumps: out in a few frames, and slowly back.</summary>
/// <param name="Back">Art pixels rearward.</param>
/// <param name="Rise">Degrees that the muzzle climbs.</param>
/// <param name="Seconds">The whole clip, before the trigger's own speed factor.</param>
public sealed record Recoil(float Back, float Rise, float Seconds)
{
    /// <summary>The time to the top of the jump.</summary>
    public float Jump { get; init; } = 0.06f;

    /// <summary>It starts from wherever the weapon stands, so that automatic fire shudders rather than snaps.</summary>
    public Clip ToClip(string name, SceneObject weapon, Vector2 grip) => new Clip(name).Of(weapon)
        .To(Jump / 2, At(grip, 0.8f, 0.45f), Ease.Linear)
        .To(Jump * 1.3f, At(grip, 1, 1), Ease.Out)
        .To(MathF.Max(0.7f * Seconds, 1.6f * Jump), At(grip, -0.03f, -0.05f))
        .To(MathF.Max(Seconds, 2 * Jump), At(grip, 0, 0));

    /// <summary>The weapon's pose at these shares of the way back and up, turning about a grip that far from its middle.</summary>
    public Pose At(Vector2 grip, float back, float rise)
    {
        var gripMoves = Vector2.Transform(grip, Matrix3x2.CreateRotation(float.DegreesToRadians(-rise * Rise))) - grip;
        return new(-back * Back - gripMoves.X, -gripMoves.Y, -rise * Rise);
    }
}
