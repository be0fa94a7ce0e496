/*
 * Holds the root objects in order and indexes the active objects by name and tag. SceneObject
 * calls Register and Unregister as its activity or labels change, so Find and Tagged see active
 * objects only, while Objects walks the whole tree. Open destroys the old roots except survivors,
 * builds the new ones inactive, then activates them together. Destroyed objects stay linked until
 * RemoveDestroyed unlinks them.
 */
namespace Brasslock.Platform;

/// <summary>The open scene: its root objects, and look-ups among the active ones.</summary>
public static class Scene
{
    private static readonly List<SceneObject> RootList = [];
    /// <summary>
    /// The top of each destroyed subtree, still linked, so that Destroy itself changes no list of
    /// roots or children that a caller may be walking.
    /// </summary>
    private static readonly List<SceneObject> Graveyard = [];
    private static readonly Dictionary<string, List<SceneObject>> ByName = [];
    private static readonly Dictionary<string, List<SceneObject>> ByTag = [];
    private static bool building;

    public static string Name { get; private set; } = "";
    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Every object that is not destroyed, active or not.</summary>
    public static IEnumerable<SceneObject> Objects => RootList.SelectMany(root => root.SelfAndBelow()).Where(found => !found.IsDestroyed);

    /// <summary>A new, empty root object.</summary>
    public static SceneObject Create(string name)
    {
        var root = new SceneObject(name);
        AddRoot(root);
        root.RefreshActivity();
        return root;
    }

    /// <summary>
    /// Of several active objects with one name, the earliest registered wins; renaming or
    /// reactivating one puts it last.
    /// </summary>
    public static SceneObject? Find(string name) => ByName.TryGetValue(name, out var found) && found.Count > 0 ? found[0] : null;

    public static SceneObject Get(string name) => Find(name) ?? throw new InvalidOperationException($"There is no active object '{name}'.");

    /// <summary>The component on the active object of that name, if there are both.</summary>
    public static T? Find<T>(string name) where T : class => Find(name)?.Find<T>();

    public static T Get<T>(string name) where T : class => Get(name).Get<T>();

    /// <summary>
    /// Hands out the live index, not a copy: loop over a copy when the loop switches tagged objects
    /// on or off.
    /// </summary>
    public static IReadOnlyList<SceneObject> Tagged(string tag) => ByTag.TryGetValue(tag, out var found) ? found : Array.Empty<SceneObject>();

    public static SceneObject? FindTagged(string tag) => Tagged(tag) is [var first, ..] ? first : null;

    /// <summary>Every such component on an active object. This walks the whole scene: not for every frame.</summary>
    public static List<T> All<T>() => [.. Objects.Where(found => found.IsActive).SelectMany(found => found.Components).OfType<T>()];

    public static void Send(string objectName, string message, object? argument = null)
    {
        if (Find(objectName) is { } receiver) receiver.Send(message, argument);
        else Log.Error($"There is no active object '{objectName}' for the message '{message}'.");
    }

    public static void DestroyAll(Func<SceneObject, bool> condition)
    {
        // The matches are fixed first, as Removed handlers may alter the tree. For a match below
        // another, already destroyed with it, Destroy returns at once.
        foreach (var found in Objects.Where(condition).ToList()) found.Destroy();
    }

    internal static void Reset()
    {
        RootList.Clear();
        Graveyard.Clear();
        ByName.Clear();
        ByTag.Clear();
        Name = "";
        building = false;
        ViewCamera.Reset();
    }

    internal static void Open(SceneDesign design)
    {
        Clear(keepSurvivors: true);
        Name = design.Name;
        building = true;
        design.Build();
        building = false;
        // Roots made during Build stayed out of the scene until now, so their components met no
        // half-built scene; survivors whose activity is unchanged are not told again.
        foreach (var root in RootList) root.IsInScene = true;
        SceneObject.RefreshActivity([.. RootList]);
    }

    internal static void Clear(bool keepSurvivors)
    {
        // Walks a copy, last root first, since Removed handlers may add roots.
        foreach (var root in RootList.ToArray().Reverse())
            if (!(keepSurvivors && root.SurvivesScenes)) root.Destroy();
        RemoveDestroyed();
    }

    internal static void AddRoot(SceneObject root)
    {
        root.IsInScene = !building;
        RootList.Add(root);
    }

    internal static void RemoveRoot(SceneObject root) => RootList.Remove(root);

    internal static void Bury(SceneObject destroyed) => Graveyard.Add(destroyed);

    internal static void RemoveDestroyed()
    {
        foreach (var destroyed in Graveyard)
        {
            if (destroyed.Parent is null) RemoveRoot(destroyed);
            else destroyed.Detach();
        }
        Graveyard.Clear();
    }

    internal static void Register(SceneObject active)
    {
        Bucket(ByName, active.Name).Add(active);
        if (active.Tag is { } tag) Bucket(ByTag, tag).Add(active);
    }

    /// <summary>
    /// Needs the name and tag that the object was registered under, so a relabel must unregister
    /// first.
    /// </summary>
    internal static void Unregister(SceneObject inactive)
    {
        Bucket(ByName, inactive.Name).Remove(inactive);
        if (inactive.Tag is { } tag) Bucket(ByTag, tag).Remove(inactive);
    }

    /// <summary>
    /// Emptied buckets stay in the index, hence the count check in Find.
    /// </summary>
    private static List<SceneObject> Bucket(Dictionary<string, List<SceneObject>> index, string key) =>
        index.TryGetValue(key, out var bucket) ? bucket : index[key] = [];
}
