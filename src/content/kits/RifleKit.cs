namespace Brasslock.Content;

/// <summary>What the rig's long guns have in common.</summary>
public static class RifleKit
{
    /// <summary>A needle that swings up when a round is chambered, and sinks as the magazine empties.</summary>
    public static void RoundsGauge(Bench w, string needle)
    {
        const float Swing = 115;
        w[needle].Posed(new(Turn: -Swing));
        Machinery.Follow(w, needle, static () => float.Lerp(-Swing, Swing, gizmo.OnceReloaded ? MathF.Min(1, (float)bulletsNo.Bullets / bulletsNo.max_bullets) : 0));
    }

    /// <summary>The fine sparks that the trigger throws from an arc by the handful.</summary>
    public static SceneObject SparkShower(Bench w, string arc, int colour)
    {
        var from = w.PivotOf(arc);
        var style = Electrics.Shower(colour) with
        {
            Size = (0.08f, 0.22f),
            Speed = (1, 7),
            Life = (0.08f, 0.45f),
            Heading = (-20, 200),
            Field = new(0.4f, 0.1f),
            Most = 200,
        };
        return w.Emitter("spark-shower", from.X, from.Y, style).Object;
    }

    /// <summary>Squeezes a spring, which is drawn with its pivot at its fixed end, as a sliding part leaves its rest.</summary>
    public static void Squeeze(Bench w, string spring, string slider, float length)
    {
        SceneObject coils = w[spring], pusher = w[slider];
        w.Link(() => coils.LocalScale = new(1 - MathF.Abs(pusher.LocalPosition.X - pusher.RestPosition.X) * Drawing.PixelsPerUnit / length, 1, 1));
    }
}
