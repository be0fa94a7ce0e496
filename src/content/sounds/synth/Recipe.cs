using System.Runtime.CompilerServices;

namespace Brasslock.Content;

/// <summary>Marks a class whose static fields hold sound recipes, so that the bake finds them.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SoundsAttribute : Attribute;

/// <summary>A sound together with the way to make it. The bake renders it; the game only reads the result.</summary>
public sealed class Recipe : Sound
{
    private static readonly List<Recipe> Known = [];

    private readonly Func<Synth, Signal> make;
    private readonly float peak;

    /// <param name="name">Its file name, unique among all sounds.</param>
    /// <param name="decibels">Its peak, from <see cref="Level"/>.</param>
    /// <param name="make">The recipe; its randomness is seeded by the name.</param>
    public Recipe(string name, float decibels, Func<Synth, Signal> make) : base(name)
    {
        (this.make, peak) = (make, 0.95f * MathF.Pow(10, decibels / 20));
        lock (Known) Known.Add(this);
    }

    public static IReadOnlyList<Recipe> All()
    {
        foreach (var type in typeof(Recipe).Assembly.GetTypes().Where(type => type.IsDefined(typeof(SoundsAttribute), inherit: false)))
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        return Known;
    }

    public float[] Render() => make(new(Name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter)))).ToPeak(peak).Samples;
}

/// <summary>The mix, as peaks in decibels under a shot.</summary>
public static class Level
{
    public const float Shot = 0;
    public const float Slam = -8;
    public const float Handling = -10;
    public const float Click = -13;
    public const float Faint = -19;
    public const float Motor = -30;
}
