namespace Brasslock.Platform;

/// <summary>
/// A named movement of some objects, with events. Poses are given as a drawing gives them: offsets from the
/// rest position in art pixels (UI units for a UI object) with y down, and turns in degrees clockwise.
/// </summary>
/// <example><c>new Clip("orozBack").Of(hammer).To(0.05f, turn: -72, ease: Ease.Out).To(0.09f, turn: -68)</c></example>
public sealed class Clip(string name)
{
    private SceneObject? subject;

    public string Name => name;
    public float Length { get; private set; }
    public bool Loops { get; init; }

    /// <summary>Negative runs the clip backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>0 at the clip's start and 1 at its end.</summary>
    public float NormalisedTime { get; set; }

    internal List<Track> Tracks { get; } = [];
    internal List<(float Time, Action Action)> Events { get; } = [];

    /// <summary>Chooses the object that the following poses move.</summary>
    public Clip Of(SceneObject target)
    {
        subject = target;
        return this;
    }

    /// <summary>The pose at time zero. Without it a value starts from wherever it stands, which suits only forward play.</summary>
    public Clip From(float? x = null, float? y = null, float? turn = null, float? scale = null, float? opacity = null,
        float? scaleX = null, float? scaleY = null, float? tiltX = null, float? tiltY = null) =>
        To(0, x, y, turn, scale, opacity, Ease.Linear, scaleX, scaleY, tiltX, tiltY);

    /// <summary>A pose to reach at a time, in seconds from the clip's start. Values left out are not touched.</summary>
    public Clip To(float time, float? x = null, float? y = null, float? turn = null, float? scale = null, float? opacity = null,
        Ease ease = Ease.Smooth, float? scaleX = null, float? scaleY = null, float? tiltX = null, float? tiltY = null)
    {
        var target = subject ?? throw new InvalidOperationException($"The clip '{name}' has a pose before it has an object.");
        float unit = target.Box is null ? Drawing.PixelsPerUnit : 1;
        Key(Channel.X, target.RestPosition.X + x / unit);
        Key(Channel.Y, target.RestPosition.Y - y / unit);
        Key(Channel.Angle, -turn);
        Key(Channel.ScaleX, scaleX ?? scale);
        Key(Channel.ScaleY, scaleY ?? scale);
        Key(Channel.TiltX, tiltX);
        Key(Channel.TiltY, tiltY);
        Key(Channel.Opacity, opacity);
        return Lasting(time);

        void Key(Channel channel, float? value)
        {
            if (value is null) return;
            var track = TrackOf(target, channel);
            if (track is null) Tracks.Add(track = new(target, channel));
            track.Add(time, value.Value, ease);
        }
    }

    /// <summary>Keeps the object in its last pose until that time.</summary>
    public Clip HoldUntil(float time)
    {
        foreach (var track in Tracks.Where(track => track.Target == subject)) track.HoldUntil(time);
        return Lasting(time);
    }

    /// <summary>An event, raised whenever play passes that time.</summary>
    public Clip At(float time, Action action)
    {
        Events.Add((time, action));
        return Lasting(time);
    }

    public Clip Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    /// <summary>How many times larger than they stand now the clip makes the objects that it moves, at most.</summary>
    public float Growth => Tracks.Where(static track => track.Channel is Channel.ScaleX or Channel.ScaleY)
        .Aggregate(1f, static (most, track) => MathF.Max(most, track.Growth));

    /// <summary>Puts the objects in the clip's last pose without playing it.</summary>
    public Clip ShowEnd()
    {
        foreach (var track in Tracks) track.Write(Length, 1);
        return this;
    }

    internal Track? TrackOf(SceneObject target, Channel channel)
    {
        foreach (var track in Tracks)
            if (track.Target == target && track.Channel == channel) return track;
        return null;
    }
}
