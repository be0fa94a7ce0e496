namespace Brasslock.Game;

/// <summary>A bare count of rockets, for a launcher that shows no capacity.</summary>
public sealed class bazuka_bullets : RoundCounter
{
    public static int Bullets_BZ = 1;

    protected override ref int Count => ref Bullets_BZ;

    protected override void Tick() => display.Show(Bullets_BZ);
}
