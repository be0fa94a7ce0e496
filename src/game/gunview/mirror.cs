namespace Brasslock.Game;

/// <summary>On the camera: the mirrored view.</summary>
public sealed class mirror : Component
{
    public static bool mirorBool;

    /// <summary>-1 in the mirrored view, else 1.</summary>
    public static int mir => mirorBool ? -1 : 1;

    protected override void LateTick() => Object.Get<ViewCamera>().IsMirrored = mirorBool;
}
