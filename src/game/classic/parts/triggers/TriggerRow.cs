namespace Brasslock.Game;

/// <summary>A trigger's object, its two clips and its weapon's recoil.</summary>
public sealed record TriggerRow(string Part, string Pull, string Release, RecoilRow Recoil);
