namespace Brasslock.Content;

/// <summary>One weapon: a drawing and a parts list. Every class derived from this one is found by the <see cref="Armoury"/>.</summary>
/// <param name="name">The display name, as the weapon table has it.</param>
/// <param name="drawing">Its file in <c>assets/art/weapons</c>.</param>
public abstract class WeaponDesign(string name, string drawing)
{
    public string Name => name;
    public Picture Portrait => Assets.Picture($"{DrawingName}/{Drawing.Portrait}");

    /// <summary>For a weapon of the "more weapons" page: its place there, and the tool buttons that it answers.</summary>
    public virtual (int Place, int[] Buttons)? Extra => null;

    /// <summary>How much larger than its drawing the gun view shows it.</summary>
    public float ShownScale => Framing.Scale;

    public Template Template => field ??= new(RootName, root => Build(new(root, DrawingName, Framing.Scale, Framing.Centre)));

    protected virtual string RootName => name;

    /// <summary>How large the weapon is shown, and the point of the drawing that lies in the middle of the screen.</summary>
    protected virtual (float Scale, Vector2 Centre) Framing => (1, new(960, 540));

    private string DrawingName => $"weapons/{drawing}";

    protected abstract void Build(Bench w);
}
