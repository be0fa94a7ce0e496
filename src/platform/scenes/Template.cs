namespace Brasslock.Platform;

/// <summary>A recipe for a group of objects, of which any number of copies can be made.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public const string CopySuffix = "(Clone)";

    private Task<SceneObject>? ahead;

    /// <summary>Raised for each copy before it comes to life, which lets a test alter it.</summary>
    public static event Action<SceneObject>? Built;

    public string Name => name;

    /// <summary>A copy is being made ahead, or waits to be taken.</summary>
    public bool IsPrepared => ahead is not null;

    /// <summary>The copy made ahead, once it is finished; nothing in it has been told of anything yet.</summary>
    internal SceneObject? Prepared => ahead is { IsCompletedSuccessfully: true } made ? made.Result : null;

    /// <summary>Starts making the next copy on another thread, so that <see cref="Spawn"/> need not build it in its frame.</summary>
    public void Prepare() => ahead ??= Task.Run(MakeAndCompile);

    /// <summary>Makes a copy at a world position. All its objects exist before any of its components is told.</summary>
    public SceneObject Spawn(Vector3 position = default, float angle = 0)
    {
        var copy = ahead?.GetAwaiter().GetResult() ?? Make();
        ahead = null;
        Built?.Invoke(copy);
        (copy.LocalPosition, copy.LocalAngle) = (position, angle);
        Scene.AddRoot(copy);
        copy.RefreshActivity();
        return copy;
    }

    /// <summary>Builds, then has the code of its components and of its recipe compiled while the frames before it go on.</summary>
    private SceneObject MakeAndCompile()
    {
        var copy = Make();
        CompiledAhead.Compile([.. CompiledAhead.TypesOf(copy), .. CompiledAhead.TypesOf(Recipe)]);
        return copy;
    }

    /// <summary>How the copies are built.</summary>
    internal Delegate Recipe => build;

    /// <summary>A copy only to look into, which no scene will hold.</summary>
    internal SceneObject Sample() => Make();

    /// <summary>Only builds: the copy is in no scene, so none of its components is told.</summary>
    private SceneObject Make()
    {
        var copy = new SceneObject(name + CopySuffix);
        build(copy);
        return copy;
    }
}
