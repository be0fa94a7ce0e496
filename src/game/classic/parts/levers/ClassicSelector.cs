namespace Brasslock.Game;

/// <summary>A fire selector of three notches. The middle one has two flags, so that the lever knows which way it is going.</summary>
public abstract class ClassicSelector(string part, params string[] moves) : ClassicLever(part, moves)
{
    public override bool? SingleShots => Safe ? null : !Far;

    protected abstract ref bool Middle { get; }
    protected abstract ref bool Far { get; }
    protected abstract ref bool Returning { get; }

    protected override int Position
    {
        get => Safe ? 0 : Middle ? 1 : Far ? 2 : 3;
        set => (Safe, Middle, Far, Returning) = (value == 0, value == 1, value == 2, value == 3);
    }
}
