namespace Brasslock.Platform;

/// <summary>Gives off particles, moves them and draws them.</summary>
public sealed class Emitter(ParticleStyle style) : Drawable
{
    private struct Particle
    {
        public Picture Picture;
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Scale, Angle, Spin, Tumble;
    }

    private Particle[] particles = [];

    /// <summary>Each living particle's pose in this frame's drawing, worked out once for both passes.</summary>
    private Matrix3x2[] poses = [];
    private readonly ParticleRuns runs = new();
    private float remaining;
    private float owed;

    public ParticleStyle Style { get; set; } = style;
    public bool PlaysWhenActivated { get; set; }

    /// <summary>Multiply the style's size and speed for particles born from now on.</summary>
    public float StartSize { get; set; } = 1;
    public float StartSpeed { get; set; } = 1;

    public int Alive { get; private set; }

    /// <summary>All particles given off so far.</summary>
    public int Emitted { get; private set; }

    /// <summary>The steady flow, switched without a burst and without touching the emitters below.</summary>
    public bool IsPlaying
    {
        get => remaining > 0;
        set => remaining = value && Style.Rate > 0 ? Style.Duration : 0;
    }

    /// <summary>Gives the burst and starts the flow, here and on the emitters of child objects.</summary>
    public void Play()
    {
        IsPlaying = true;
        Emit(Style.Burst);
        for (int i = 0; i < Object.Children.Count; i++) Object.Children[i].Find<Emitter>()?.Play();
    }

    /// <summary>Ends the flow, here and below; particles in the air live on.</summary>
    public void Stop()
    {
        IsPlaying = false;
        for (int i = 0; i < Object.Children.Count; i++) Object.Children[i].Find<Emitter>()?.Stop();
    }

    public void Emit(int count)
    {
        if (count <= 0 || !Object.IsActive) return;
        if (particles.Length < Style.Most)
        {
            Array.Resize(ref particles, Style.Most);
            Array.Resize(ref poses, Style.Most);
        }
        var space = Style.Attached ? Matrix3x2.Identity : Object.WorldMatrix;
        for (int i = 0; i < count; i++, Emitted++) particles[Alive < particles.Length ? Alive++ : Oldest()] = Born(space);
    }

    protected internal override void Activated()
    {
        if (PlaysWhenActivated) Play();
    }

    protected internal override void Deactivated() => (Alive, remaining) = (0, 0);

    protected internal override void Simulate()
    {
        float delta = Clock.Delta;
        if (IsPlaying)
        {
            remaining -= delta;
            owed += Style.Rate * delta;
            Emit((int)owed);
            owed %= 1;
        }
        float keep = MathF.Max(0, 1 - Style.Drag * delta);
        int kept = 0;
        foreach (ref var particle in particles.AsSpan(0, Alive))
        {
            // Age is tested before it grows, so that even the shortest flash is drawn once.
            if (particle.Age + delta > particle.Life && particle.Age > 0) continue;
            particle.Age += delta;
            particle.Velocity = particle.Velocity * keep + Style.Pull * (particle.Scale * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            particles[kept++] = particle;
        }
        Alive = kept;
    }

    protected internal override bool IsCloud => true;

    /// <summary>
    /// All particles are drawn at the size of picture that suits the widest, and in runs of one picture, so that they go to
    /// the device as one batch for each picture, rather than one for each change of size or picture.
    /// </summary>
    protected internal override void Draw(Painter painter, in Matrix3x2 placement, Rgba tint)
    {
        float widest = 0;
        runs.Clear(particles.Length);
        for (int i = 0; i < Alive; i++)
        {
            var picture = particles[i].Picture;
            poses[i] = Pose(particles[i], placement);
            widest = MathF.Max(widest, picture.Bounds.Size.X * Vector2.TransformNormal(new(poses[i].M11, poses[i].M12), painter.ToOutput).Length());
            runs.Add(i, picture, picture.Bounds.Through(poses[i]));
        }
        for (int run = 0; run < runs.Count; run++)
        {
            for (int i = runs.FirstOf(run); i >= 0; i = runs.After(i))
            {
                ref readonly var particle = ref particles[i];
                float t = MathF.Min(particle.Age / particle.Life, 1);
                var colour = Rgba.Lerp(Style.Colour, Style.EndColour ?? Style.Colour, t) * tint;
                var picture = particle.Picture;
                painter.Fitted(picture.SizeFor(widest), picture.Bounds, poses[i], colour.Faded(Presence(t)), Style.Blend);
            }
        }
    }

    private Matrix3x2 Pose(in Particle particle, in Matrix3x2 placement)
    {
        float t = MathF.Min(particle.Age / particle.Life, 1);
        float size = particle.Size * float.Lerp(1, Style.Growth, Ease.Out.Apply(t));
        float length = particle.Tumble == 0 ? 1 : 0.35f + 0.65f * MathF.Abs(Maths.Direction(particle.Tumble * particle.Age).X);
        var axis = Maths.Direction(Style.Streaks ? Maths.Degrees(particle.Velocity) : particle.Angle) * size;
        var pose = new Matrix3x2(axis.X * length, axis.Y * length, -axis.Y, axis.X, particle.Position.X, particle.Position.Y);
        return Style.Attached ? pose * placement : pose;
    }

    private float Presence(float t) =>
        (t < Style.FadeIn ? t / Style.FadeIn : 1) * (1 - t < Style.FadeOut ? Ease.Smooth.Apply((1 - t) / Style.FadeOut) : 1);

    private Particle Born(in Matrix3x2 space)
    {
        Spread either = (-0.5f, 0.5f);
        float scale = space.Stretch();
        return new()
        {
            Picture = Style.Pictures[Dice.Looks.Next(Style.Pictures.Length)],
            Position = Vector2.Transform(Style.Field * new Vector2(either.Pick(), either.Pick()), space),
            Velocity = Vector2.TransformNormal(Maths.Direction(Style.Heading.Pick()) * Style.Speed.Pick() * StartSpeed, space),
            Life = Style.Life.Pick(),
            Size = Style.Size.Pick() * StartSize * scale,
            Scale = scale,
            Angle = Style.Angle.Pick() + Maths.Degrees(new(space.M11, space.M12)),
            Spin = Style.Spin.Pick(),
            Tumble = Style.Tumble.Pick(),
        };
    }

    private int Oldest()
    {
        int oldest = 0;
        for (int i = 1; i < Alive; i++)
            if (particles[i].Age > particles[oldest].Age) oldest = i;
        return oldest;
    }
}
