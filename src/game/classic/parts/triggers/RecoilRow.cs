namespace Brasslock.Game;

/// <summary>The holder's clip that a shot plays at a speed for some seconds, and the way back.</summary>
public sealed record RecoilRow(string Clip, float Speed, float Seconds)
{
    /// <summary>The clip that brings the weapon back; with none, the first one runs backwards.</summary>
    public string? Return { get; init; }

    public float ReturnSpeed { get; init; } = -1;
}
