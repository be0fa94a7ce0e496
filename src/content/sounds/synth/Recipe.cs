using System.Runtime.CompilerServices;

namespace Brasslock.Content;

/// <summary>Marks a class whose static fields hold sound recipes, so that the bake finds them.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SoundsAttribute : Attribute;

/// <summary>A sound together with the way to make it. The bake renders it; the game only reads the result.</summary>
public sealed class Recipe : Sound
{
    private static readonly List<Recipe> Known = [];

    /// <summary>The loudest 10 ms of a shot, as a root mean square: the mark that the levels are set against.</summary>
    public const float ShotLoudness = 0.67f;

    /// <summary>No sample is rendered louder than this, whatever its level.</summary>
    public const float MostPeak = 0.95f;

    private readonly Func<Synth, Signal> make;
    private readonly float loudness;

    /// <param name="name">Its file name, unique among all sounds.</param>
    /// <param name="decibels">Its loudest 10 ms, from <see cref="Level"/>.</param>
    /// <param name="make">The recipe; its randomness is seeded by the name.</param>
    public Recipe(string name, float decibels, Func<Synth, Signal> make) : base(name)
    {
        (this.make, loudness) = (make, ShotLoudness * MathF.Pow(10, decibels / 20));
        lock (Known) Known.Add(this);
    }

    public static IReadOnlyList<Recipe> All()
    {
        foreach (var type in typeof(Recipe).Assembly.GetTypes().Where(type => type.IsDefined(typeof(SoundsAttribute), inherit: false)))
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        return Known;
    }

    /// <summary>The sound at its level, measured as the ear takes a sudden sound: by its loudest 10 ms, whatever its peaks.</summary>
    public float[] Render()
    {
        var made = make(new(Name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter))));
        float gain = loudness / made.LoudestTenMs();
        return (MathF.Min(gain, MostPeak / made.Samples.Max(MathF.Abs)) * made).Samples;
    }
}

/// <summary>The mix, as decibels of each sound's loudest 10 ms under a shot's.</summary>
public static class Level
{
    public const float Shot = 0;
    public const float Slam = -11.5f;
    public const float Handling = -12;
    public const float Click = -12.5f;
    public const float Faint = -24;
    public const float Motor = -30;
}
