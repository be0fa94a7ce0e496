namespace Brasslock.Platform;

/// <summary>A recipe for a group of objects, of which any number of copies can be made.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public const string CopySuffix = "(Clone)";

    /// <summary>Raised for each copy before it comes to life, which lets a test alter it.</summary>
    public static event Action<SceneObject>? Built;

    public string Name => name;

    /// <summary>Makes a copy at a world position. All its objects exist before any of its components is told.</summary>
    public SceneObject Spawn(Vector3 position = default, float angle = 0)
    {
        var copy = new SceneObject(name + CopySuffix);
        build(copy);
        Built?.Invoke(copy);
        (copy.LocalPosition, copy.LocalAngle) = (position, angle);
        Scene.AddRoot(copy);
        copy.RefreshActivity();
        return copy;
    }
}
