namespace Brasslock.Game;

/// <summary>A lever that starts on safe and moves one position on at each lift of the finger.</summary>
/// <param name="part">The object that plays its clips and its click.</param>
/// <param name="moves">The clip that leads away from each position, safe first.</param>
public abstract class ClassicLever(string part, params string[] moves) : ClassicPart
{
    public Sound? cock;

    public string Part => part;
    public IReadOnlyList<string> Moves => moves;
    public abstract ref bool Safe { get; }

    /// <summary>Whether a held trigger tries for one shot a press, for one at every interval, or (null) not at all.</summary>
    public abstract bool? SingleShots { get; }

    /// <summary>Counted from safe.</summary>
    protected abstract int Position { get; set; }

    protected override void Started() => Position = 0;

    protected override void FingerDown() => SetFingerDown(true);

    protected override void FingerUp()
    {
        SetFingerDown(false);
        new ClassicCue(part, moves[Position]).Play();
        Position = (Position + 1) % moves.Length;
        Scene.Get<SoundSource>(part).PlayOnce(cock);
    }
}
