namespace Brasslock.Platform;

/// <summary>A scene as its designer made it: <paramref name="Build"/> creates its objects.</summary>
public sealed record SceneDesign(string Name, Action Build);

/// <summary>The way to another scene, which opens at the start of a later frame once it may.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load waits for leave to open.</summary>
    public const float Ready = 0.9f;

    private static IReadOnlyList<SceneDesign> designs = [];
    private static SceneLoad? pending;

    private readonly SceneDesign design;

    private SceneLoad(SceneDesign design) => this.design = design;

    public float Progress { get; private set; }
    public bool MayOpen { get; set; }

    /// <summary>Opens the scene of that build index with the next frame.</summary>
    public static void Open(int index) => pending = new(designs[index]) { Progress = Ready, MayOpen = true };

    /// <summary>Begins a load that holds until <see cref="MayOpen"/> is set.</summary>
    public static SceneLoad Begin(int index) => pending = new(designs[index]);

    /// <inheritdoc cref="Begin(int)"/>
    public static SceneLoad Begin(string name) => pending = new(designs.First(scene => scene.Name == name));

    internal static void Reset(IReadOnlyList<SceneDesign> scenes)
    {
        designs = scenes;
        Open(0);
    }

    internal static void Advance()
    {
        if (pending is not { } load) return;
        if (load.Progress < Ready)
        {
            // Scenes are built in one go; a few steps let a progress bar be seen to move.
            load.Progress = Maths.MoveTowards(load.Progress, Ready, 0.1f);
        }
        else if (load.MayOpen)
        {
            pending = null;
            load.Progress = 1;
            Log.Info($"Scene: {load.design.Name}");
            Scene.Open(load.design);
        }
    }
}
