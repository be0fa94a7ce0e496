namespace Brasslock.Platform;

internal enum Channel { X, Y, Angle, ScaleX, ScaleY, TiltX, TiltY, Opacity }

/// <summary>One value of one object over time. With no key at time zero it starts from wherever the object stands.</summary>
internal sealed class Track(SceneObject target, Channel channel)
{
    private readonly List<(float Time, float Value, Ease Ease)> keys = [];
    private float startValue;

    public SceneObject Target => target;
    public Channel Channel => channel;

    private float Value
    {
        get => channel switch
        {
            Channel.X => target.LocalPosition.X,
            Channel.Y => target.LocalPosition.Y,
            Channel.Angle => target.LocalAngle,
            Channel.ScaleX => target.LocalScale.X,
            Channel.ScaleY => target.LocalScale.Y,
            Channel.TiltX => target.LocalTilt.X,
            Channel.TiltY => target.LocalTilt.Y,
            _ => target.Opacity,
        };
        set
        {
            switch (channel)
            {
                case Channel.X: target.LocalPosition = target.LocalPosition with { X = value }; break;
                case Channel.Y: target.LocalPosition = target.LocalPosition with { Y = value }; break;
                case Channel.Angle: target.LocalAngle = value; break;
                case Channel.ScaleX: target.LocalScale = target.LocalScale with { X = value }; break;
                case Channel.ScaleY: target.LocalScale = target.LocalScale with { Y = value }; break;
                case Channel.TiltX: target.LocalTilt = target.LocalTilt with { X = value }; break;
                case Channel.TiltY: target.LocalTilt = target.LocalTilt with { Y = value }; break;
                default: target.Opacity = value; break;
            }
        }
    }

    public void Add(float time, float value, Ease ease) => keys.Add((time, value, ease));

    /// <summary>How many times larger than it stands now the track makes its value at most; 1 where never larger.</summary>
    public float Growth
    {
        get
        {
            float now = Value;
            return now <= 0 ? 1 : keys.Aggregate(1f, (most, key) => MathF.Max(most, key.Value / now));
        }
    }

    public void HoldUntil(float time) => keys.Add((time, keys[^1].Value, Ease.Linear));

    public void Begin() => startValue = Value;

    /// <summary>Writes the value at that time, blended in from where the object stood by <paramref name="weight"/>.</summary>
    public void Write(float time, float weight) => Value = weight >= 1 ? At(time) : float.Lerp(startValue, At(time), weight);

    private float At(float time)
    {
        var (fromTime, from) = (0f, startValue);
        foreach (var key in keys)
        {
            if (time < key.Time) return float.Lerp(from, key.Value, key.Ease.Apply((time - fromTime) / (key.Time - fromTime)));
            (fromTime, from) = (key.Time, key.Value);
        }
        return from;
    }
}
