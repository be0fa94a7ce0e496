namespace Brasslock.Content;

/// <summary>The way of a loadable item into its weapon, as poses from where it is drawn. Draw it with its pivot where the finger should hold it.</summary>
/// <param name="Rest">Where it lies beside the weapon.</param>
/// <param name="Mouth">Lined up before the opening. Up to here it is drawn over everything, from here on at its own place in the drawing's order.</param>
/// <param name="Seated">All the way in.</param>
public sealed record LoadPath(Pose Rest, Pose Mouth, Pose Seated = default)
{
    private const float Vanishing = 0.08f;

    /// <summary>The item stays in the weapon, as a rocket or a silencer does. Otherwise it vanishes there, and a new one comes up from below.</summary>
    public bool Stays { get; init; }

    /// <summary>Lays the item at rest with its three usual clips; the times are those at which it is seated.</summary>
    public ClipPlayer Fit(SceneObject item, float quick, float slow)
    {
        var clips = item.Find<ClipPlayer>() ?? item.Add(new ClipPlayer());
        clips.Add(Return("GranSpawn", item.Posed(Rest)), Insert("GranUlazi", item, quick), Insert("GranUlazi2", item, slow));
        return clips;
    }

    /// <summary>Springs back to rest from wherever the item is.</summary>
    public Clip Return(string name, SceneObject item) => new Clip(name).Of(item)
        .At(0, () => item.DrawsOnTop = true)
        .To(0.15f, opacity: 1).To(0.3f, Rest, Ease.Overshoot)
        .At(0.3f, () => item.DrawsOnTop = false);

    /// <summary>From wherever the item is to the mouth, and home at that time.</summary>
    public Clip Insert(string name, SceneObject item, float seated)
    {
        float linedUp = 0.55f * seated;
        var clip = new Clip(name).Of(item).From(opacity: 1)
            .At(0, () => item.DrawsOnTop = true)
            .To(linedUp, Mouth).At(linedUp, () => item.DrawsOnTop = false)
            .To(seated, Seated, Ease.In);
        return Stays ? clip : clip.HoldUntil(seated).To(seated + Vanishing, opacity: 0).To(seated + Vanishing, Rest with { Y = Rest.Y + 70 }, Ease.Step);
    }
}
