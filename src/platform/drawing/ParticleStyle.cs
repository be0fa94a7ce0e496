namespace Brasslock.Platform;

/// <summary>A value picked afresh for each particle.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float exact) => new(exact, exact);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);

    public float Pick() => float.Lerp(Least, Most, Dice.Looks.NextSingle());
}

/// <summary>How an emitter's particles look and move. Lengths are the emitter's local units, angles degrees counter-clockwise from its x axis.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle takes one of these.</summary>
    public required Picture[] Pictures { get; init; }

    public Blend Blend { get; init; }
    public Spread Life { get; init; } = 1;

    /// <summary>Times the picture's drawn size.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>Size at the end of life, as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    public Spread Speed { get; init; }
    public Spread Heading { get; init; }

    /// <summary>Particles are born anywhere in a rectangle of this size around the emitter.</summary>
    public Vector2 Field { get; init; }

    /// <summary>Acceleration in the world's axes: gravity, lift or wind.</summary>
    public Vector2 Pull { get; init; }

    /// <summary>How fast the air takes a particle's speed, per second.</summary>
    public float Drag { get; init; }

    public Spread Angle { get; init; }
    public Spread Spin { get; init; }

    /// <summary>Degrees a second about the picture's own y axis: the tumble of a case or a leaf.</summary>
    public Spread Tumble { get; init; }

    /// <summary>Points each particle along its path.</summary>
    public bool Streaks { get; init; }

    /// <summary>Particles move with the emitter, as a muzzle flash does.</summary>
    public bool Attached { get; init; }

    /// <summary>A flame that points along the x axis, which the view may shorten by <see cref="Emitter.StartSize"/> to keep it in sight.</summary>
    public bool Flame { get; init; }

    public Rgba Colour { get; init; } = Rgba.White;
    public Rgba? EndColour { get; init; }

    /// <summary>The shares of life spent fading in and out.</summary>
    public float FadeIn { get; init; }
    public float FadeOut { get; init; } = 0.5f;

    /// <summary>Particles at once on <see cref="Emitter.Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public int Most { get; init; } = 128;
}
