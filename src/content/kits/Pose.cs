namespace Brasslock.Content;

/// <summary>A part's place, as an offset from where it is drawn: art pixels with y down, and degrees clockwise.</summary>
public readonly record struct Pose(float X = 0, float Y = 0, float Turn = 0)
{
    public static Pose operator *(float share, Pose pose) => new(share * pose.X, share * pose.Y, share * pose.Turn);
}

public static class Posing
{
    public static Clip From(this Clip clip, Pose pose) => clip.From(pose.X, pose.Y, pose.Turn);

    public static Clip To(this Clip clip, float time, Pose pose, Ease ease = Ease.Smooth) => clip.To(time, pose.X, pose.Y, pose.Turn, ease: ease);

    public static SceneObject Posed(this SceneObject part, Pose pose)
    {
        part.LocalPosition = new(part.RestPosition + Drawing.ToUnits(pose.X, pose.Y), part.LocalPosition.Z);
        part.LocalAngle = -pose.Turn;
        return part;
    }
}
