namespace Brasslock.Platform;

/// <summary>A named node of the scene that carries components and children.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private string name;
    private string? tag;

    internal SceneObject(string name) => this.name = name;

    public string Name
    {
        get => name;
        set => Relabel(value, tag);
    }

    public string? Tag
    {
        get => tag;
        set => Relabel(name, value);
    }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>Switched on, under parents that all are, in the open scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A root with this set stays when another scene opens.</summary>
    public bool SurvivesScenes { get; set; }

    /// <summary>False for a root whose template or scene is still being built.</summary>
    internal bool IsInScene { get; set; }

    public SceneObject AddChild(string childName, Vector2 position = default)
    {
        var child = new SceneObject(childName) { Parent = this, RestPosition = position, LocalPosition = new(position, 0), IsHeld = IsHeld };
        children.Add(child);
        child.RefreshActivity();
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        if (component is UiBox box) Box = box;
        if (component is Drawable drawable) (Drawables ??= []).Add(drawable);
        component.Create();
        component.Refresh();
        return component;
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or anywhere below it.</summary>
    public T? FindBelow<T>() where T : class
    {
        var found = Find<T>();
        for (int i = 0; found is null && i < children.Count; i++) found = children[i].FindBelow<T>();
        return found;
    }

    /// <summary>The first object of that name anywhere below this one, active or not.</summary>
    public SceneObject? FindChild(string childName)
    {
        foreach (var child in children)
            if (child.name == childName && !child.IsDestroyed) return child;
        foreach (var child in children)
            if (child.FindChild(childName) is { } found) return found;
        return null;
    }

    public SceneObject Child(string childName) =>
        FindChild(childName) ?? throw new InvalidOperationException($"'{Name}' has no child '{childName}'.");

    /// <summary>
    /// This object and every one below it, each before its children. One walk with a stack of its own, as nesting an
    /// enumeration for each object made garbage in proportion to the objects times their depth.
    /// </summary>
    public IEnumerable<SceneObject> SelfAndBelow()
    {
        var waiting = new Stack<SceneObject>();
        waiting.Push(this);
        while (waiting.TryPop(out var next))
        {
            yield return next;
            for (int i = next.children.Count - 1; i >= 0; i--) waiting.Push(next.children[i]);
        }
    }

    public void SetActive(bool on)
    {
        IsSwitchedOn = on;
        RefreshActivity();
    }

    /// <summary>Moves the object under another; it stays where it is in the world unless told otherwise.</summary>
    public void SetParent(SceneObject? parent, bool keepPlace = true)
    {
        var (position, angle, scale) = (Position, Angle, WorldScale);
        if (Parent is null) Scene.RemoveRoot(this);
        else Parent.children.Remove(this);
        Parent = parent;
        if (parent is null) Scene.AddRoot(this);
        else parent.children.Add(this);
        if (keepPlace) (Position, Angle, LocalScale) = (position, angle, scale / (parent?.WorldScale ?? Vector3.One));
        RefreshActivity();
        RefreshHold();
    }

    /// <summary>Takes the object and its children out of play at once; they leave the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        var doomed = SelfAndBelow().Where(member => !member.IsDestroyed).ToList();
        foreach (var member in doomed) member.IsDestroyed = true;
        RefreshActivity();
        foreach (var member in doomed) member.Tell(static c => c.Removed());
        Scene.Bury(this);
    }

    public override string ToString() => Name;

    internal void Detach() => Parent?.children.Remove(this);

    internal void Tell(Action<Component> handler)
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i].IsCreated) components[i].Guarded(handler);
    }

    internal void RefreshActivity() => RefreshActivity([this]);

    /// <summary>All objects change first, so that whichever component is told first can already find the rest.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> tops)
    {
        List<Component>? affected = null;
        foreach (var top in tops) top.Propagate(ref affected);
        if (affected is null) return;
        foreach (var component in affected) component.Create();
        foreach (var component in affected) component.Refresh();
    }

    private void Propagate(ref List<Component>? affected)
    {
        bool active = IsSwitchedOn && !IsDestroyed && (Parent?.IsActive ?? IsInScene);
        if (active == IsActive) return;
        IsActive = active;
        if (active)
        {
            Scene.Register(this);
        }
        else
        {
            Scene.Unregister(this);
            Routines.StopAll(this);
        }
        (affected ??= []).AddRange(components);
        foreach (var child in children) child.Propagate(ref affected);
    }

    private void Relabel(string newName, string? newTag)
    {
        if (IsActive) Scene.Unregister(this);
        (name, tag) = (newName, newTag);
        if (IsActive) Scene.Register(this);
    }
}
