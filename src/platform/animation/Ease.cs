namespace Brasslock.Platform;

/// <summary>How a value travels to a key.</summary>
public enum Ease
{
    Smooth,
    Linear,

    /// <summary>Gathers speed and stops hard, as a part under a spring does.</summary>
    In,

    /// <summary>Leaves fast and settles.</summary>
    Out,

    /// <summary>Leaves fast, goes a little too far and comes back.</summary>
    Overshoot,

    /// <summary>Stays put and jumps at the key.</summary>
    Step,
}

public static class Easing
{
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.In => t * t,
        Ease.Out => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.Overshoot => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Ease.Step => t < 1 ? 0 : 1,
        _ => t * t * (3 - 2 * t),
    };
}
