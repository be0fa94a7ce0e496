namespace Brasslock.Game;

/// <summary>Keeps one loose item lying beside a weapon.</summary>
/// <param name="Narrow">Its offset from the pan holder on a narrow screen, in world units.</param>
/// <param name="Wide">The same on a wide one.</param>
/// <param name="WideFrom">The aspect from which a screen counts as wide.</param>
/// <param name="Patience">How long after waking the weapon begins to replace a missing item.</param>
public sealed record ItemSupply(Vector2 Narrow, Vector2 Wide, float WideFrom, float Patience)
{
    public float Angle { get; init; }
    public float Scale { get; init; } = 1;

    /// <summary>In the weapon's own coordinates, so that a kick under way does not leave the item askew.</summary>
    public Vector2 PlaceOn(SceneObject weapon) => (ViewCamera.Main.Aspect < WideFrom ? Narrow : Wide) / weapon.WorldScale.Flat();

    public void Spawn(Template template, SceneObject weapon)
    {
        var item = template.Spawn(angle: Angle);
        item.SetParent(weapon, keepPlace: false);
        (item.LocalPosition, item.LocalScale) = (new(PlaceOn(weapon), -weapon.Position.Z), new(Scale));
    }

    public IEnumerable<Wait> Watch(Template template, SceneObject weapon)
    {
        string name = template.Name + Template.CopySuffix;
        yield return Wait.Seconds(Patience);
        while (true)
        {
            if (Scene.Find(name) is null) Spawn(template, weapon);
            yield return Wait.NextFrame;
        }
    }
}
