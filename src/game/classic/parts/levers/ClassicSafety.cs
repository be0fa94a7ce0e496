namespace Brasslock.Game;

/// <summary>A safety of two positions.</summary>
public abstract class ClassicSafety(string part, string toFire, string toSafe) : ClassicLever(part, toFire, toSafe)
{
    private bool ready;

    public override bool? SingleShots => false;

    /// <summary>The opposite of safe, for which most members have a flag of their own.</summary>
    protected virtual ref bool Ready => ref ready;

    protected override int Position
    {
        get => Safe ? 0 : 1;
        set => (Safe, Ready) = (value == 0, value == 1);
    }
}
