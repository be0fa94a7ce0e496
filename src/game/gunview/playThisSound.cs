namespace Brasslock.Game;

/// <summary>Plays one sound when a control or a clip asks for it.</summary>
public sealed class playThisSound : WeaponPart
{
    public required Sound sndOff;

    public void SoundPlay() => Play(sndOff);
}
