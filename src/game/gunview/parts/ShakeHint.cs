namespace Brasslock.Game;

/// <summary>The animated hint that asks for a shake, of which there is at most one.</summary>
public sealed class ShakeHint(string templateName)
{
    private Template Template => Assets.Template(templateName);

    private SceneObject? Shown => Scene.Find(Template.Name + Template.CopySuffix);

    public void Show()
    {
        if (Shown is not null) return;
        var holder = Scene.Get("MasterParent");
        Template.Spawn(holder.Position).SetParent(holder);
    }

    public void Remove() => Shown?.Destroy();

    public IEnumerable<Wait> RemoveSoon()
    {
        yield return Wait.Seconds(0.5f);
        Remove();
        yield return Wait.Seconds(0.4f);
        Remove();
    }
}
