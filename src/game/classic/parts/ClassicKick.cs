namespace Brasslock.Game;

/// <summary>A tilt that a handling step gives the weapon, and the share of the way covered each frame.</summary>
public readonly record struct ClassicKick(float Factor, float Degrees)
{
    public const float JoltSeconds = 0.13f;

    public static ClassicKick Settle => new(0.2f, 0);

    /// <summary>Also switches the kick on: the grenade launcher and other weapons leave it off.</summary>
    public void Give()
    {
        shakeRotate.Switch(true);
        shakeRotate.Kick(Degrees, Factor);
    }

    /// <summary>The kick after a delay, and the way back to level.</summary>
    public IEnumerable<Wait> Jolt(float delay, float settleFactor = 0.2f, float seconds = JoltSeconds)
    {
        yield return Wait.Seconds(delay);
        Give();
        yield return Wait.Seconds(seconds);
        new ClassicKick(settleFactor, 0).Give();
    }
}
