namespace Brasslock.Platform;

/// <summary>What a sound started with: its volume and its pitch, the game's speed included.</summary>
public readonly record struct SoundStart(SoundSource Source, Sound Sound, float Volume, float Pitch, bool Loops);
