namespace Brasslock.Game;

/// <summary>The two strokes of an action: their clips, with those of the part under the finger first, and their kicks.</summary>
public sealed record ActionRow(ClassicCue[] Back, ClassicCue[] Forward, ClassicKick BackKick, ClassicKick ForwardKick)
{
    public string Part => Back[0].Part;

    /// <summary>From the back stroke to a live round's leaving the port, and to its landing.</summary>
    public required (float Leaves, float Lands) Round { get; init; }
}
