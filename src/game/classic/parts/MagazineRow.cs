namespace Brasslock.Game;

/// <summary>What one classic magazine differs in.</summary>
/// <param name="Part">The magazine's object.</param>
/// <param name="Out">The removal clip.</param>
/// <param name="In">The insertion clip.</param>
/// <param name="Removal">The kick of taking it out.</param>
/// <param name="SeatDelay">From the tap to the seating kick.</param>
/// <param name="Seating">That kick, where there is one.</param>
public sealed record MagazineRow(string Part, string Out, string In, ClassicKick Removal, float SeatDelay, ClassicKick? Seating)
{
    public enum Moment { Tap, Kick, Settling }

    /// <summary>It moves when the finger is lifted, not when it touches.</summary>
    public bool OnLift { get; init; }

    /// <summary>When the insertion sound plays.</summary>
    public Moment SoundsAt { get; init; }

    /// <summary>The release button's object, which repeats the removal sound.</summary>
    public string? Button { get; init; }

    public (string Press, string Return)? ButtonClips { get; init; }

    /// <summary>The button repeats the insertion sound too.</summary>
    public bool ButtonSoundsIn { get; init; }
}
