namespace Brasslock.Game;

/// <summary>How a self-loading action cycles after a shot.</summary>
/// <param name="Cues">The clips that the shot plays.</param>
/// <param name="CaseLeaves">From the shot to the case's leaving the port.</param>
/// <param name="CaseLands">From the shot to its landing.</param>
public sealed record CycleRow(ClassicCue[] Cues, float CaseLeaves, float CaseLands)
{
    /// <summary>From the case's leaving to the sound of the action closing, where that is heard.</summary>
    public float? Closes { get; init; }

    /// <summary>The case is seen in the port until it leaves.</summary>
    public bool ShowsCase { get; init; } = true;
}
