namespace Brasslock.Content;

/// <summary>
/// A weapon being put together. It starts with an object and a sprite for each group of the drawing;
/// all coordinates given to it are the drawing's own.
/// </summary>
public sealed class Bench
{
    /// <summary>Effects are drawn over every part.</summary>
    public const int EffectOrder = 10_000;

    private readonly Dictionary<string, SceneObject> parts = [];
    private readonly Dictionary<SceneObject, Vector2> pivots = [];

    public Bench(SceneObject root, string drawing, float scale, Vector2 centre)
    {
        (Root, pivots[root], root.LocalScale) = (root, centre, new(scale, scale, 1));
        root.Add(new _toolScript());
        // First, so that the counter starts, and empties, before any part that loads it.
        Part("gui_bullets");
        var groups = Assets.Drawing(drawing).Parts.Where(group => group.Id != Drawing.Portrait).ToList();
        foreach (var group in groups) Make(group);

        SceneObject Make(DrawingPart group)
        {
            if (parts.TryGetValue(group.Id, out var made)) return made;
            if (group.Parent is not null) Make(groups.First(other => other.Id == group.Parent));
            var part = Point(group.Id, group.PivotX, group.PivotY, group.Parent);
            part.Add(new Sprite(group.Image is null ? null : Assets.Picture($"{drawing}/{group.Id}")) { Order = 10 * (1 + groups.IndexOf(group)) });
            return part;
        }
    }

    public SceneObject Root { get; }

    public SceneObject this[string name] => parts.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"'{Root.Name}' has no part '{name}'.");

    public bool Has(string name) => parts.ContainsKey(name);

    /// <summary>The part of that name; one that a script looks for and this weapon has no use for is made empty.</summary>
    public SceneObject Part(string name) => Has(name) ? this[name] : Point(name, pivots[Root].X, pivots[Root].Y);

    /// <summary>A new, empty object at a point of the drawing.</summary>
    public SceneObject Point(string name, float x, float y, string? parent = null)
    {
        var holder = parent is null ? Root : this[parent];
        var point = holder.AddChild(name, Local(holder, x, y));
        (parts[name], pivots[point]) = (point, new(x, y));
        return point;
    }

    public Vector2 PivotOf(string name) => pivots[this[name]];

    /// <summary>A point of the drawing in an object's local units.</summary>
    public Vector2 Local(SceneObject part, float x, float y) => Drawing.ToUnits(x - pivots[part].X, y - pivots[part].Y);

    /// <summary>The part's component of that kind, added if it has none.</summary>
    public T On<T>(string name) where T : Component, new() => Part(name).Find<T>() ?? Part(name).Add(new T());

    /// <summary>The part's sprite; an empty part gets one that shows nothing.</summary>
    public Sprite Sprite(string name) => Part(name).Find<Sprite>() ?? Part(name).Add(new Sprite());

    /// <summary>Puts a behaviour on a part, with the sound source that nearly all of them need.</summary>
    public T Add<T>(string name, T behaviour) where T : Component
    {
        On<SoundSource>(name);
        return Part(name).Add(behaviour);
    }

    /// <summary>Rests a part at the origin of a holder, for a script that places it in local coordinates.</summary>
    public SceneObject Hold(string name)
    {
        var part = Part(name);
        var holder = part.Parent!.AddChild($"{name}_holder", part.RestPosition);
        (parts[holder.Name], pivots[holder]) = (holder, pivots[part]);
        part.SetParent(holder, keepPlace: false);
        (part.LocalPosition, part.RestPosition) = (default, default);
        return holder;
    }

    /// <summary>Removes a group that is only drawn to be a particle or a projectile, and returns its picture.</summary>
    public Picture TakePicture(string name)
    {
        this[name].SetActive(false);
        return Sprite(name).Picture!;
    }

    /// <summary>Lets the finger take a part anywhere in its picture's rectangle.</summary>
    public void Touch(string name, int rank = 0) => this[name].Add(new TouchArea(Sprite(name).Picture!.Bounds) { Rank = rank });

    public void Touch(string name, float x, float y, float width, float height, int rank = 0) =>
        Part(name).Add(new TouchArea(Rectangle(name, x, y, width, height)) { Rank = rank });

    /// <summary>A tagged place that dragged items report entering.</summary>
    public SceneObject Zone(string name, string tag, float x, float y, float width, float height, string? parent = null)
    {
        var zone = Point(name, x + width / 2, y + height / 2, parent);
        zone.Tag = tag;
        zone.Add(new DropZone(Rectangle(name, x, y, width, height)));
        return zone;
    }

    /// <summary>Starts a clip that moves a part.</summary>
    public Clip Clip(string clip, string part) => new Clip(clip).Of(Part(part));

    public ClipPlayer Clips(string name, params IEnumerable<Clip> clips) => Load<ClipPlayer>(name, clips);

    public StatePlayer States(string name, params IEnumerable<Clip> states) => Load<StatePlayer>(name, states);

    /// <summary>A new object at a point with an emitter; its x axis points along <paramref name="turn"/> degrees clockwise.</summary>
    public Emitter Emitter(string name, float x, float y, ParticleStyle style, string? parent = null, float turn = 0)
    {
        var point = Point(name, x, y, parent);
        point.LocalAngle = -turn;
        return point.Add(new Emitter(style) { Order = EffectOrder + (style.Blend == Blend.Additive ? 1 : 0) });
    }

    /// <summary>Binds a tool button to a part. The caption is a key of the text table.</summary>
    public void Button(int number, string part, string caption) => Root.Get<_toolScript>().Assign(number, this[part], caption);

    /// <summary>Runs a rule every frame, after the clips.</summary>
    public void Link(Action rule) => Root.Add(new Linkage(rule));

    public void ShowWhile(string name, Func<bool> condition)
    {
        var sprite = Sprite(name);
        Link(() => sprite.Enabled = condition());
    }

    /// <summary>Gives the weapon holder a clip for as long as this weapon is shown. Let it move <see cref="Root"/>.</summary>
    public void HolderClip(Clip clip) => (Root.Find<HolderClips>() ?? Root.Add(new HolderClips())).Clips.Add(clip);

    /// <summary>A holder clip in which the weapon jumps about the hand that holds it.</summary>
    public void Recoil(string clip, Recoil recoil, float gripX, float gripY) =>
        HolderClip(recoil.ToClip(clip, Root, new Vector2(gripX, gripY) - pivots[Root]));

    private T Load<T>(string name, IEnumerable<Clip> clips) where T : Player, new()
    {
        var player = On<T>(name);
        player.Add(clips);
        return player;
    }

    private Box Rectangle(string name, float x, float y, float width, float height) =>
        Box.Between(Local(this[name], x, y), Local(this[name], x + width, y + height));
}
