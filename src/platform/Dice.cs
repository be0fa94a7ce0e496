namespace Brasslock.Platform;

/// <summary>Seeded randomness: the same seed and the same input give the same run.</summary>
public static class Dice
{
    private static Random rules = new(1);

    /// <summary>A stream of its own for looks, so that retouching an effect never changes how a run plays.</summary>
    public static Random Looks { get; private set; } = new(1);

    /// <summary>A whole number that stays below <paramref name="limit"/>.</summary>
    public static int Range(int least, int limit) => rules.Next(least, limit);

    public static float Range(float least, float most) => least + (most - least) * rules.NextSingle();

    internal static void Reset(int seed) => (rules, Looks) = (new(seed), new(~seed));
}
