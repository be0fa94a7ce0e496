namespace Brasslock.Content;

/// <summary>Lends a weapon's recoil clips to the weapon holder, where the triggers play them.</summary>
internal sealed class HolderClips : Component
{
    private ClipPlayer? holder;

    public List<Clip> Clips { get; } = [];

    protected override void Created()
    {
        holder = Scene.Get<ClipPlayer>("MasterParent");
        holder.Add(Clips);
    }

    protected override void Removed()
    {
        foreach (var clip in Clips) holder?.Remove(clip.Name);
    }
}
