namespace Brasslock.Game;

/// <summary>One level of the precision range. The distance is in metres and the time in seconds.</summary>
public readonly record struct PrecisionLevel(int targetDistance, int numberOfAmmo, float reqScore, bool useTimer, int time, float breathMultiplier = 1)
{
    /// <summary>The most rounds that the round-over listing has rows for, besides those of the bonus shots.</summary>
    public const int MostRounds = 33;
    public const int BonusShots = 2;

    public bool IsTimed => useTimer && time > 0;

    /// <summary>The bolt-action rifle and the revolver get extra seconds where they must reload.</summary>
    public int SecondsFor(int weapon) => time + (weapon, numberOfAmmo) switch { (2, > 5) => 2, (10, > 6) => 4, _ => 0 };
}
